/*
 * Works out what a league gives: bonuses, companions, and a chest or scrap for a rank. Chests and
 * scrap are read from Tuning at each call, while the bonuses are computed once for all leagues
 * when the service is initialized; until then TryGetRankBenefits returns false. The arithmetic
 * counts leagues from 1 in tiers of LeaguesPerTier.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quillmoor.Game.Screens.Profile.Leagues;

// What a league is worth, and what a place in a tournament pays.
public sealed partial class TournamentService
{
    /// <summary>The ranks up to this one move up a league and win a chest; the others get scrap.</summary>
    public const int PromotedRanks = 5;

    /// <summary>
    /// GetRankCompanions rounds up by this: league 5 gives (5 + 4) / 5 = 1 companion, league 6
    /// gives 2.
    /// </summary>
    public const int LeaguesPerTier = 5;

    private readonly Dictionary<League, List<AbilityData>> cachedRankBenefits = [];

    /// <summary>One companion for each tier that has been reached, bronze first.</summary>
    public List<long> GetRankCompanions(League league) =>
        [.. Constants.TOURNAMENT_REWARD_COMPANIONS.Take(((int)league + LeaguesPerTier - 1) / LeaguesPerTier)];

    public bool TryGetRankBenefits(League league, [NotNullWhen(true)] out List<AbilityData>? benefits) =>
        cachedRankBenefits.TryGetValue(league, out benefits);

    public ItemChests GetLeagueRewardChest(League league, int rank)
    {
        var name = Tuning.GetStringValue(Invariant($"{Constants.LEAGUE_REWARD}{league}_{rank}"));
        // The check against the names turns a missing or unknown entry into Null, where Parse
        // alone would throw.
        return Enum.GetNames<ItemChests>().Contains(name) ? Enum.Parse<ItemChests>(name!) : ItemChests.Null;
    }

    public int GetLeagueRewardScrap(League league, int rank)
    {
        // Position within the tier, from 1 to 5: league 5 gives 5, and league 6 starts again at 1.
        var stars = ((int)league - 1) % LeaguesPerTier + 1;
        return WholeNumber("scrap_", rank) * WholeNumber("multiplier_", stars);

        static int WholeNumber(string table, int row) =>
            (int)Tuning.GetNumberValue(Invariant($"{Constants.LEAGUE_REWARD}{table}{row}"));
    }

    private static float Benefit(League league, string baseIdent, string multiplierIdent)
    {
        // The exponent is 0 for league 1, which gets the bare base. With base 2 and multiplier
        // 1.5, league 3 gets 2 * 2.25 = 4.5.
        var factor = Tuning.GetNumberValue(baseIdent) * MathF.Pow(Tuning.GetNumberValue(multiplierIdent), (int)league - 1);
        // Keeps one decimal; exact halves go to the even digit, so 0.25 becomes 0.2.
        return MathF.Round(factor * 10) / 10;
    }

    private void InitRankBenefitsCache()
    {
        // Initialize runs again with each fetched list, but the bonuses are computed only the
        // first time.
        if (cachedRankBenefits.Count > 0)
            return;

        for (var league = League.BRONZE5; league <= League.DIAMOND1; league++)
        {
            cachedRankBenefits[league] =
            [
                new()
                {
                    Name = "league benefit dps",
                    StatType = StatType.IDLE_DAMAGE,
                    BuffedItemType = ItemType.CONTRACT,
                    BasePercentage =
                        Benefit(league, Constants.BI_LEAGUE_BENEFIT_DPS_BASE, Constants.BI_LEAGUE_BENEFIT_DPS_MULTIPLIER),
                },
                new()
                {
                    Name = "league benefit gold",
                    StatType = StatType.GOLD_INCOME,
                    BasePercentage =
                        Benefit(league, Constants.BI_LEAGUE_BENEFIT_GOLD_BASE, Constants.BI_LEAGUE_BENEFIT_GOLD_MULTIPLIER),
                },
            ];
        }
    }
}
