/*
 * Chooses which companion the player is offered next. GetRandomCompanion first asks
 * GetEarlyCompanions for ids that a young collection should have, and falls back to
 * GetAdoptableCompanions when that gives nothing. Ownership is judged by id against the inventory
 * passed in, and the inventory is not changed.
 */
namespace Quillmoor.Game.Gameplay.Rewards;

public sealed partial class RewardService
{
    /// <summary>One for each contract type.</summary>
    private const int EarlyBoosterCount = 5;

    /// <summary>
    /// A companion that the player lacks, or <see cref="NoItem"/> when all are adopted. The first few are steered towards
    /// one booster for each contract type.
    /// </summary>
    public long GetRandomCompanion(List<InventoryItemData> playerInventory)
    {
        // Infernal companions are left out, so owning them does not shorten the early phase.
        var ownedCompanions = playerInventory.FindAll(item =>
            item.Attributes is { Type: ItemType.COMPANION, ContractType: not ContractType.INFERNAL });
        // With 3 ids in the list, for example, the phase lasts while fewer than 8 companions are
        // owned.
        var isEarly = ownedCompanions.Count < Constants.COMPANION_IDS_NEEDHAVEEARLY.Count + EarlyBoosterCount;
        var candidates = isEarly ? GetEarlyCompanions(ownedCompanions) : [];
        // Also reached in the early phase, once the player owns all the listed ids and a booster
        // from each group.
        if (candidates.Count == 0)
            candidates = GetAdoptableCompanions(playerInventory);

        return candidates.Count > 0 ? Rng.Pick(candidates) : NoItem;
    }

    /// <summary>
    /// Still includes infernal companions; GetAdoptableCompanions filters them out.
    /// </summary>
    public List<ItemDataBaseValues> GetNotAdoptedCompanions(List<InventoryItemData> playerInventory) =>
        ItemCatalogue.GetAllCompanionsSorted().FindAll(companion => !ContainsAny(playerInventory, [companion.Id]));

    private static bool ContainsAny(List<InventoryItemData> ownedCompanions, List<long> keys) =>
        ownedCompanions.Exists(companion => keys.Contains(companion.Id));

    /// <summary>
    /// All or nothing: one owned id keeps the whole group out, otherwise the whole group is added.
    /// </summary>
    private static void CheckNeedAddList(List<InventoryItemData> ownedCompanions, List<long> addList, List<long> items)
    {
        if (!ContainsAny(ownedCompanions, items))
            addList.AddRange(items);
    }

    private static List<long> GetEarlyCompanions(List<InventoryItemData> ownedCompanions)
    {
        var candidates = Constants.COMPANION_IDS_NEEDHAVEEARLY.Where(id => !ContainsAny(ownedCompanions, [id])).ToList();
        var boosters = ItemCatalogue.GetAllFreeCompanionsSorted()
            .FindAll(companion => companion.Abilities.Exists(ability => ability.StatType == StatType.IDLE_DAMAGE));
        foreach (var type in Enum.GetValues<ContractType>().Where(type => type != ContractType.NONE))
        {
            var group = boosters.FindAll(companion => companion.Abilities.Exists(ability => ability.BuffedContractType == type));
            // Ids are not made distinct, so one that qualifies twice fills two places in the list
            // that Rng.Pick draws from.
            CheckNeedAddList(ownedCompanions, candidates, group.ConvertAll(companion => companion.Id));
        }

        return candidates;
    }

    private List<long> GetAdoptableCompanions(List<InventoryItemData> playerInventory) =>
    [
        .. GetNotAdoptedCompanions(playerInventory)
            .Where(companion => companion.ContractType != ContractType.INFERNAL)
            .Select(companion => companion.Id),
    ];
}
