using System.Globalization;

namespace Quillmoor.Game.Screens.Profile.Statistics;

/// <summary>The page of the player's lifetime records.</summary>
public sealed class Milestones : Component
{
    private static readonly (string Name, string Icon, Func<PlayerStatistics, object> Read)[] Records =
    [
        ("playtime", "clock", _ => ObjectRegistry.GetService<FormattingService>().GetDynamicTimeString(PlayerState.Playtime, "0")),
        ("highestStage", "flag", stats => stats.MaxStage),
        ("prestiges", "prestige", stats => stats.NumPrestiges),
        ("highestPrestige", "reaper", stats => stats.MaxPrestigeStage),
        ("totalTreats", "heart", stats => stats.TotalTreats),
        ("totalGold", "crown", stats => new BigNumber(stats.TotalGoldExponent, stats.TotalGoldValue).ToNiceString()),
        ("maxIdleDamage", "dps", stats => new BigNumber(stats.MaxIdleDPSExponent, stats.MaxIdleDPSValue).ToNiceString()),
        ("chestsOpened", "gift", stats => stats.NumChests),
        ("ghostsTrapped", "ghosts", stats => stats.TrappedGhosts),
        ("bossesTrapped", "skull", stats => stats.TrappedBosses),
        ("rainbowsClicked", "star", stats => stats.NumRainbowGhosts),
        ("companionAmount", "companions", stats => stats.NumCompanions),
        ("numContractsUnlocked", "contracts", stats => stats.NumContractsUnlocked),
        ("totalContractLevels", "arrow_up", stats => stats.TotalContractLevels),
        ("numItems", "lantern", stats => stats.NumItems),
        ("numLegendaries", "sword", stats => stats.NumLegendaries),
        ("numTaps", "tap", stats => stats.NumTaps),
        ("numCrits", "crit", stats => stats.NumCrits),
        ("totalCompanionLevels", "companions", stats => stats.TotalCompanionLevels),
        ("mocktailUsed", "mocktails", stats => stats.MocktailUsed),
        ("numPhotos", "photo", stats => stats.NumPhotos),
        ("totalTrapLevels", "traps", stats => stats.TotalTrapLevels),
    ];

    private readonly Label[] values = [.. Records.Select(_ => Kit.Number().Tinted(Palette.Gold))];

    public Milestones() => Attach(Kit.Scroll(Records.Select((record, index) =>
        Kit.Card(record.Name,
            Kit.Icon(record.Icon, 64),
            Kit.Body().Says(LocaFile.ProfileMenu, "milestone_" + record.Name).Left().Grow(),
            values[index]).Pad((24, 12)))).Named("Milestones"));

    private static PlayerDataController PlayerState => ObjectRegistry.GetController<PlayerDataController>();

    protected override void OnEnabled()
    {
        foreach (var (label, record) in values.Zip(Records))
            label.Text = Convert.ToString(record.Read(PlayerState.PlayerStats), CultureInfo.InvariantCulture)!;
    }
}
