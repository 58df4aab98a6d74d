namespace Quillmoor.Game.Screens.Shop.AchievementViews;

/// <summary>Has the server pay an achievement, and keeps the button on its object locked until it has answered.</summary>
public sealed class AchievementCollectButton : OneTimeClickProgressButton
{
    private AchievementData? achievementData;
    private PopupType popupType;

    public void Init(AchievementData achievementData, PopupType popupType) =>
        (this.achievementData, this.popupType) = (achievementData, popupType);

    public void OnClick()
    {
        ShowProgress();
        if (achievementData is null)
            DebugMessage.LogError("AchievementCollectButton has null achievementData!");
        else
            CurrentPlayer.CollectAchievementReward(achievementData, popupType, HideProgress);
    }

    protected override void OnCreated() => button.Clicked += OnClick;
}
