namespace Quillmoor.Game.GameData.VipPoints;

/// <summary>
/// The player's VIP standing. The record holds the points that the player has been shown; this controller adds those
/// earned since and announces when the sum reaches a level that the server has yet to confirm.
/// </summary>
public sealed class VipDataController : IDataController
{
    private List<int> vipLevels = [];
    private List<float> vipAllDamage = [];
    private int serverDifference;
    private int photoPoints;
    private int pendingAdjustment;

    public event Action? OnVipChanged;

    /// <summary>The level reached, the points shown so far and the points that reach it.</summary>
    public event Action<int, int, int>? OnNewVipLevelReached;

    /// <summary>The total points needed for level 1, 2 and so on.</summary>
    public List<int> VipLevels => vipLevels.Count > 0
        ? vipLevels
        : vipLevels = ReadPerLevel(Constants.PREFIX_VIP_LEVELS).ConvertAll(points => (int)points);

    /// <summary>The damage factor that level 1, 2 and so on adds.</summary>
    public List<float> VipAllDamage => vipAllDamage.Count > 0 ? vipAllDamage : vipAllDamage = ReadPerLevel("VipAllDamage_");

    public int CurrentVipPoints { get; set; }
    public int EarnedVipPoints { get; private set; }
    public int NewVipPoints { get; private set; }

    /// <summary>Sets how many more points the server holds than the record. That covers all photos taken so far.</summary>
    public void SetServerDifference(int amount)
    {
        serverDifference = amount;
        photoPoints = 0;
        pendingAdjustment = 0;
        InitVipValues();
    }

    public void AddPhotoPoint(int amount)
    {
        photoPoints += amount;
        InitVipValues();
    }

    /// <summary>Notes that earned points have been moved into the record, so that they do not count twice.</summary>
    public void AddPendingAdjustment(int amount)
    {
        pendingAdjustment += amount;
        InitVipValues();
    }

    public void SetVipPointsFromPendingInfo(PlayerPendingVipInfo pendingInfo)
    {
        CurrentVipPoints = pendingInfo.CurrentVipPoints;
        NewVipPoints = pendingInfo.NewVipPoints;
        EarnedVipPoints = NewVipPoints - CurrentVipPoints;
    }

    public void InitVipValues()
    {
        CurrentVipPoints = CurrentPlayer.VipPoints;
        EarnedVipPoints = serverDifference + photoPoints - pendingAdjustment;
        NewVipPoints = CurrentVipPoints + EarnedVipPoints;

        var level = CalculateVipLevel(NewVipPoints);
        if (level > CurrentPlayer.VipLevel)
            OnNewVipLevelReached?.Invoke(level, CurrentVipPoints, NewVipPoints);

        NotifyVipChanged();
    }

    public void NotifyVipChanged() => OnVipChanged?.Invoke();

    /// <summary>The level that a number of points reaches; a negative number stands for <see cref="NewVipPoints"/>.</summary>
    public int CalculateVipLevel(int currentVip)
    {
        var points = currentVip < 0 ? NewVipPoints : currentVip;
        var level = 0;
        while (level < VipLevels.Count && VipLevels[level] <= points)
            level++;

        return level;
    }

    /// <summary>The total points at which a level begins: 0 for level 0, and the top level's for any level above it.</summary>
    public int GetThreshold(int level) => Math.Min(level, VipLevels.Count) is > 0 and var known ? VipLevels[known - 1] : 0;

    /// <summary>The points from the start of a level to the next one.</summary>
    public int GetRequiredPointsForLevel(int level)
    {
        level = Math.Min(level, VipLevels.Count - 1);
        return GetThreshold(level + 1) - GetThreshold(level);
    }

    /// <summary>How far a number of points is through its level, from 0 to 1.</summary>
    public float GetCurrentVipLevelProgress(float currentVip)
    {
        var level = CalculateVipLevel((int)currentVip);
        return level == VipLevels.Count ? 1 : (currentVip - GetThreshold(level)) / GetRequiredPointsForLevel(level);
    }

    /// <summary>How far <see cref="NewVipPoints"/> is through its level, with the level's width and the points in it.</summary>
    public float GetCurrentVipLevelProgress(int level, out int currentLevelCost, out int currentVip)
    {
        if (level == VipLevels.Count)
        {
            currentLevelCost = currentVip = 0;
            return 1;
        }

        var reached = CalculateVipLevel(NewVipPoints);
        currentLevelCost = GetRequiredPointsForLevel(reached);
        currentVip = NewVipPoints - GetThreshold(reached);
        return (float)currentVip / currentLevelCost;
    }

    /// <summary>The factor on all damage that the confirmed levels add up to.</summary>
    public BigNumber GetVipDamage()
    {
        var factor = BigNumber.One;
        for (var i = 0; i < CurrentPlayer.VipLevel && i < VipAllDamage.Count; i++)
            factor.MultiplyBy(BigNumber.FloatToBigNumber(VipAllDamage[i]));

        return factor;
    }

    public bool IsVipChest(ItemChests chest) => chest is >= ItemChests.VipLevel1 and <= ItemChests.VipLevel9;

    public ItemChests GetChestForLevel(int level)
    {
        var chest = ItemChests.VipLevel1 + (level - 1);
        return IsVipChest(chest) ? chest : ItemChests.Null;
    }

    /// <summary>
    /// Rolls anew, and keeps pending, the rewards from the level that the shown points have just reached up to the
    /// confirmed one, for when the reward of that level has gone missing. A level that still has its reward keeps it.
    /// </summary>
    /// <remarks>
    /// Levels beyond the confirmed one are left alone: the popup's bar stops short of them, and the server's approval
    /// brings their rewards.
    /// </remarks>
    public void RecreatePendingVipRewards(List<InventoryItemData> playerInventory, int currentLevel, EnemyData? currentEnemy)
    {
        var rolls = new Dictionary<long, List<VipRewardItemData>>();
        for (var level = Math.Max(1, CalculateVipLevel(CurrentPlayer.VipPoints)); level <= CurrentPlayer.VipLevel; level++)
            rolls[level] = RewardRules.GenerateVipRewards(level, playerInventory, currentLevel, currentEnemy);

        foreach (var reward in ItemCatalogue.GetPendingVipRewardsFromVipRewardItemData(rolls))
            CurrentPlayer.AddPendingVipReward(reward, overwrite: false);
    }

    private static List<float> ReadPerLevel(string prefix)
    {
        var levels = Math.Max(0, (int)Tuning.GetNumberValue("TotalVipLevels"));
        return [.. Enumerable.Range(1, levels).Select(level => Tuning.GetNumberValue(prefix + level))];
    }
}
