/*
 * Checks the player update in both directions: purchases that come down with the answer, VIP
 * points that the server disputes, and the extra push when a tournament's playing time ends.
 * PushNow forces an update and waits for it, so these tests can change the server's account first
 * and read the player afterwards. The hidden achievements for long play are tested here as well,
 * by skipping time.
 */
namespace Quillmoor.Play.Tests.Gameplay;

/// <summary>What the game sends to the server unasked, and what the answers bring.</summary>
public sealed class PushTests : FightTest
{
    private const long MasterKey = Constants.ITEM_ID_MASTERKEY;
    private const long Pumpkin = 1221;
    private const long Boojito = 1031;

    [Fact]
    public void PurchasesThatTheDeviceLacksArriveOnceAndLeaveTheAvatarAlone()
    {
        StartAt(60, avatarLevel: 40);
        var damage = DamageRules;
        var tapDamage = new BigNumber(damage.GetTapDamageValue(false, false));
        Game.Server.Storage.ChangeAccount(CurrentPlayer.PlayerId, account => account.PurchasedItems.UnionWith([MasterKey, Pumpkin]));

        // The second push would raise the counts to 2 if a purchase were added again although the
        // device has it.
        PushNow();
        PushNow();

        Assert.Equal((1, 1, 40), (CountOf(MasterKey), CountOf(Pumpkin), CountOf(CurrentPlayer.AvatarId)));
        Assert.Equal(tapDamage, damage.GetTapDamageValue(false, false));
    }

    /// <summary>
    /// The server still lists the key as purchased while the record takes it back with -1. One push
    /// comes while the gift is in the box and one after it is collected, and neither may restore
    /// the key.
    /// </summary>
    [Fact]
    public void APurchaseThatWasTakenBackDoesNotReturnWhileAGiftWaitsWithIt()
    {
        StartAt(60, edit: record =>
        {
            record.InventoryItems.Add(new() { Id = MasterKey, Level = 1 });
            record.PendingItems = new() { [MasterKey] = -1, [Boojito] = 1 };
        });
        Game.Server.Storage.ChangeAccount(CurrentPlayer.PlayerId, account => account.PurchasedItems.Add(MasterKey));

        PushNow();
        Game.Tap("PickUps/LootBox");
        TapThroughDialogsAndRewards();
        PushNow();

        Assert.Equal((0, 1), (CountOf(MasterKey), CountOf(Boojito)));
    }

    [Fact]
    public void VipPointsThatTheServerLacksAreReportedAndKept()
    {
        StartAt(60);
        CurrentPlayer.VipPoints = 1;
        // Logged errors fail a test unless they are announced, so this must come before the push.
        Game.ExpectError("tried to cheat Vip points");

        PushNow();

        Assert.Contains(Game.LoggedErrors, error => error.Contains($"{GameDriver.PlayerName} tried to cheat"));
        Assert.Equal(1, CurrentPlayer.VipPoints);
    }

    [Fact]
    public void TheEndOfThePlayingTimeInATournamentIsPushedAtOnce()
    {
        Game.StartAtOpenTournament();
        Game.JoinTournament();
        var tournaments = TournamentRules;
        tournaments.GetCurrentTournamentState(out long secondsLeft);
        // Leaves 3 seconds, of which the next line plays one. The count is then taken just before
        // the end, so that the change of state accounts for the one push more.
        Game.Skip(TimeSpan.FromSeconds(secondsLeft - 3));
        Game.Play(1);
        var pushes = Game.Network.CountOf(Push);

        Game.WaitUntil(() => tournaments.GetCurrentTournamentState() == TournamentState.PlayerIsWaitingForReward, 3);
        Game.Play(0.2);

        Assert.Equal(pushes + 1, Game.Network.CountOf(Push));
    }

    [Fact]
    public void LongPlayEarnsItsHiddenAchievementsButNotOverAnotherPopup()
    {
        StartAt(60, edit: record => (record.Player.Playtime, record.PlayerStatistics.LongestSecondsActive) = (180_000, 7200));
        var premium = CurrentPlayer.PremiumCurrency;
        // The open daily reward popup must hold the achievements back until it is closed.
        Game.Get<ClickablesManager>().OnDailyRewardClick();
        Game.Skip(TimeSpan.FromMinutes(2));
        Game.Play(2);
        Assert.Empty(CurrentPlayer.CollectedAchievements);

        Game.Get<PopupManager>().ClosePopup<DailyRewardPopupView, DailyRewardPopupParams>();
        TapThroughDialogsAndRewards();
        Game.Restart();

        Assert.Equal(
            [Constants.ACHIEVEMENT_ID_TIME_ACTIVE, Constants.ACHIEVEMENT_ID_PLAYTIME],
            CurrentPlayer.CollectedAchievements.Keys.Order());
        // The 70 is the premium currency for both achievements together, still there after the
        // restart.
        Assert.Equal(premium + 70, CurrentPlayer.PremiumCurrency);
    }

    [Fact]
    public void PlayTimeSinceTheLastSaveCountsForItsHiddenAchievement()
    {
        // The saved 179,900 seconds are short of the goal; the 120 skipped make 180,020, so the
        // achievement depends on time not yet saved.
        StartAt(60, edit: record => record.Player.Playtime = 180_000 - 100);
        Game.Skip(TimeSpan.FromMinutes(2));
        Game.Play(2);
        TapThroughDialogsAndRewards();

        Assert.Equal([Constants.ACHIEVEMENT_ID_PLAYTIME], CurrentPlayer.CollectedAchievements.Keys);
    }

    private void PushNow()
    {
        // The count is read before the request, so that an earlier push cannot end the wait. The
        // short play afterwards gives the answer time to take effect.
        var pushes = Game.Network.CountOf(Push);
        Game.Get<CoreGamestate>().RequestPlayerUpdate();
        Game.WaitUntil(() => Game.Network.CountOf(Push) > pushes);
        Game.Play(0.2);
    }
}
