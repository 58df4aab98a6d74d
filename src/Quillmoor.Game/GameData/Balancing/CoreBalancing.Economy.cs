namespace Quillmoor.Game.GameData.Balancing;

public static partial class CoreBalancing
{
    public static float ContractLevelCostExpBase => 1.07f;
    public static float TapLevelCostExpBase => 1.15f;

    /// <summary>Steep on purpose: a trap level is a rare purchase.</summary>
    public static float TrapLevelCostFactor => 111f;

    public static float CompanionEarlyLevelCostFactor => 1.19f;
    public static float CompanionMidLevelCostFactor => 1.17f;
    public static float CompanionLateLevelCostFactor => 1.15f;
    public const int CONTRACT_LEVEL_BONUS_INTERVAL = 25;
    public static float CompanionBaseCostFactor => 1.31f;
    public static float CompanionBaseCostMultiplier => 10f;
    public static float CompanionReleaseCostFactor => 3.2f;
    public static float CompanionReleaseLogFactor => 8f;
    public static float CompanionReleaseMinCost => 43f;
    public static int AvatarBaseCost => 26;

    /// <summary>The weight with which an agent enters the draw for the battle chatter.</summary>
    public static int NewContractRandomChance => 300;

    /// <summary>Favours contract items that the player lacks in a roll.</summary>
    public static float NotOwnedItemMultiplicator => 4f;

    /// <summary>Favours the items of hired agents in a roll.</summary>
    public static float OwnedContractMultiplicator => 4f;

    public static int ContractBaseCostFactor => 2;
    public static float ContractBaseCostExpBase => 10.25f;
    public static int ContractBaseCostExp => 2;

    /// <summary>The milestones at which a contract's damage leaps.</summary>
    public static IReadOnlyList<LevelMultiplicator> DpsLevelMultiplicators { get; } = [new(100, 4f), new(25, 2.5f)];
}
