/*
 * Checks what chests, companion adoptions, special bosses, VIP levels and prestiges pay out under
 * the shipped rules. Tests set the inventory with Own, read it back through Owned and pass it to
 * RewardRules, since many draws depend on what the player already has. Open follows the route for
 * a chest: filter its loot, describe each entry as a line, then roll the items. As the draws are
 * random, tests repeat them or empty the pool until the outcome is fixed.
 */
namespace Quillmoor.Game.Tests.Gameplay;

public sealed class RewardServiceTests : ShippedRulesTest
{
    private const TutorialDialogIdent TutorialOver = TutorialDialogIdent.Dynamic_CompanionCage;

    [Theory]
    [InlineData(ItemChests.UncommonChest, 3, ItemType.CONTRACT_ITEM)]
    [InlineData(ItemChests.EpicChest, 8, ItemType.CONTRACT_ITEM)]
    [InlineData(ItemChests.MocktailCrate, 3, ItemType.MOCKTAIL)]
    [InlineData(ItemChests.RandomCompanion, 1, ItemType.COMPANION)]
    [InlineData(ItemChests.RainbowGhost, 1, ItemType.CURRENCY)]
    public void AChestHoldsWhatItListsAndNothingTwice(ItemChests chest, int count, ItemType type)
    {
        // The contents are random, so one opening would prove little; the count and item type must
        // hold for all 30.
        for (var i = 0; i < 30; i++)
        {
            var rewards = Open(chest);
            Assert.Equal(count, rewards.DistinctBy(reward => reward.Id).Count());
            Assert.All(rewards, reward =>
                Assert.Equal((type, false), (ItemCatalogue.GetItemData(reward.Id)!.Type, reward.Amount.IsZero)));
        }
    }

    [Fact]
    public void DrawsFavourMissingItemsOfHiredAgentsAndStopWhenNoneIsLeft()
    {
        var legendaries = Database.items.FindAll(item => item is { Type: ItemType.CONTRACT_ITEM, Rarity: ItemRarity.LEGENDARY });
        var hired = legendaries.FindAll(item => item.CanBeUsedByItemId == Constants.CONTRACT_ID_BARNABY);
        var stranger = legendaries.Find(item => !hired.Contains(item))!;
        long[] left = [hired[0].Id, stranger.Id];
        // Marks every other legendary as taken, which leaves exactly two candidates.
        var taken = legendaries.Select(item => item.Id).Except(left).ToList();
        // The stranger's item is at a double disadvantage: it is already owned, and its agent is
        // not hired.
        Own(Constants.CONTRACT_ID_BARNABY, stranger.Id);

        // The weights are 320 and 20.
        var favoured = Enumerable.Range(0, 1700).Count(_ => Draw(1)[0] == left[0]);
        // 1700 * 320 / 340 gives 1600 expected draws, and the range allows 40 either way for
        // chance.
        Assert.InRange(favoured, 1560, 1640);
        // Three are asked for but two remain, so the draw returns both and stops instead of
        // repeating one.
        Assert.Equal(left.Order(), Draw(3).Order());

        List<long> Draw(int quantity) => RewardRules.GenerateRewardItems(
                new() { LootType = LootType.LEGENDARY, Quantity = quantity }, Owned, 1, null, taken, TutorialOver)
            .ConvertAll(pair => pair.Key.Id);
    }

    [Fact]
    public void AdoptionsBringEveryCompanionOnceAndThenAreRefused()
    {
        // Without boosters to steer towards, the early draw runs dry after its one fixed companion.
        ItemCatalogue.GetAllFreeCompanionsSorted().ForEach(companion => companion.Abilities.Clear());
        List<long> adopted = [];
        // The pattern matches a list with exactly one reward, so the loop ends once the chest
        // comes back empty.
        while (Open(ItemChests.RandomCompanion) is [var reward])
        {
            adopted.Add(reward.Id);
            Assert.Distinct(adopted);
            // The new companion must be owned before the next opening, or it could be drawn again.
            Own(adopted);
        }

        Assert.Equal(Constants.COMPANION_IDS_NEEDHAVEEARLY[0], adopted[0]);
        Assert.Equal(ItemCatalogue.GetAllFreeCompanionsSorted().Select(companion => companion.Id).Order(), adopted.Order());
        Assert.Empty(Open(ItemChests.RandomCompanion));
    }

