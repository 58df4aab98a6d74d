/*
 * Plays the prizes that wait beside the battle: the loot box, the daily reward and the popups of
 * VIP levels and chests. A test writes its starting point into the saved record through StartAt,
 * brings rewards in by beating bosses, by pending items or through the rules, then collects them
 * and reads the inventory. Restarts between the steps show what was saved.
 */
namespace Quillmoor.Play.Tests.Gameplay;

public sealed class PickUpTests : FightTest
{
    private const string LootBox = "PickUps/LootBox";
    private const string DailyReward = "PickUps/DailyReward";
    private const string Confirm = "confirmPendingItems";
    private const long Boojito = 1031;
    private const long Moonrise = 1035;

    [Fact]
    public void SpecialBossesLeaveTheirPrizesInTheLootBoxEvenAcrossARestart()
    {
        // Beat stops after 900 taps, so the avatar's level must be high enough to fell a boss
        // within them.
        StartAt(2, avatarLevel: 200);
        BeatBoss(Constants.ENEMY_ID_GOLDENMIMIC);
        BeatBoss(Constants.ENEMY_ID_COMPANIONCAGE);
        BeatBoss(Constants.ENEMY_ID_MOCKTAILMONSTER);

        Game.Restart();
        Game.Tap(LootBox);
        TapThroughDialogsAndRewards();

        Assert.Equal((1, 1), (CountOf(Constants.CONTRACTITEM_IDS_KILT[0]), CountOf(Constants.COMPANION_ID_MACKITTEY)));
        Assert.InRange(Assert.Single(PlayerInventory.GetAllMocktails()).Value.Level, 1, 3);
        Assert.False(Game.IsShown(LootBox));
    }

    [Fact]
    public void ABossRewardOfMillionsDoesNotWrap()
    {
        StartAt(2, avatarLevel: 200);
        ItemCatalogue.GetItemChestBaseValues(ItemChests.GoldenMimicChest)!.LootItems[1] =
            new() { LootType = LootType.GOLD, Quantity = 100_000_000 };
        BeatBoss(Constants.ENEMY_ID_GOLDENMIMIC);

        // The payout grows past the 100,000,000 set above, and must stop at 2,147,483,647 instead
        // of turning negative.
        Assert.Equal(int.MaxValue, Assert.Single(CurrentPlayer.PendingRewards).ItemAmount);
    }

    [Fact]
    public void EveryGiftOfTheServerIsHandedOutOnceHoweverOftenTheBoxIsTapped()
    {
        StartAt(1, edit: record =>
        {
            record.InventoryItems.Add(new() { Id = Constants.ITEM_ID_MASTERKEY, Level = 1 });
            record.Player.Premium = 0;
            // A negative count takes an item back, and the positive ones are gifts. The key goes
            // without a tap or a confirm request, while the gifts wait in the box.
            record.PendingItems =
                new() { [Constants.ITEM_ID_MASTERKEY] = -1, [Boojito] = 2, [Moonrise] = 3, [(long)CurrencyType.PREMIUM] = 40 };
        });
        Game.Play(1);
        Assert.Equal((0, 0), (CountOf(Constants.ITEM_ID_MASTERKEY), Game.Network.CountOf(Confirm)));

        Game.Network.IsDown = true;
        Game.Tap(LootBox);
        Game.Play(0.5);
        Assert.Equal((0, true), (CountOf(Boojito), Game.IsShown(LootBox)));

        Game.Network.IsDown = false;
        Game.Tap(LootBox);
        // A second click right after the first must not double the gifts: with the click made
        // offline, three clicks count as two confirm requests.
        Game.Get<ClickablesManager>().OnLootboxClick();
        TapThroughDialogsAndRewards();
        Assert.Equal(
            (2, 3, 40, 2), (CountOf(Boojito), CountOf(Moonrise), CurrentPlayer.PremiumCurrency, Game.Network.CountOf(Confirm)));

        Game.Restart();
        Game.Play(0.5);
        Assert.Equal((2, 3, 40, false), (CountOf(Boojito), CountOf(Moonrise), CurrentPlayer.PremiumCurrency, Game.IsShown(LootBox)));
    }

    [Fact]
    public void TheDailyRewardOutlastsARestartAndWaitsBehindTheLootBox()
    {
        StartAt(1);
        Game.Play(6);
        Assert.False(Game.IsShown(DailyReward));

        Game.LeaveFor(TimeSpan.FromDays(1));
        Game.WaitUntil(() => CurrentPlayer.ConsecutiveDays == 1 && Game.IsShown(DailyReward), 35);
        Game.Restart();
        Game.WaitUntil(() => Game.IsShown(DailyReward), 6);

        CurrentPlayer.AddPendingReward(new() { ItemId = Boojito, ItemAmount = 1 });
        Game.Tap(LootBox);
        Assert.False(Game.IsShown(LootBox));
        TapThroughDialogsAndRewards();
        Game.Tap(DailyReward);
        Assert.True(Game.Get<DailyRewardPopupView>().IsOpened);
    }

    [Fact]
    public void TwoNewVipLevelsAreApprovedInOneRequestAndOpenTheVipPopup()
    {
        StartAt(1);
        var vip = PlayerVip;
        // The server gets the points too, so that it agrees when the game asks. Reaching level 2
        // at once takes one request, yet leaves a reward for both levels.
        Game.Server.GiveVipPoints(CurrentPlayer.PlayerId, vip.GetThreshold(2));
        vip.SetServerDifference(vip.GetThreshold(2));
        vip.InitVipValues();
        Game.WaitUntil(() => Game.Get<VipPopupView>().IsOpened);

        Assert.Equal((2, 1), (CurrentPlayer.VipLevel, Game.Network.CountOf("getVipLevel")));
        Assert.Equal([1, 2], CurrentPlayer.PendingVipInfo.PendingVipRewards.Select(reward => reward.VipLevel));
    }

    [Fact]
    public void AnAdoptionWithNoCompanionLeftCostsNothing()
    {
        StartAt(1, edit: record => record.Player.Prestige = new BigNumber(0, 500).ToJson());
        // Once these are all owned the chest has nothing to give, so the popup must close without
        // taking its cost.
        foreach (var companion in ItemCatalogue.GetAllFreeCompanionsSorted())
            PlayerInventory.AddCompanion(companion.Id, 1);

        Game.Get<PopupManager>().OpenPopup<RewardPopupView, RewardPopupParams>(
            new() { ItemChest = ItemChests.RandomCompanion, Cost = 100 });
        Game.Play(1);
        Assert.Equal((new BigNumber(0, 500), false), (Treats, Game.Get<RewardPopupView>().IsOpened));
    }

    /// <summary>
    /// The ghost on stage becomes the last before the boss, so the first Beat removes it and the
    /// second fells the boss. ForcedBossId must be set before the first Beat, which returns when
    /// the next enemy has appeared.
    /// </summary>
    private void BeatBoss(long boss)
    {
        Encounter.ForcedBossId = boss;
        Progress.CurrentProgress.CurrentEnemy = CoreBalancing.EnemiesPerWave - 1;
        Beat();
        Beat();
    }
}
