/*
 * Creates the popup manager and the popup views that it looks up. Each view built on PopupBase
 * registers itself under its class when it is created, which is how OpenPopup finds it, so a new
 * popup class needs an instance in the scene before it can open.
 */
namespace Quillmoor.Game.Ui.Popups;

/// <summary>The scene "Popups": the one view of every popup.</summary>
public static class PopupsScene
{
    public static IEnumerable<INode> Build() =>
    [
        new PopupManager(),
        new ContractInfoPopupView(),
        new InfoPopupView(),
        new AvatarSelectionPopupView(),
        new TournamentRulesPopupView(),
        new VideoSnapshotPopupView(),
        new BetaPopupView(),
        new TutorialTapTapPopup(),
        new TutorialIntroPopup(),
        new TutorialDialog(),
        new TutorialForcedPopupView(),
        new PrestigePopupView(),
        new FireworksPopupView(),
        new IdleGhostPopupView(),
        new DailyRewardPopupView(),
        new VipPopupView(),
        new AgentRanksPopupView(),
        new RewardPopupView(),
        new IntermissionView(),
        new LootChancesPopupView(),
        new CompanionInfoPopupView(),
        new GhostInfoPopupView(),
    ];
}
