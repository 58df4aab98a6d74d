/*
 * Turns loot entries into items with amounts. GenerateRewardItems branches on the loot type:
 * contract items are drawn at one apiece, while fixed items, mocktails and currencies go through
 * Scaled, which multiplies the quantity by the worth of one unit. GenerateVipRewards prepares a
 * level's chest and leaves the rolling to GenerateRandomRewardItems. For special bosses,
 * TryGetChestIndexForEnemy names the chest and GetChestIndex the entry, depending on what the
 * player owns or has pending.
 */
namespace Quillmoor.Game.Gameplay.Rewards;

// The rewards that are rolled without a list of contents on screen: special bosses, calendar days and VIP levels.
public sealed partial class RewardService
{
    /// <summary>Rolls one loot entry into items and their amounts.</summary>
    public List<KeyValuePair<ItemDataBaseValues, BigNumber>> GenerateRewardItems(
        LootData loot, List<InventoryItemData> playerInventory, int currentLevel, EnemyData? currentEnemy,
        List<long>? alreadyPendingRewards, TutorialDialogIdent currentTutorial)
    {
        // Depends on the enum order, as IsContractItemLoot does: a new loot type placed before
        // RAND_ITEM would be drawn as a contract item.
        if (loot.LootType <= LootType.RAND_ITEM)
        {
            // The spread makes a copy, because DrawContractItems adds each drawn id to its list
            // and the caller's list must stay as it is. Null counts as nothing pending.
            return DrawContractItems(
                loot.LootType, loot.RandomLootChances, loot.Quantity, playerInventory, [.. alreadyPendingRewards ?? []])
                .ConvertAll(item => KeyValuePair.Create(item, BigNumber.One));
        }

        // An id that the catalogue does not know gives an empty list, not an exception.
        if (loot.LootType == LootType.ITEM)
            return GenerateRewardSpecificItem(loot, currentLevel, currentEnemy) is { } pair ? [pair] : [];

        // The mocktail is drawn once and the quantity multiplies it, so a quantity of 3 means
        // three of the same kind. Other loot types end as an empty list.
        var record = loot.LootType switch
        {
            LootType.RAND_MOCKTAIL => ItemCatalogue.GetItemData(DrawSingleMocktail(currentTutorial)),
            LootType.GOLD => ItemCatalogue.GenerateCurrencyItem(CurrencyType.GOLD),
            LootType.PREMIUM => ItemCatalogue.GenerateCurrencyItem(CurrencyType.PREMIUM),
            _ => null,
        };
        return record is null ? [] : [Scaled(record, loot.Quantity, currentLevel, currentEnemy)];
    }

    /// <summary>The entry's fixed item. Of gold and treats, the quantity counts rewards of the stage rather than coins.</summary>
    public KeyValuePair<ItemDataBaseValues, BigNumber>? GenerateRewardSpecificItem(
        LootData loot, int currentLevel, EnemyData? currentEnemy) =>
        ItemCatalogue.GetItemData(loot.LootItemId) is { } item ? Scaled(item, loot.Quantity, currentLevel, currentEnemy) : null;

    public List<VipRewardItemData> GenerateVipRewards(
        int vipLevel, List<InventoryItemData> playerInventory, int currentLevel, EnemyData? currentEnemy)
    {
        // Needs the VIP chests to follow each other in the enum, and levels to start at 1: level 3
        // is two places after VipLevel1.
        var chest = ItemChests.VipLevel1 + (vipLevel - 1);
        var loots = GetPossibleLootsFromChest(ItemCatalogue.GetItemChestBaseValues(chest));
        // One line for each loot, in the same order. Gold and premium lines carry 0, while their
        // loot entries keep the real quantity.
        var lines = loots.ConvertAll(loot => new ContainedItemInfo(
            loot.LootType,
            isActive: true,
            loot.LootType is LootType.GOLD or LootType.PREMIUM ? 0 : loot.Quantity,
            loot.LootType == LootType.ITEM ? ItemCatalogue.GetItemData(loot.LootItemId) : null));
        // The rolled amount is stored as the Level of the VIP reward, as a plain integer.
        return GenerateRandomRewardItems(chest, lines, loots, playerInventory, currentLevel, currentEnemy)
            .ConvertAll(reward => new VipRewardItemData { Id = reward.Id, Level = reward.Amount.ConvertToInt() });
    }

