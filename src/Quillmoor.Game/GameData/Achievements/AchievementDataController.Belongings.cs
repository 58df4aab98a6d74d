/*
 * Keeps the statistics about what the player owns, earns and uses. Events that carry a gain add to
 * a running total, while the amount updates replace the stored count with the current one. Gains
 * that time-limited achievements can count go through Advance; currencies and replaced counts only
 * notify listeners. Gold is summed in exactGoldTotal and copied to the record as an exponent and a
 * value, a pair that TopGroup makes. CheckContractUnlocks stands apart and repairs a count that is
 * too low.
 */
namespace Quillmoor.Game.GameData.Achievements;

public sealed partial class AchievementDataController
{
    // The record keeps the top group only. Adding to that would lose every gain smaller than the group's unit.
    private BigNumber exactGoldTotal = BigNumber.Zero;

    public void OnCurrencyValueAdded(CurrencyType currencyType, BigNumber amountDelta, BigNumber currentAmount)
    {
        switch (currencyType)
        {
            case CurrencyType.PRESTIGE:
                // The sum is made as a long and then clamped, so it cannot wrap round:
                // 2,147,483,000 plus 1,000 is stored as 2,147,483,647.
                var treats = (long)playerStatistics.TotalTreats + amountDelta.GetValueAtExponent(0);
                playerStatistics.TotalTreats = int.CreateSaturating(treats);
                NotifyListeners(AchievementType.AMOUNT_TREATS);
                break;
            case CurrencyType.GOLD:
                // Three gains of 400,000 on 5,000,000 make 6,200,000 here, so the record moves
                // from 5 to 6 million. Added to the record itself, each gain would vanish.
                exactGoldTotal.AddValue(amountDelta);
                (playerStatistics.TotalGoldExponent, playerStatistics.TotalGoldValue) = TopGroup(exactGoldTotal);
                NotifyListeners(AchievementType.AMOUNT_GOLD);
                break;
        }
    }

    public void OnItemLevelChanged(InventoryItemData itemData, int levelDelta, bool isNew)
    {
        switch (itemData.Attributes.Type)
        {
            case ItemType.CONTRACT:
                // The total takes the delta as it comes, but Advance passes only positive deltas
                // on to time-limited achievements.
                playerStatistics.TotalContractLevels += levelDelta;
                Advance(AchievementType.CONTRACTS_LEVEL, levelDelta);
                // The hidden achievement looks at the level of this one contract, not at the total
                // of all contracts.
                if (itemData.Id == Constants.CONTRACT_ID_KRAZYKOW)
                    CheckHiddenAchievement(Constants.ACHIEVEMENT_ID_KRAZY_COW, itemData.Level);
                break;
            case ItemType.TRAP:
                playerStatistics.TotalTrapLevels += levelDelta;
                Advance(AchievementType.TRAPS_LEVEL, levelDelta);
                break;
            case ItemType.COMPANION:
                playerStatistics.TotalCompanionLevels += levelDelta;
                Advance(AchievementType.COMPANIONS_LEVEL, levelDelta);
                break;
        }
    }

    /// <summary>Only the shop's chests count.</summary>
    public void OnChestOpened(ItemChests itemChest)
    {
        // The test is a range over the enum's numeric values, both ends included, so the order of
        // the ItemChests members decides what counts.
        if (itemChest is < ItemChests.RareChest or > ItemChests.MocktailCrate)
            return;

        playerStatistics.NumChests++;
        Advance(AchievementType.AMOUNT_CHESTS, 1);
    }

    public void OnMocktailUsed(List<SkillData> activeMocktails)
    {
        playerStatistics.MocktailUsed++;
        Advance(AchievementType.MOCKTAILS_USED, 1);
    }

    public void UpdateItemAmount(int amount)
    {
        // This is the present count and may fall. There is no gain to pass on, hence no call to
        // Advance.
        playerStatistics.NumItems = amount;
        NotifyListeners(AchievementType.AMOUNT_ITEM);
    }

    public void UpdateLegendariesAmount(int amount)
    {
        playerStatistics.NumLegendaries = amount;
        NotifyListeners(AchievementType.AMOUNT_LEGENDARY);
    }

    public void OnPhotoAmountChanged(int count)
    {
        playerStatistics.NumPhotos = count;
        NotifyListeners(AchievementType.AMOUNT_PHOTOS);
    }

    public void OnCompanionsAmountChanged(int currentAmount)
    {
        playerStatistics.NumCompanions = currentAmount;
        NotifyListeners(AchievementType.COMPANIONS_OWNED);
    }

    /// <summary>Raises the count of unlocked contracts to what the best finished run must have unlocked.</summary>
    public void CheckContractUnlocks()
    {
        // The comparison is strict, and a level of 0 or less is left out. With unlock levels 0,
        // 10, 40 and 80 and a best finished stage of 80, two contracts are expected.
        var expected = ItemCatalogue.GetAllContracts()
            .Select(ItemCatalogue.GetContractUnlockLevel)
            .Count(stage => stage > 0 && stage < playerStatistics.MaxPrestigeStage);
        if (playerStatistics.NumContractsUnlocked >= expected)
            return;

        // The exception is only logged, not thrown, so the correction below still runs.
        Log.Exception(new InternalException(
            $"Player has {playerStatistics.NumContractsUnlocked} unlocked contracts but should have {expected}! Adjusting now."));
        playerStatistics.NumContractsUnlocked = expected;
        NotifyListeners(AchievementType.CONTRACTS_UNLOCKED);
    }

    /// <summary>
    /// Splits a number into the two integers that rebuild its top group: 1,234,567 gives (6, 1).
    /// Zero is answered apart, without asking for its biggest exponent.
    /// </summary>
    private static (int Exponent, int Value) TopGroup(BigNumber number) =>
        number.IsZero ? (0, 0) : (number.BiggestExponent, number.GetValueAtExponent(number.BiggestExponent));
}
