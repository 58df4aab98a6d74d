namespace Quillmoor.Game.Gameplay.Flow;

// A start greets the player with popups: the idle ghost with the gold that the agents earned meanwhile, and the day's
// reward. A boss who is already fighting should not lose his time while they are read.
public sealed partial class CoreGamestate
{
    private bool isLaunchOver;
    private bool hasMetBoss;

    /// <summary>
    /// True while popups cover the battle in the launch, which is over once the battle stands uncovered with nothing of
    /// the greeting left to collect. A popup after that leaves the countdown running.
    /// </summary>
    private bool IsLaunchCoveringBattle => !isLaunchOver && PopupHost is { OpenedPopups: > 0 };

    private static bool IsGreetingWaiting => IdleGhost is not null || ClickablesManager.IsDailyRewardOnOffer;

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
