/*
 * Builds the save that the derived book tests start from and gives them short ways to look up
 * catalogue records and owned levels. Start hands its changes to Game.StartAtBattle, which applies
 * them to the player record.
 */
namespace Quillmoor.Play.Tests.Screens.Items;

/// <summary>A player at a stage whose ghosts outlast the test, so that only purchases change the gold.</summary>
public abstract class BookTest : PlayTest
{
    protected const long Barnaby = 1;
    protected const long GrannyMorag = 1101;
    protected const string SaleSetting = "Server:Features:" + Constants.FEATURE_SERIOUS_BUSINESS;

    protected static ItemDataBaseValues Record(long id) => ItemCatalogue.GetItemData(id)!;

    protected static int LevelOf(long id) => PlayerInventory.GetItemLevel(Record(id));

    protected void Start(BigNumber gold, int barnabyLevel = 0, Action<PlayerData>? edit = null) => Game.StartAtBattle(record =>
    {
        record.Player.Gold = gold.ToJson();
        record.PlayerProgressData.CurrentLevel = 91;
        // Level zero adds no record at all, so Barnaby is then still for hire.
        if (barnabyLevel > 0)
            record.InventoryItems.Add(new() { Id = Barnaby, Level = barnabyLevel });
        // Runs last, so a test can override what is set above, such as the stage.
        edit?.Invoke(record);
    });
}
