using System.Diagnostics.CodeAnalysis;

namespace Quillmoor.Game.GameData.PlayerState;

public sealed partial class PlayerDataController
{
    private int initServerVipPoints;

    public event Action? OnVipRewardsChanged;

    /// <summary>A level's reward is in here exactly from the server's approval until it has been granted.</summary>
    public PlayerPendingVipInfo PendingVipInfo => currentPlayerData.PendingVipInfo;

    /// <summary>Squares the record's VIP points with its level, its uncollected rewards and the server's points.</summary>
    public void InitializeVipLevel()
    {
        var earnedPoints = Math.Max(VipPoints, initServerVipPoints);
        var pending = PendingVipInfo.PendingVipRewards;
        if (pending.Count == 0)
        {
            VipPoints = Math.Max(VipPoints, PlayerVip.GetThreshold(VipLevel));
        }
        else
        {
            // The popup hands a reward out as its bar crosses the threshold, so the bar has to start below the first one.
            var first = (int)pending.Min(reward => reward.VipLevel);
            var last = (int)pending.Max(reward => reward.VipLevel);
            earnedPoints = Math.Max(earnedPoints, Math.Max(PendingVipInfo.NewVipPoints, PlayerVip.GetThreshold(last)));
            VipPoints = Math.Max(PlayerVip.GetThreshold(first - 1), Math.Min(VipPoints, PlayerVip.GetThreshold(first) - 1));
            PendingVipInfo.CurrentVipPoints = VipPoints;
            PendingVipInfo.NewVipPoints = earnedPoints;
        }

        PlayerVip.SetServerDifference(Math.Max(0, earnedPoints - VipPoints));
    }

    public void AddPendingVipReward(PendingVipRewardData reward, bool overwrite)
    {
        if (overwrite && TryGetPendingVipRewardForLevel(reward.VipLevel, out var existing))
        {
            DebugMessage.LogWarning($"There is already a pending VIP Reward for VIP Level {reward.VipLevel}! "
                + "Already existing Reward will be overwritten.");
            PendingVipInfo.PendingVipRewards.Remove(existing);
        }

        PendingVipInfo.PendingVipRewards.Add(reward);
        OnVipRewardsChanged?.Invoke();
    }

    public bool TryGetPendingVipRewardForLevel(long level, [NotNullWhen(true)] out PendingVipRewardData? reward)
    {
        reward = PendingVipInfo.PendingVipRewards.Find(pending => pending.VipLevel == level);
        return reward != null;
    }

    /// <summary>Marks a level's reward as granted. A second roll for the same level goes too, or it would pay again.</summary>
    public void RemoveVipRewardForLevel(long level)
    {
        PendingVipInfo.PendingVipRewards.RemoveAll(pending => pending.VipLevel == level);
        OnVipRewardsChanged?.Invoke();
    }
}
