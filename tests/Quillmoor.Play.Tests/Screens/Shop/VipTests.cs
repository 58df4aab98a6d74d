/*
 * Follows the VIP popup from earned points to granted level rewards. Earn gives points on the
 * server and restarts, so that the game learns of them at its start and opens the popup;
 * TapVipPopup then moves it on by one tap once it is ready. A tap reveals the next level's reward
 * or, when none is left, closes the popup. The tests break this path by quitting midway, cutting
 * off the server or removing the stored rewards, and check that each level still pays once.
 */
namespace Quillmoor.Play.Tests.Screens.Shop;

public sealed class VipTests : ShopTest
{
    /// <summary>
    /// Points at which the second level is reached. The first needs three, so seven points stand at
    /// 4 of 5 towards the second: 7 - 3 = 4 and 8 - 3 = 5.
    /// </summary>
    private const int SecondThreshold = 8;
    private const int FirstLevelMocktails = 4;
    private const int SecondLevelMocktails = 2;

    private bool IsVipPopupOpen => Game.Get<VipPopupView>().IsOpened;

    [Theory]
    [InlineData("never")]
    [InlineData("after approval")]
    [InlineData("during the first reveal")]
    [InlineData("between the levels")]
    public void CrossingTwoThresholdsGivesBothRewardsOnceWheneverThePlayerQuits(string quits)
    {
        // Nine points cross both thresholds, 3 and 8, in a single step.
        Earn(SecondThreshold + 1);
        RestartIf("after approval");
        TapVipPopup();
        RestartIf("during the first reveal");
        // After a quit during the first reveal the reward popup may not come back, so there may be
        // nothing to tap through.
        if (Game.RewardPopup.IsOpened)
            Game.TapThroughRewards();
        RestartIf("between the levels");
        TapVipPopup();
        Game.TapThroughRewards();
        // Both levels are shown by now, and this tap closes the popup.
        TapVipPopup();
        Assert.Equal(0, OpenPopups);

        // One more start must not bring a reward back.
        Game.Restart();
        Game.Play(2);
        Assert.Equal((2, 0), (CurrentPlayer.VipLevel, OpenPopups));
        Assert.Equal(FirstLevelMocktails + SecondLevelMocktails, Mocktails);
        // A contract item granted twice would leave a second item or refunded scrap behind.
        Assert.Equal((1, 0), (PlayerInventory.GetAllOwnedContractItems().Count, CurrentPlayer.ScrapCurrency));

        void RestartIf(string moment)
        {
            if (quits == moment)
                Game.Restart();
        }
    }

    [Fact]
    public void ALongFrameDoesNotCarryTheBarToAnUnearnedLevel()
    {
        Earn(SecondThreshold - 1);
        TapVipPopup();
        Game.TapThroughRewards();

        // Even with the next level approved, only the earned points may count.
        CurrentPlayer.VipLevel = 2;
        // The time scale stretches the three steps into very long frames, in which the bar could
        // overshoot. It is set back right after, before the checks.
        Time.Scale = 100;
        Game.Step(3);
        Time.Scale = 1;
        Assert.False(Game.IsShown("VipPopup/NewLevel"));
        Assert.Equal("4 / 5 points", Game.TextOf("VipPopup/Standing"));
    }

    [Fact]
    public void TheBarStopsShortOfALevelThatTheServerHasNotApproved()
    {
        Earn(SecondThreshold - 1);
        TapVipPopup();
        Game.Network.IsDown = true;
        Game.ExpectError("error.");
        // This is the eighth point, enough for the second level, but the server cannot approve it,
        // so the bar has to stay at 4 of 5.
        PlayerVip.AddPhotoPoint(1);
        Game.TapThroughRewards();
        Game.WaitUntil(() => Game.IsShown("VipPopup/TapHint"));
        Assert.Equal("4 / 5 points", Game.TextOf("VipPopup/Standing"));
    }