    [Fact]
    public void TheFirstAdoptionsCoverEveryContractType()
    {
        List<long> adopted = [];
        for (var i = 0; i < 6; i++)
        {
            // Here the companions keep their abilities, so each adoption can be steered by the
            // contract types that the owned ones already boost.
            adopted.Add(RewardRules.GetRandomCompanion(Owned));
            Own(adopted);
        }

        var boosted = Owned.SelectMany(item => item.Attributes.Abilities).Select(ability => ability.BuffedContractType);
        // NONE is excluded because it names no contract type to boost; what is left after removing
        // the boosted types must be empty.
        Assert.Empty(Enum.GetValues<ContractType>().Except([ContractType.NONE, .. boosted]));
        Assert.Contains(Constants.COMPANION_IDS_NEEDHAVEEARLY[0], adopted);
    }

    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(-5, 0, true)]
    [InlineData(0, 5, false)]
    [InlineData(-5, -1, false)]
    public void LootIsValidAfterItsStartUpToItsEnd(int from, int until, bool isValid)
    {
        var now = TimeHelper.ConvertToDateTime(TimeHelper.UnixTimestampNow());
        // The row with two zeros stands for loot without any dates. In the others a start equal to
        // now is still too early, while an end equal to now is still in time.
        var loot = from == until
            ? new LootData()
            : new() { ValidFrom = now.AddSeconds(from), ValidUntil = now.AddSeconds(until) };
        Assert.Equal(isValid, RewardRules.GetPossibleLootsFromChest(new() { LootItems = [loot] }).Contains(loot));
    }

    [Theory]
    [InlineData(Constants.ENEMY_ID_COMPANIONCAGE, 1610, 1610)]
    [InlineData(Constants.ENEMY_ID_GOLDENMIMIC, 113, 482)]
    public void ASpecialBossDropsItsPrizeOnlyOnce(long boss, long prize, long ownedForm)
    {
        // Entry gives the chosen chest entry, or -1 when there is no chest. Entry 1 is the prize
        // and entry 0 what drops in its place.
        Assert.Equal(1, Entry([]));
        // A prize that is pending but not yet collected already counts as received.
        Assert.Equal(0, Entry([new() { ItemId = prize }]));
        // Owning ownedForm must block the prize too, even where its id differs, as with 482 for
        // prize 113.
        Own(ownedForm);
        Assert.Equal(0, Entry([]));

        int Entry(List<PendingRewardData> pending) =>
            RewardRules.TryGetChestIndexForEnemy(Ghost(boss, 10), Owned, pending, out _, out int index) ? index : -1;
    }

    [Fact]
    public void EveryCalendarDayAndVipLevelPaysSomething()
    {
        Assert.All(ItemCatalogue.GetItemChestBaseValues(ItemChests.DailyRewards)!.LootItems, day =>
            Assert.False(Assert.Single(RewardRules.GenerateRewardItems(day, Owned, 1, null, null, TutorialOver)).Value.IsZero));
        // Levels 1 to 9 must each give at least two rewards.
        Assert.All(Enumerable.Range(1, 9), level => Assert.True(RewardRules.GenerateVipRewards(level, Owned, 1, null).Count >= 2));
    }

    [Theory]
    [InlineData(60)]
    [InlineData(300)]
    public void AVipRewardOfMillionsDoesNotWrap(int stage)
    {
        ItemCatalogue.GetItemChestBaseValues(ItemChests.VipLevel1)!.LootItems = [new() { LootType = LootType.GOLD }];
        // The reward stores its amount as a whole number in Level, so gold is expected to stop at
        // 2,147,483,647 instead of overflowing.
        var expected = BigNumber.Min(RewardRules.GetRewardedGoldAmount(stage, null), Number(int.MaxValue));

        // Guards the test itself: with a small amount, the comparison below would say nothing
        // about large ones.
        Assert.True(expected > Number(1_000_000));
        Assert.Equal(expected, Number(Assert.Single(RewardRules.GenerateVipRewards(1, Owned, stage, null)).Level));
    }

    [Theory]
    [InlineData(100, false, 25)]
    [InlineData(120, false, 29)]
    [InlineData(250, false, 125)]
    [InlineData(250, true, 312)]
    public void TreatsGrowPastTheFirstReaper(int stage, bool withBonuses, int treats)
    {
        // The factor of 2 is active in all rows, so the 125 at stage 250 shows that it is left out
        // when withBonuses is false.
        Enjoy(new() { StatType = StatType.TREATS_PER_PRESTIGE, BasePercentage = 2 });
        FeatureFlags.Initialize(new Dictionary<string, bool> { [Constants.FEATURE_TASTY_TREATS] = true });
        Assert.Equal(Number(treats), RewardRules.GetPrestigeTreatsAmount(withBonuses, stage));
    }

    private static List<RewardedItem> Open(ItemChests chest)
    {
        var loots = RewardRules.GetPossibleLootsFromChest(ItemCatalogue.GetItemChestBaseValues(chest));
        // Each line is made from the loot at the same index, so the two lists passed on match one
        // to one.
        var lines = loots.ConvertAll(loot => new ContainedItemInfo(loot.LootType, true, loot.Quantity, null));
        return RewardRules.GenerateRandomRewardItems(chest, lines, loots, Owned, 1, null);
    }
}
