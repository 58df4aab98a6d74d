namespace Quillmoor.Game.GameData.Items;

/// <summary>An agent's school. On a companion, <see cref="INFERNAL"/> marks a league reward.</summary>
public enum ContractType
{
    NONE = 0,
    INFERNAL = 1,
    TRADITIONAL = 2,
    BIO = 3,
    ARCANE = 4,
    HIGHTECH = 5,
}
