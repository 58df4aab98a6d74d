namespace Quillmoor.Game.Foundation.Resources;

/// <summary>The top-level folders of pictures and templates, named as the members are.</summary>
public enum ResourcesSubFolder
{
    Currencies,
    Contracts,
    ContractBackgrounds,
    ContractItems,
    Abilities,
    Ghosts,
    Locations,
    Avatars,
    Traps,
    InventoryBook,
    Buttons,
    LocationPreviews,
    ContractGroups,
    Mocktails,
    CompanionBackgrounds,
    CompanionSkillEffects,
    ShopItems,
    Rewards,
    Achievement,
    ContractAnimations,
    Ranklist,
    Splashscreen,
    Tutorial,
}
