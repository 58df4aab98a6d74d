/*
 * Shows one item of a chest beside its chance; Initialize fills both labels, and a row that gets
 * no item logs an error and destroys its own object.
 */
namespace Quillmoor.Game.Screens.Items.Chests;

/// <summary>An item's name and its chance in percent.</summary>
public sealed class LootChanceListElement : Component
{
    private readonly Label itemName;
    private readonly Label itemChance;

    public LootChanceListElement() => Attach(
        Kit.Row(Kit.Body(out itemName).Left().Grow(),
            Kit.Body(out itemChance).Named("Chance").Tinted(Palette.Ectoplasm).OneLine())
            .Pad((10, 0)).Named("LootChance"));

    public void Initialize(ItemDataBaseValues? lootItem, float lootChance)
    {
        if (lootItem is null)
        {
            DebugMessage.LogErrorFormat("{0}: Got null lootItem!", nameof(LootChanceListElement));
            Owner.Destroy();
            return;
        }

        itemName.Text = NameOf(lootItem);
        // The chance comes as a fraction of 1: 0.0125 is multiplied by 100 and shows as "1.2500%".
        itemChance.Text = (lootChance * 100).ToInvariant("0.0000") + "%";
    }

    /// <summary>
    /// Contract items have no single name: the coloured rarity is followed by a text found by user
    /// id and order, so id 7 and order 2 look up "7_2".
    /// </summary>
    private static string NameOf(ItemDataBaseValues item) => item.Type switch
    {
        ItemType.CONTRACT_ITEM => Formats.GetColoredText(item.Rarity, TextOf($"{item.Rarity}"))
            + " " + GetLocaFromFile(LocaFile.ContractsItemNames, $"{item.CanBeUsedByItemId}_{item.OrderValue}"),
        ItemType.MOCKTAIL => GetLocaFromFile(LocaFile.MocktailNames, item.Id),
        _ => item.Name,
    };
}
