namespace Quillmoor.Game.Gameplay.Flow;

// The idle ghost, which brings the gold earned while away, and the rainbow ghost, which offers a video.
public sealed partial class CoreGamestate
{
    private const int NotTimed = -1;

    /// <summary>In seconds of play time.</summary>
    private int rainbowGhostLastTime = NotTimed;
    private int rainbowGhostRandomTime = NotTimed;

    private static IdleGhostView? IdleGhost => ObjectRegistry.GetSceneComponent<IdleGhostView>();

    /// <summary>
    /// Sends the idle ghost with what the agents have earned since the record was last updated, and with whatever it
    /// brought before and the player has not collected.
    /// </summary>
    public void CheckOfflineProgress()
    {
        // Read even in the tutorial: the first reading is that of start-up, and must not be left over for a later resume.
        var awaySince = CurrentPlayer.GetLastUpdateTime();
        var isLearning = TutorialStep is < TutorialDialogIdent.Linear_Done or TutorialDialogIdent.Linear_5_KillBoss;
        if (AppNotInBackground || isLearning)
            return;

        var now = TimeHelper.UnixTimestampNow();
        var seconds = now - awaySince;
        if (awaySince >= 0 && seconds >= Tuning.GetNumberValue(Constants.IDLE_GHOST_MINTIME))
        {
            DebugMessage.LogWarningFormat("offline seconds: {0}", seconds);
            if (Encounter.CurrentOrLastEnemy is not { } enemy)
                DebugMessage.LogErrorFormat("{0}: Cannot check offline progress without any enemy!", nameof(CoreGamestate));
            else if (OfflineGold.For(seconds, enemy, Progress.GetCurrentLevel()) is { IsZero: false } gold)
                SpawnIdleGhost(gold, paidUntil: now);
        }

        if (IdleGhost is null && !CurrentPlayer.IdleGold.IsZero)
            ShowIdleGhost();
    }

    /// <summary>Keeps the gold in the record at once, and shows it on the idle ghost until the player collects it.</summary>
    /// <param name="paidUntil">The Unix time up to which the time away is paid with it.</param>
    public void SpawnIdleGhost(BigNumber goldAmount, long paidUntil)
    {
        CurrentPlayer.HoldIdleGold(goldAmount, paidUntil);

        // Whatever ends the run from here on, the next start finds the gold.
        Saver.SaveNow();
        if (IdleGhost is not null)
            DebugMessage.LogWarning("Idle Ghost already spawned, adding goldAmount");
        ShowIdleGhost();
    }

    /// <summary>Sends the idle ghost away, crediting its gold.</summary>
    public void DestroyIdleGhost()
    {
        IdleGhost?.Vanish();
        if (CurrentPlayer.TakeIdleGold() is { IsZero: false } gold)
            PlayerInventory.AddCurrencyValue(CurrencyType.GOLD, gold);
    }

    /// <summary>Sends the rainbow ghost if its time has come.</summary>
    public void SpawnRainbowGhost()
    {
        if (ObjectRegistry.GetSceneComponent<RainbowGhostView>() is not null || !RewardedVideo.IsReady)
            return;

        var now = Tracker.GetPlaytimeNow();
        if (rainbowGhostLastTime == NotTimed)
            TimeNextRainbowGhost(now);

        if (now > rainbowGhostLastTime + rainbowGhostRandomTime
            && CurrentPlayer.PlayerStats.MaxStage > Tuning.GetNumberValue(Constants.RAINBOWGHOST_MINSTAGE))
        {
            TimeNextRainbowGhost(now);
            FindTemplate(RewardGhostTemplates.RainbowGhost)?.Instantiate();
        }
    }

    public void OnRainbowGhostTapped()
    {
        PlayerAchievements.OnRainbowGhostTapped();
        Analytics.Send($"rewardPopup_{ItemChests.RainbowGhost}");
        PopupHost?.OpenPopup<RewardPopupView, RewardPopupParams>(new()
        {
            GlowType = RewardGlowType.RAINBOW,
            ItemChest = ItemChests.RainbowGhost,
            Source = LootSource.RAINBOW,
            VipLevelToRemove = -1,
            UseOverlay = true,
        });
    }

    private static void ShowIdleGhost()
    {
        var ghost = IdleGhost ?? FindTemplate(RewardGhostTemplates.IdleGhost)?.Instantiate<IdleGhostView>();
        ghost?.Initialize(CurrentPlayer.IdleGold);
    }

    private static Template? FindTemplate(string name) =>
        Pictures.TryGetTemplate(name, ResourcesSubFolder.Rewards, out var template) ? template : null;

    private void TimeNextRainbowGhost(int now)
    {
        rainbowGhostLastTime = now;
        rainbowGhostRandomTime = (int)Rng.Range(
            Tuning.GetNumberValue(Constants.RAINBOWGHOST_MINTIME), Tuning.GetNumberValue(Constants.RAINBOWGHOST_MAXTIME));
    }
}