    [Fact]
    public void TheShopNamesTheLevelOfThePointsAndCountsThemOnce()
    {
        Earn(SecondThreshold - 1);
        TapVipPopup();
        Game.TapThroughRewards();
        // The second tap closes the popup, which frees the VIP button beneath it.
        TapVipPopup();
        Game.Tap("VipButton");
        Game.Play(0.5);
        Assert.Equal("VIP Level 1", Game.TextOf("VipStanding/Level"));
    }

    [Fact]
    public void AMissingRewardIsRolledAndThePopupCloses()
    {
        Earn(3);
        // The level stays approved while its stored reward is gone, so the tap has to log the
        // error and roll a new one.
        CurrentPlayer.PendingVipInfo.PendingVipRewards.Clear();
        Game.ExpectError("Could not find a Pending Vip Reward");
        TapVipPopup();
        Game.TapThroughRewards();
        TapVipPopup();
        Assert.Equal((FirstLevelMocktails, 0), (Mocktails, OpenPopups));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void MissingRewardsAreRolledOnceForEveryApprovedLevelAndKept(bool restartsBetweenTheLevels)
    {
        const string missing = "Could not find a Pending Vip Reward";
        Earn(SecondThreshold + 1);

        // Both levels are approved, but the record has lost their rewards.
        CurrentPlayer.PendingVipInfo.PendingVipRewards.Clear();
        Game.ExpectError(missing);
        TapVipPopup();
        Game.TapThroughRewards();
        // Revealing the first level has already rolled and stored the second level's reward. Its
        // contract item is remembered here and must be the one granted at the end, also after a
        // restart; a fresh roll could give another.
        Assert.True(CurrentPlayer.TryGetPendingVipRewardForLevel(2, out var kept));
        var agentItem = Assert.Single(
            kept.PendingRewards, reward => ItemCatalogue.GetItemData(reward.ItemId)!.Type == ItemType.CONTRACT_ITEM);

        if (restartsBetweenTheLevels)
            Game.Restart();
        TapVipPopup();
        Game.TapThroughRewards();
        TapVipPopup();

        Assert.Equal(0, OpenPopups);
        // One logged error stands for both levels, which shows that the rolling happened a single
        // time.
        Assert.Single(Game.LoggedErrors, error => error.Contains(missing));
        Assert.Equal(FirstLevelMocktails + SecondLevelMocktails, Mocktails);
        Assert.Equal(agentItem.ItemId, Assert.Single(PlayerInventory.GetAllOwnedContractItems()).Id);
    }

    [Fact]
    public void TheThirdNewPhotoBringsTheFirstLevel()
    {
        Game.StartAtBattle();
        foreach (var ghost in (long[])[Constants.ENEMY_ID_PIPERGHOST, Constants.ENEMY_ID_MOCKTAILMONSTER, Constants.ENEMY_ID_GOLDENMIMIC])
        {
            // Checked before each new photo, so neither the first nor the second may open the
            // popup.
            Assert.False(IsVipPopupOpen);
            PlayerPhotos.SetPhotoState(ghost, PhotoState.New);
            Game.Play(4);
        }

        TapVipPopup();
        // The Mocktails are owned as soon as the reveal starts, with the reward popup not yet
        // tapped through.
        Assert.Equal(FirstLevelMocktails, Mocktails);
    }

    /// <summary>
    /// The first start makes the player known, and the restart fetches the points. They must reach
    /// at least the first level, three points, because the popup awaited here opens for a new
    /// level.
    /// </summary>
    private void Earn(int points)
    {
        Game.StartAtBattle();
        Game.Server.GiveVipPoints(CurrentPlayer.PlayerId, points);
        Game.Restart();
        Game.WaitUntil(() => IsVipPopupOpen);
    }

    /// <summary>
    /// Waits for the hint as well as the popup, because a tap while the bar is still moving would
    /// come too early.
    /// </summary>
    private void TapVipPopup()
    {
        Game.WaitUntil(() => IsVipPopupOpen && Game.IsShown("VipPopup/TapHint"));
        Game.Tap("VipPopup/Continue");
    }
}
