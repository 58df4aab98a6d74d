/*
 * Lists the nodes of the battle scene in one collection expression, so that each call to Build
 * makes a new set of them.
 */
namespace Quillmoor.Game.Gameplay.Battle;

/// <summary>The scene "Battleground", in the order in which its parts are created.</summary>
public static class BattlegroundScene
{
    /// <summary>
    /// The elements are constructed from top to bottom, and the spread at the end adds whatever
    /// nodes the developer menu yields.
    /// </summary>
    public static IEnumerable<INode> Build() =>
    [
        new CoreGamestate(),
        new BattlegroundView(),
        new EffectSpawner(),
        new TransitionView(),
        new ClickablesManager(),
        new LeagueButtonManager(),
        new ItemDataUpdater(),
        new TextResizer(),
        new PassTime(),
        new NotificationManager(),
        new ActiveMocktailsDisplay(),
        new InventoryStateView(),
        SpecialEventView.BuildMarkers(),
        new VipNotificationView(),
        new AchievementNotificationView(),
        new InterfaceView(),
        new MessagesManager(),
        new ToastManager(),
        new AttentionMarkerController(),
        new TutorialManager(),
        .. DeveloperTools.BuildMenu(),
    ];
}
