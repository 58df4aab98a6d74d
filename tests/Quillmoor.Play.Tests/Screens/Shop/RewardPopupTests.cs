/*
 * Covers the reward popup: the order in which rewards and chests are shown, what is granted and
 * when, and the videos that pay a reward. Rewards enter through the driver or the popup manager
 * and wait in turn while another is open. Several tests compare what the popup shows with what the
 * player owns, because the granting does not wait for the showing. The video tests start from a
 * fight, and WatchRainbowVideo leaves the video running for the test to finish or skip.
 */
namespace Quillmoor.Play.Tests.Screens.Shop;

public sealed class RewardPopupTests : ShopTest
{
    private const long Spookpirinha = Constants.MOCKTAIL_ID_SPOOKPIRINHA;

    [Fact]
    public void ARewardThatComesDuringAPurchaseWaitsItsTurn()
    {
        // Exactly one crate's price, so the balance falls to zero once the crate is paid for.
        StartInShop(40);
        Game.Tap("MocktailCrate/Buy");
        Game.Play(1);
        Game.RewardPopup.OnOpenChest();
        // The scrap arrives while the crate is still being opened and must not push in front of
        // it.
        Game.Reward(LootSource.ACHIEVEMENT, ((long)CurrencyType.SCRAP, 7));

        Game.TapThroughRewards();
        Assert.Equal((0, 5), (CurrentPlayer.PremiumCurrency, Mocktails));
        // The waiting scrap gets its turn once the finished purchase is closed.
        Game.Tap("RewardPopup/Close");
        Game.Play(1);
        Assert.Equal("+ 7", Game.TextOf("CurrencyReward"));
        Game.TapThroughRewards();
        Assert.Equal((7, 0), (CurrentPlayer.ScrapCurrency, OpenPopups));
    }

    [Fact]
    public void AWaitingRewardSurvivesAQuit()
    {
        Game.StartAtBattle();
        Game.Reward(LootSource.SPECIAL_BOSS, (Spookpirinha, 1));
        Game.Reward(LootSource.DAILY_REWARD, (Spookpirinha, 2));
        // Neither reward has been tapped through, so the total of 1 + 2 = 3 shows that both
        // outlast the quit.
        Game.Restart();
        Assert.Equal(3, Mocktails);
    }

    [Fact]
    public void AWaitingChestSurvivesAQuit()
    {
        Game.StartAtBattle();
        Game.Reward(LootSource.ACHIEVEMENT, ((long)CurrencyType.SCRAP, 7));
        // The chest waits behind the scrap and is unopened at the restart, yet its five Mocktail
        // levels have to arrive.
        Game.Get<PopupManager>().RewardChest(ItemChests.MocktailCrate, null);
        Game.Restart();
        Assert.Equal(5, Mocktails);
    }

    [Fact]
    public void AGivenChestOpensInItsTurnPaysOnceAndThenFinishes()
    {
        Game.StartAtBattle();
        var finished = 0;
        Game.Reward(LootSource.ACHIEVEMENT, ((long)CurrencyType.SCRAP, 7));
        Game.Get<PopupManager>().RewardChest(ItemChests.MocktailCrate, () => finished++);
        // This first pass clears the scrap and stops with the chest on screen, so the callback
        // must not have run yet.
        Game.TapThroughRewards();
        Assert.Equal((true, 0), (Game.IsShown("OpeningChest"), finished));

        Game.TapThroughRewards();
        Assert.Equal((5, 1, 0), (Mocktails, finished, OpenPopups));
    }

    [Fact]
    public void ItemsThatAreOnlyShownAreNotGrantedAndTheFollowUpOpens()
    {
        Game.StartAtBattle();
        long[] ids = [Spookpirinha, Constants.CONTRACT_ID_BARNABY];
        // With onlyShow set, both items pass through their panels without reaching the inventory,
        // and the popup type given here opens afterwards as the profile menu.
        Game.Get<PopupManager>().TriggerReward(PopupType.PLAYERINFO, LootSource.NONE,
            [.. ids.Select(id => KeyValuePair.Create(ItemCatalogue.GetItemData(id)!, BigNumber.One))], onlyShow: true, null, -1);
        Game.WaitUntil(() => Game.IsShown("MocktailReward/Details"));
        Game.Play(1);
        Game.Tap("RewardPopup/Continue");
        Game.WaitUntil(() => Game.IsShown("ContractReward"));
        Game.TapThroughRewards();

        Assert.Equal((0, 0), (Mocktails, PlayerInventory.GetAllContracts().Count));
        Assert.True(Game.IsShown("ProfileMenu"));
    }

