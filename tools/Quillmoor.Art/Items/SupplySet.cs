/*
 * Renders the traps and mocktails and saves them under the names that their methods' keys give.
 * Draw takes each trap from AllTraps and each drink from Drinks, so a new motif needs only an
 * entry in its list.
 */
using Quillmoor.Art.Interface;

namespace Quillmoor.Art.Items;

/// <summary>Traps and mocktails, with their skill icons.</summary>
public sealed class SupplySet : IArtSet
{
    private static readonly (Motif Trap, Colour Colour)[] AllTraps =
    [
        (Traps.Camera, "#7fb82a"),
        (Traps.Suckomatic, "#d03fd8"),
        (Traps.PotOfGold, "#e0a81a"),
        (Traps.Guillotine, "#1fa8c0"),
        (Traps.BlackHole, "#5a7fe0"),
    ];

    private static readonly Motif[] Drinks =
    [
        Mocktails.Spookpirinha, Mocktails.Boojito, Mocktails.Scary, Mocktails.Ghoulada,
        Mocktails.Moonrise, Mocktails.Maidie, Mocktails.Ectonic, Mocktails.Temple,
    ];

    public string Name => "supplies";

    public void Draw(ArtFolder folder)
    {
        foreach (var (trap, colour) in AllTraps)
        {
            // One rendering serves both files, so the coloured and the grey picture match exactly.
            var picture = trap.Render(320, 2.2);
            folder.Save($"Traps/trap_{trap.Key()}", picture);
            folder.SaveGrey($"Traps/trap_{trap.Key()}_grey", picture);
            // The skill icon is drawn afresh from the motif, reduced to 0.78, on a badge in the
            // trap's own colour.
            BadgeSet.SaveSkill(folder, $"Atlasses/Interface/skill_{trap.Key()}", colour, c => c.Place(trap, 0, 0, 0.78));
        }

        foreach (var drink in Drinks)
        {
            folder.Save($"Mocktails/mocktail_{drink.Key()}", drink.Render(320, 2.2));
            folder.Save($"Mocktails/mocktail_{drink.Key()}_icon", drink.Render(160));
            // This icon uses the settings of the large picture, not those of the icon above.
            folder.Save($"Rewards/mocktail_{drink.Key()}_icon", drink.Render(320, 2.2));
        }
    }
}
