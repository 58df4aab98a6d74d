/*
 * Builds one card for each entry of a static table and fills in the numbers when the page is
 * enabled. The table holds the card's name, its picture and a function that reads the value, while
 * the value labels lie in a separate array in the same order. The constructor joins the two by
 * index and OnEnabled by Zip, so a record's position is what ties it to its label. To add a
 * record, add a table entry and a text for its key.
 */
using System.Globalization;

namespace Quillmoor.Game.Screens.Profile.Statistics;

/// <summary>The page of the player's lifetime records.</summary>
public sealed class Milestones : Component
{
    /// <summary>
    /// Name serves twice: it names the card, and with "milestone_" before it, it is the key of the
    /// text, so "prestiges" looks up "milestone_prestiges". Read returns an object because some
    /// records are numbers and others are already formatted strings. Playtime ignores the
    /// statistics it is given and reads the player directly.
    /// </summary>
    private static readonly (string Name, string Picture, Func<PlayerStatistics, object> Read)[] Records =
    [
        ("playtime", "Icons/clock",
            _ => Formats.GetDynamicTimeString(CurrentPlayer.Playtime, "0")),
        ("highestStage", "Icons/flag", stats => stats.MaxStage),
        ("prestiges", "Icons/prestige", stats => stats.NumPrestiges),
        ("highestPrestige", "Icons/reaper", stats => stats.MaxPrestigeStage),
        ("totalTreats", "Atlasses/Interface/prestige_icon", stats => stats.TotalTreats),
        ("totalGold", "Atlasses/Interface/gold_icon",
            stats => new BigNumber(stats.TotalGoldExponent, stats.TotalGoldValue).ToNiceString()),
        ("maxIdleDamage", "Icons/dps", stats => new BigNumber(stats.MaxIdleDPSExponent, stats.MaxIdleDPSValue).ToNiceString()),
        ("chestsOpened", "ShopItems/reward_UncommonChest", stats => stats.NumChests),
        ("ghostsTrapped", "Icons/ghosts", stats => stats.TrappedGhosts),
        ("bossesTrapped", "Icons/skull", stats => stats.TrappedBosses),
        ("rainbowsClicked", "Rewards/rainbow_ghost", stats => stats.NumRainbowGhosts),
        ("companionAmount", "Icons/companions", stats => stats.NumCompanions),
        ("numContractsUnlocked", "Icons/contracts", stats => stats.NumContractsUnlocked),
        ("totalContractLevels", "Icons/arrow_up", stats => stats.TotalContractLevels),
        ("numItems", "Icons/lantern", stats => stats.NumItems),
        ("numLegendaries", "Icons/sword", stats => stats.NumLegendaries),
        ("numTaps", "Icons/tap", stats => stats.NumTaps),
        ("numCrits", "Icons/crit", stats => stats.NumCrits),
        ("totalCompanionLevels", "Icons/companions", stats => stats.TotalCompanionLevels),
        ("mocktailUsed", "Icons/mocktails", stats => stats.MocktailUsed),
        ("numPhotos", "Icons/photo", stats => stats.NumPhotos),
        ("totalTrapLevels", "Icons/traps", stats => stats.TotalTrapLevels),
    ];

    /// <summary>
    /// Field initialisers run before the constructor body, so the labels exist by the time the
    /// constructor places them by index.
    /// </summary>
    private readonly Label[] values = [.. Records.Select(_ => Kit.Number().Tinted(Palette.Gold))];

    public Milestones() => Attach(Kit.Scroll(Records.Select((record, index) =>
        Kit.Card(record.Name,
            Kit.Picture(record.Picture).Size(64),
            Kit.Body().Says(LocaFile.ProfileMenu, "milestone_" + record.Name).Left().Grow(),
            values[index]).Pad((24, 12)))).Named("Milestones"));

    protected override void OnEnabled()
    {
        // Strings pass through the conversion unchanged, while numbers are written in the
        // invariant culture, whatever the device's language.
        foreach (var (label, record) in values.Zip(Records))
            label.Text = Convert.ToString(record.Read(CurrentPlayer.PlayerStats), CultureInfo.InvariantCulture)!;
    }
}