    [Fact]
    public void RewardsWithoutAPanelAreSkipped()
    {
        Game.StartAtBattle();
        // The list mixes entries that have no panel with a Mocktail, and the popup has to get past
        // them and close instead of waiting on an empty panel.
        Game.Reward(LootSource.NONE, (Constants.TRAP_PHOTO_ID, 1), (Spookpirinha, 1), ((long)ItemChests.RareChest, 1));
        Game.TapThroughRewards();
        Assert.Equal(0, OpenPopups);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnEmptyRollClosesUncharged(bool opensDirectly)
    {
        StartInShop(100);
        Game.ExpectError("loot from the given chest");
        Game.ExpectError("Got empty parameter");
        // An emptied loot table makes the roll come out empty, whether the chest is given or
        // bought. The purchase has to stop before a buyChest request is sent, which keeps the 100
        // diamonds.
        ItemCatalogue.GetItemChestBaseValues(ItemChests.RareChest)!.LootItems.Clear();
        if (opensDirectly)
        {
            Game.Get<PopupManager>().RewardChest(ItemChests.RareChest, null);
        }
        else
        {
            Game.Tap("RareChest/Buy");
            Game.Tap("OpenPremium");
        }

        Game.Play(0.5);
        Assert.Equal((100, 0, 0), (CurrentPlayer.PremiumCurrency, OpenPopups, Game.Network.CountOf("buyChest")));
    }

    [Fact]
    public void TheScrapShownForADuplicateIsTheTrueTotal()
    {
        Game.StartAtBattle();
        var item = BookScenes.ItemOf(Constants.CONTRACT_ID_BARNABY, 1, ItemRarity.RARE).Id;
        Game.Reward(LootSource.VIP, (Spookpirinha, 1));
        Game.TapThroughRewards();

        CurrentPlayer.ScrapCurrency = 100;
        // The same item comes twice in one reward, so a copy is turned into scrap. The balance
        // goes from 100 to 125 at once, before the popup has shown anything.
        Game.Reward(LootSource.VIP, (item, 1), (item, 1));
        Assert.Equal(125, CurrentPlayer.ScrapCurrency);
        // Taps onward until the refund panel appears, and gives up after 300 frames so that a
        // missing panel fails the test instead of hanging it.
        for (var frame = 0; frame < 300 && !Game.IsShown("Refund"); frame++)
        {
            Game.TryTap("RewardPopup/Continue");
            Game.Step();
        }

        // The popup must show 125, the total already granted, and not add the refund a second
        // time.
        Assert.Equal("125", Game.TextOf("RewardPopup/Balance"));
        Game.TapThroughRewards();
        Assert.Equal(125, CurrentPlayer.ScrapCurrency);
    }

    [Fact]
    public void TheRainbowGhostShowsTheGoldThatItGrants()
    {
        Game.StartFight(stage: 30);
        WatchRainbowVideo();
        var enemies = Encounter;
        var rolled = RewardRules.GetRewardedGoldAmount(30, enemies.CurrentEnemy);
        // Raising the level while the video runs changes what the rule would give. The inequality
        // below proves that, so an amount worked out twice, before and after, would show up as a
        // mismatch between label and balance.
        CurrentPlayer.PlayerProgressData.CurrentLevel = 40;
        Assert.NotEqual(rolled, RewardRules.GetRewardedGoldAmount(CurrentStage, enemies.CurrentEnemy));

        Game.WaitForReward();
        Game.Play(0.5);
        Assert.Equal($"+ {Gold.ToNiceString()}", Game.TextOf("CurrencyReward"));
        Assert.False(Gold.IsZero);
    }

    [Fact]
    public void ASkippedVideoGrantsNothingAndASecondOneMeanwhileFails()
    {
        Game.StartFight();
        WatchRainbowVideo();
        List<ShowResult> results = [];
        // The rainbow video is still running, so this second request has to fail. Its callback is
        // the one that fills the list; the first video reports elsewhere.
        Adverts.ShowAdd(Constants.REWARDED_VIDEO, results.Add);
        Game.Tap("Intermission/Skip");
        Game.Play(IntermissionView.Seconds);

        Assert.Equal([ShowResult.Failed], results);
        Assert.Equal((0, 0, true), (OpenPopups, Game.Network.CountOf("watchedAd"), Gold.IsZero));
        Assert.False(Game.Get<CoreGamestate>().AppNotInBackground);
    }

    [Fact]
    public void TheSecondRainbowGhostPaysDiamondsInPlaceOfGold()
    {
        Game.StartFight();
        WatchRainbowVideo();
        Game.TapThroughRewards();
        // Gold after the first ghost is kept as the mark: the second has to leave it unchanged and
        // bring five diamonds.
        var gold = Gold;

        Game.Skip(TimeSpan.FromSeconds(31));
        WatchRainbowVideo();
        Game.TapThroughRewards();
        Assert.Equal((5, gold), (CurrentPlayer.PremiumCurrency, Gold));
    }

    /// <summary>
    /// Needs a running fight. It returns as soon as the video has started, so the caller decides
    /// whether it is skipped or plays to its end.
    /// </summary>
    private void WatchRainbowVideo()
    {
        Game.Get<CoreGamestate>().OnRainbowGhostTapped();
        Game.Tap("RewardPopup/WatchVideo");
    }
}
