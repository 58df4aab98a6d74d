/*
 * Lets code name a chest and look up its record in the item catalogue, as the drop chance display
 * does. The numbers have gaps and must stay equal to the catalogue's ids.
 */
namespace Quillmoor.Game.GameData.Loot;

/// <summary>The chests; each value is the catalogue id of the chest.</summary>
public enum ItemChests
{
    Null = 0,
    RareChest = 1422,
    EpicChest = 1423,
    UncommonChest = 1424,
    MocktailCrate = 1425,
    RandomCompanion = 1426,
    RainbowGhost = 1429,
    DailyOffer = 1430,
    VipLevel1 = 1431,
    VipLevel2 = 1432,
    VipLevel3 = 1433,
    VipLevel4 = 1434,
    VipLevel5 = 1435,
    VipLevel6 = 1436,
    VipLevel7 = 1437,
    VipLevel8 = 1438,
    VipLevel9 = 1439,
    DailyRewards = 1443,
    MocktailMonsterChest = 1612,
    CompanionCageChest = 1613,
    GoldenMimicChest = 1614,
    InstantGold = 1644,
}
