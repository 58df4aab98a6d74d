/*
 * Shows the active level of an achievement and keeps it up to date through two events. Init finds
 * that level, fills the fixed parts and draws the progress. A change in statistics merely sets a
 * flag, which OnFrame turns into one Redraw, while a collected achievement of the same type runs
 * Init again to move on. The subscriptions last from creation to destruction.
 */
namespace Quillmoor.Game.Screens.Shop.AchievementViews;

/// <summary>The row of one achievement. Once a level is collected it moves on to the next.</summary>
public partial class AchievementGridElement : Component
{
    /// <summary>
    /// The fill amount runs from 0.14 for no progress to 0.88 for full progress; half way is 0.14 +
    /// 0.74 * 0.5 = 0.51.
    /// </summary>
    private const float EmptyFill = 0.14f;
    private const float FillRange = 0.74f;

    protected AchievementData? achievementData;

    /// <summary>
    /// Several changes within one frame lead to a single redraw.
    /// </summary>
    private bool isUpdateNecessary;
    private string lastFontIdent = "";

    private bool IsCollected => achievementData is not null && PlayerAchievements.IsAchievementCollected(achievementData);

    /// <param name="popupType">The popup that follows the reward.</param>
    public virtual void Init(AchievementData? achievement, PopupType popupType = PopupType.NONE)
    {
        // Without an achievement the row keeps what it shows.
        if (achievement is null)
            return;

        // The field must be set before ShowLevel and Redraw run, since IsCollected reads it.
        var shown = achievementData = FindActiveLevel(achievement);
        if (Pictures.TryGetAchievementSprite(shown.Type, out var icon))
            itemIcon.Sprite = icon;
        achievementType.Localize(LocaFile.Achievements, shown.Type.ToString());
        rewardValue.Text = shown.RewardPremium.ToInvariant();
        collectButton.Init(shown, popupType);
        ShowLevel(shown);
        Redraw();
    }

    protected override void OnCreated()
    {
        CurrentPlayer.OnAchievementCollected += OnAchievementCollected;
        PlayerAchievements.OnStatisticsChanged += OnStatisticsChanged;
    }

    /// <summary>
    /// Mirrors OnCreated; without it the events would go on calling a destroyed row.
    /// </summary>
    protected override void OnDestroyed()
    {
        CurrentPlayer.OnAchievementCollected -= OnAchievementCollected;
        PlayerAchievements.OnStatisticsChanged -= OnStatisticsChanged;
    }

    protected override void OnFrame()
    {
        if (isUpdateNecessary)
            Redraw();
    }

    protected virtual void SetAmountColor()
    {
        var ident = (IsCollected ? "Font_Diamond_" : "Font_Gold_") + ((int)achievementAmount.FontSize).ToInvariant();
        // The font is bound again only when its colour or size has changed.
        if (ident != lastFontIdent)
            achievementAmount.ApplyFontBinding(lastFontIdent = ident);
    }

    private AchievementData FindActiveLevel(AchievementData achievement)
    {
        var active = PlayerAchievements.GetActiveAchievement(achievement.Type, achievement.Duration, false);
        if (active is null)
        {
            DebugMessage.LogErrorFormat(
                "{0}: Couldn't find any proper achievement data for type: {1}", nameof(AchievementGridElement), achievement.Type);
        }

        // If no active level is found, the error is logged and the row shows the achievement it
        // was given.
        return active ?? achievement;
    }

    private void OnAchievementCollected(AchievementData collected)
    {
        if (collected.Type == achievementData?.Type)
            Init(achievementData);
    }

    /// <summary>
    /// The |= keeps a flag that is already set when a change of another type follows.
    /// </summary>
    private void OnStatisticsChanged(AchievementType type) => isUpdateNecessary |= type == achievementData?.Type;

    private void ShowLevel(AchievementData achievement)
    {
        // The level being worked on does not count yet: at level 2 the row passes 2 to the stars,
        // and 3 once that level is collected.
        stars.Init(IsCollected ? achievement.Level + 1 : achievement.Level);
        SetAmountColor();
    }

    private void Redraw()
    {
        isUpdateNecessary = false;
        if (achievementData is null)
            return;

        var required = achievementData.RequiredAmount;
        // Progress is capped, so 150 of 100 shows as 100/100 and the fill stays within its range.
        // A collected level shows as full without asking for its progress.
        var progress = IsCollected
            ? required
            : BigNumber.Min(PlayerAchievements.GetAchievementProgress(achievementData), required);
        fillProgressImage.FillAmount = EmptyFill + (FillRange * progress.GetPercentOf(required));
        achievementAmount.Text = $"{progress.ToString(0, 2)}/{required.ToString(0, 2)}";
        rewardInfo.SetActive(!IsCollected);
        // The button appears when the amount is reached and not yet collected; after collecting,
        // the checkmark takes its place and the reward disappears.
        collectButton.SetActive(progress >= required && !IsCollected);
        checkmark.SetActive(IsCollected);
    }
}