    /// <summary>The chest of a special boss and the loot entry to roll from it; false for any other ghost.</summary>
    public bool TryGetChestIndexForEnemy(
        EnemyData enemy, List<InventoryItemData> playerInventory, List<PendingRewardData> alreadyPendingRewards,
        out ItemChests chest, out int chestIndex)
    {
        chest = enemy.BaseValues.Id switch
        {
            Constants.ENEMY_ID_MOCKTAILMONSTER => ItemChests.MocktailMonsterChest,
            Constants.ENEMY_ID_COMPANIONCAGE => ItemChests.CompanionCageChest,
            Constants.ENEMY_ID_GOLDENMIMIC => ItemChests.GoldenMimicChest,
            _ => ItemChests.Null,
        };
        // The index is -1 when there is no chest, so it is usable only after a return of true.
        chestIndex = chest == ItemChests.Null ? -1 : GetChestIndex(chest, playerInventory, alreadyPendingRewards);
        return chest != ItemChests.Null;
    }

    /// <summary>Entry 1 is a boss's one-time prize, entry 0 what it leaves after that.</summary>
    public int GetChestIndex(
        ItemChests chest, List<InventoryItemData> playerInventory, List<PendingRewardData> alreadyPendingRewards)
    {
        // The guards decide between the entries: a cage or mimic whose prize is already held gives
        // 0, otherwise it falls through to 1. The mocktail monster has no such check and stays at
        // 0.
        return chest switch
        {
            ItemChests.MocktailMonsterChest => 0,
            ItemChests.CompanionCageChest when HasPrize([Constants.COMPANION_ID_MACKITTEY]) => 0,
            ItemChests.GoldenMimicChest when HasPrize(Constants.CONTRACTITEM_IDS_KILT) => 0,
            _ => 1,
        };

        // A pending reward is compared with the first form only, an owned item with all of them.
        // The list must not be empty.
        bool HasPrize(IReadOnlyList<long> forms) =>
            alreadyPendingRewards.Exists(reward => reward.ItemId == forms[0])
                || playerInventory.Exists(item => forms.Contains(item.Id));
    }

    public int GetMocktailAmountFromMocktailMonster(TutorialDialogIdent currentTutorialStep)
    {
        if (!IsTutorialOver(currentTutorialStep))
            return 1;

        var tripleChance = Tuning.GetNumberValue(Constants.MOCKTAILMONSTER_TRIPLE);
        var doubleChance = Tuning.GetNumberValue(Constants.MOCKTAILMONSTER_DOUBLE);
        var roll = Rng.Value;
        // One roll serves both chances, so they are stacked. With 0.1 for triple and 0.3 for
        // double, a roll up to 0.1 gives 3, up to 0.4 gives 2, and anything above gives 1.
        return roll <= tripleChance ? 3 : roll <= tripleChance + doubleChance ? 2 : 1;
    }

    /// <summary>
    /// True for this one step only; any other value counts as a tutorial still running.
    /// </summary>
    private static bool IsTutorialOver(TutorialDialogIdent step) => step == TutorialDialogIdent.Dynamic_CompanionCage;

    private long DrawSingleMocktail(TutorialDialogIdent currentTutorial)
    {
        CopyMocktailList();
        // Until the tutorial is over the mocktail is fixed, so chance plays no part in it.
        return IsTutorialOver(currentTutorial) ? GetRandomMocktailId() : Constants.MOCKTAIL_ID_SPOOKPIRINHA;
    }

    private KeyValuePair<ItemDataBaseValues, BigNumber> Scaled(ItemDataBaseValues item, int quantity, int level, EnemyData? enemy)
    {
        // Stays none for anything but a currency, which makes the unit one and the quantity the
        // plain amount.
        var currency = CurrencyType.none;
        if (item.Type == ItemType.CURRENCY)
            ItemCatalogue.TryGetCurrencyTypeFromId(item.Id, out currency);

        // If a gold reward of the stage is 200, a quantity of 3 pays 600. Treats are taken without
        // the player's bonuses. Premium currency has no case of its own, so a quantity of 50 is
        // simply 50.
        var unit = currency switch
        {
            CurrencyType.GOLD => GetRewardedGoldAmount(level, enemy),
            CurrencyType.PRESTIGE => GetPrestigeTreatsAmount(false, level),
            _ => BigNumber.One,
        };
        return new(item, unit * Amount(quantity));
    }
}
