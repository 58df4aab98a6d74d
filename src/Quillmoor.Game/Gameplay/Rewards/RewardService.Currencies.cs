/*
 * Works out how much gold, premium currency or treats a reward is worth at a stage.
 * GetRewardedGoldAmount is the common measure for gold, used by both the random currency and the
 * video reward. GetPrestigeTreatsAmount builds its sum from tuning values and the stage, then
 * applies the bonuses only on request.
 */
namespace Quillmoor.Game.Gameplay.Rewards;

public sealed partial class RewardService
{
    private const float TastyTreatsFactor = 1.25f;

    /// <summary>One reward's gold: a multiple of what an ordinary ghost of the stage pays, whoever is being fought.</summary>
    public BigNumber GetRewardedGoldAmount(int currentLevel, EnemyData? enemy)
    {
        // The type of the current enemy is ignored, so a boss does not raise the reward. With no
        // enemy, the drop is calculated for a normal one of the same stage.
        var gold = enemy?.GetGoldDrop(currentLevel, ignoreType: true)
            ?? EnemyData.CalculateGoldDrop(currentLevel, EnemyType.NORMAL);
        return gold * BigNumber.FloatToBigNumber(Tuning.GetNumberValue(Constants.REWARDS_GOLDFACTOR));
    }

    /// <summary>
    /// The currency is gold in each successful case; the chest serves only the error message. On
    /// failure the pair is the default one.
    /// </summary>
    public bool TryGetRandomCurrency(
        ItemChests chest, int currentLevel, EnemyData? currentEnemy, out KeyValuePair<long, BigNumber> IdAndAmount)
    {
        if (ItemCatalogue.TryGetCurrencyIdFromType(CurrencyType.GOLD, out long goldId))
        {
            IdAndAmount = new(goldId, GetRewardedGoldAmount(currentLevel, currentEnemy));
            return true;
        }

        DebugMessage.LogErrorFormat("Could not get Random Currency with given Chest: {0}", chest);
        IdAndAmount = default;
        return false;
    }

    /// <summary>The reward for a video; the empty reward for anything but gold and premium currency.</summary>
    public RewardedItem GetVideoCurrencyReward(
        LootType type, int amount, int currentLevel, EnemyData? currentEnemy) => type switch
        {
            LootType.GOLD when ItemCatalogue.TryGetCurrencyIdFromType(CurrencyType.GOLD, out long id) =>
                new(id, GetRewardedGoldAmount(currentLevel, currentEnemy)),
            LootType.PREMIUM when ItemCatalogue.TryGetCurrencyIdFromType(CurrencyType.PREMIUM, out long id) =>
                new(id, Amount(amount)),
            _ => new(),
        };

    /// <summary>The treats that a prestige at a stage pays, with or without the player's bonuses.</summary>
    public BigNumber GetPrestigeTreatsAmount(bool useModification, int currentLevel)
    {
        var treats = BigNumber.FloatToBigNumber(Tuning.GetNumberValue(Constants.REAPER_TREATS_FIRST));
        var stagesPastReaper = currentLevel - CoreBalancing.ReaperTriggerLevelOffset;
        // Up to and including the offset stage, only the first amount is paid.
        if (stagesPastReaper > 0)
        {
            var furtherReapers = stagesPastReaper / CoreBalancing.ReaperTriggerLevelOffset;
            var perReaper = Tuning.GetNumberValue(Constants.REAPER_TREATS_ADDON_PLUS_PER_REAPER);
            // The first division is between integers and drops the rest, so this part is zero
            // below stage 50. At stage 120 with 20 stages past the reaper, 120 / 50 gives 2, times
            // 20 is 40, and a tenth of that is 4 treats.
            treats += BigNumber.FloatToBigNumber(currentLevel / 50 * stagesPastReaper / 10f);
            treats += BigNumber.FloatToBigNumber(perReaper * furtherReapers);
        }

        if (useModification)
        {
            // Amplify changes the number in place, which is why no result is assigned.
            DamageRules.Amplify(treats, nameof(StatType.TREATS_PER_PRESTIGE));
            if (FeatureFlags.IsFeatureActive(Constants.FEATURE_TASTY_TREATS))
                treats *= BigNumber.FloatToBigNumber(TastyTreatsFactor);
        }

        // Comes last, so that fractions from the tenths and the bonuses still count until the sum
        // is complete. It also works in place.
        treats.ToInt();
        return treats;
    }
}
