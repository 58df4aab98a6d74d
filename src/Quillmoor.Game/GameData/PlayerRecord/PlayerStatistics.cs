namespace Quillmoor.Game.GameData.PlayerRecord;

/// <summary>The lifetime counters behind statistics and achievements. Big amounts keep their top group only.</summary>
public sealed class PlayerStatistics
{
    public long Id { get; set; }
    public string? Name { get; set; }
    public int TrappedGhosts { get; set; }
    public int TrappedBosses { get; set; }
    public int NumRainbowGhosts { get; set; }
    public int NumPrestiges { get; set; }
    public int MaxStage { get; set; }

    /// <summary>The highest stage at which a run was ended, which unlocks locations.</summary>
    public int MaxPrestigeStage { get; set; }

    public int MaxStageCurrentTournament { get; set; }

    /// <summary>Seconds from joining the tournament to its best stage, or -1.</summary>
    public long DurationToTournamentMaxStage { get; set; } = -1;

    public int NumContractsUnlocked { get; set; }
    public int TotalContractLevels { get; set; }
    public int NumItems { get; set; }
    public int NumLegendaries { get; set; }
    public int MaxIdleDPSExponent { get; set; }
    public int MaxIdleDPSValue { get; set; }
    public int NumTaps { get; set; }
    public int NumCrits { get; set; }
    public int TotalCompanionLevels { get; set; }
    public int NumCompanions { get; set; }
    public int TotalTreats { get; set; }
    public int TotalGoldExponent { get; set; }
    public int TotalGoldValue { get; set; }
    public int MocktailUsed { get; set; }
    public int NumPhotos { get; set; }
    public int NumChests { get; set; }
    public int TotalTrapLevels { get; set; }

    /// <summary>Boss fights lost in a row.</summary>
    public int CurrentDefeatedAmount { get; set; }

    /// <summary>Boss fights retreated from in a row.</summary>
    public int CurrentRetreatAmount { get; set; }

    /// <summary>The fewest seconds left at a boss win, 0 before the first.</summary>
    public float SmallestSecondsBossWin { get; set; }

    public int LongestSecondsActive { get; set; }
    public List<LimitedAchievementProgressData> CurrentAchievementsProgress { get; set; } = [];
}
