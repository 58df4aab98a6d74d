namespace Quillmoor.Game.GameData.PlayerState;

public sealed partial class PlayerDataController
{
    private const float CrazyGambleCooldownFactor = 0.8f;

    private long cachedFreeChestCooldown;

    public event Action? OnPendingRewardsChanged;

    public List<PendingRewardData> PendingRewards => currentPlayerData.PendingRewards;

    /// <summary>A new list of the items that the server has granted and the player has not seen yet.</summary>
    public List<PendingRewardData> GetPendingItems() =>
        [.. currentPlayerData.PendingItems.Select(item => new PendingRewardData { ItemId = item.Key, ItemAmount = item.Value })];

    public void ClearPendingItems()
    {
        currentPlayerData.PendingItems.Clear();
        OnPendingRewardsChanged?.Invoke();
    }

    public void AddPendingReward(PendingRewardData reward)
    {
        PendingRewards.Add(reward);
        OnPendingRewardsChanged?.Invoke();
    }

    public void ClearPendingRewards()
    {
        PendingRewards.Clear();
        OnPendingRewardsChanged?.Invoke();
    }

    /// <summary>Seconds until the free chest can be opened; 0 when it is ready.</summary>
    public int GetRemainingFreeChestCooldown() =>
        (int)Math.Clamp(LastFreeChestDate + GetFreeChestCooldown() - TimeHelper.UnixTimestampNow(), 0, int.MaxValue);

    /// <summary>Seconds from one free chest to the next, shortened by the master key and the gambling event.</summary>
    public long GetFreeChestCooldown()
    {
        if (cachedFreeChestCooldown == 0)
            cachedFreeChestCooldown = (long)Tuning.GetNumberValue(Constants.FREE_CHEST_COOLDOWN_IDENT);

        var cooldown = cachedFreeChestCooldown;
        if (PlayerInventory.ContainsItem(Constants.ITEM_ID_MASTERKEY, ItemType.PURCHASED))
        {
            var percentage = Tuning.GetNumberValue(nameof(Constants.PurchaseItemBalancing.MASTERKEY_PERCENTAGE));
            cooldown = (long)(cooldown * (1f - percentage / 100f));
        }

        if (FeatureFlags.IsFeatureActive(Constants.FEATURE_CRAZY_GAMBLE))
            cooldown = (long)(cooldown * CrazyGambleCooldownFactor);

        return cooldown;
    }

    // After a clock that was a year ahead has been put right, nothing is to be waited for until that year has passed.
    private void BringBackFutureDates(long now)
    {
        LastFreeChestDate = Math.Min(LastFreeChestDate, now);
        LastRewindDate = Math.Min(LastRewindDate, now);
        if (LastRewardDate > now + TimeSpan.SecondsPerDay)
            LastRewardDate = now;
    }
}
