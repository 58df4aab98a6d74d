/*
 * Looks up chest loot, and gives zero treats and no VIP rewards for any input.
 */
namespace Quillmoor.Game.Pending;

public sealed class RewardService : IService
{
    /// <summary>
    /// Hands on the LootItems list without copying it; a null chest gives an empty list.
    /// </summary>
    public List<LootData> GetPossibleLootsFromChest(ItemDataBaseValues? chestItem) => chestItem?.LootItems ?? [];

    public BigNumber GetPrestigeTreatsAmount(bool useModification, int currentLevel) => BigNumber.Zero;

    public List<VipRewardItemData> GenerateVipRewards(
        int vipLevel, List<InventoryItemData> playerInventory, int currentLevel, EnemyData? currentEnemy) => [];
}
