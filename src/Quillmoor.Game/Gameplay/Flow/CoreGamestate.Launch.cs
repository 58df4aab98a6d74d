namespace Quillmoor.Game.Gameplay.Flow;

// A start greets the player with popups: the idle ghost with the gold that the agents earned meanwhile, and the day's
// reward. A boss who is already fighting should not lose his time while they are read, nor be beaten behind them.
public sealed partial class CoreGamestate
{
    private bool isLaunchOver;
    private bool hasMetBoss;

    /// <summary>
    /// True while a boss's countdown is held, and with it the whole fight, which takes no damage of any kind: while a
    /// video is in front of the game, and in the launch while the greeting's own popups, and no others, cover the battle.
    /// </summary>
    public bool IsBossFightHeld =>
        Encounter is { CurrentEnemy.BaseValues.Type: not EnemyType.NORMAL, CurrentBossTimer: > 0 }
            && (Adverts.IsShowing || IsGreetingCoveringBattle);

    /// <summary>
    /// The launch is over once the battle stands uncovered with nothing of the greeting left to collect. A popup after
    /// that, or one that is not the greeting's, leaves the countdown running.
    /// </summary>
    private bool IsGreetingCoveringBattle => !isLaunchOver && PopupHost is { } popups && popups.AreOnlyOpen(IsGreeting);

    private static bool IsGreetingWaiting => IdleGhost is not null || ClickablesManager.IsDailyRewardOnOffer;

    private static bool IsGreeting(Component popup) =>
        popup is IdleGhostPopupView or DailyRewardPopupView or RewardPopupView { Source: LootSource.DAILY_REWARD };

    private void WatchLaunch()
    {
        if (!isLaunchOver)
            isLaunchOver = PopupHost is { OpenedPopups: 0 } && !IsGreetingWaiting;
    }

    // A greeting left uncollected holds the first boss alone, not every fight that follows.
    private void CountBossFight()
    {
        isLaunchOver |= hasMetBoss;
        hasMetBoss = true;
    }
}
