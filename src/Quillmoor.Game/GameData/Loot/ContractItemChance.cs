namespace Quillmoor.Game.GameData.Loot;

/// <summary>A candidate in the roll for a contract item, with its relative weight.</summary>
public sealed class ContractItemChance(ItemDataBaseValues contract, ItemDataBaseValues item, float chance)
{
    public readonly ItemDataBaseValues contract = contract;
    public readonly ItemDataBaseValues item = item;
    public readonly float chance = chance;
}
