namespace Quillmoor.Game.Pending;

public sealed class RewardService : IService
{
    public List<LootData> GetPossibleLootsFromChest(ItemDataBaseValues? chestItem) => chestItem?.LootItems ?? [];
}
