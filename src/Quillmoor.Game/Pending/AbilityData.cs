/*
 * Adds level-dependent values to AbilityData, computed on each call.
 */
namespace Quillmoor.Game.Pending;

public static class PendingAbilityData
{
    extension(AbilityData ability)
    {
        public int AbilityLevel => 0;

        public BigNumber CachedIncreasePercentage => BigNumber.FloatToBigNumber(ability.BasePercentage);

        public string GetIdent() => ability.StatType.ToString();

        // Level 1 and below give the base value; level 3 gives the base plus twice the increase.
        public float GetLeveledAbsoluteIncrease(int level) => ability.BaseAbsolute + (Math.Max(0, level - 1) * ability.IncreaseAbsolute);

        public float GetLeveledPercentageIncrease(int level) => ability.BasePercentage + (Math.Max(0, level - 1) * ability.IncreasePercentage);
    }
}
