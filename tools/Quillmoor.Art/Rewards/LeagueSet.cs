/*
 * Renders the league pictures from one table of tiers and saves them through the ArtFolder. Draw
 * walks the table and calls Badge and Frame, along with shared plate, star and cup drawings, with
 * that tier's colours.
 */
namespace Quillmoor.Art.Rewards;

/// <summary>The leagues' plates, stars, badges, avatar frames and cups.</summary>
public sealed class LeagueSet : IArtSet
{
    /// <summary>
    /// Order carries meaning: the index sets the number of feathers and the starburst on a badge,
    /// and picks the metals of the cups.
    /// </summary>
    private static readonly (string Rank, Colour Metal, Colour Enamel, Motif Emblem)[] Tiers =
    [
        ("rookie_agent", "#b9854f", "#3f6b4a", Things.Lantern),
        ("super_agent", "#e08a4a", "#74341f", Hunt.Ghost),
        ("veteran_agent", "#d5e0ea", "#44507e", Hunt.CrossedSwords),
        ("legendary_agent", Gold, "#a32c44", Treasure.Crown),
        ("dauntless_agent", "#b5ffe9", "#1c6f78", Hunt.Skull),
        ("blackwatch_agent", "#8fe6ff", "#1e2a70", Treasure.Gem),
    ];

    public string Name => "leagues";

    public void Draw(ArtFolder folder)
    {
        foreach (var (tier, (rank, metal, enamel, _)) in Tiers.Index())
        {
            folder.Save($"Atlasses/Interface/faceplate_{rank}", Interface.PlateSet.Plate(enamel, metal));
            folder.Save($"Atlasses/Interface/faceplate_star_{rank}",
                MotifDrawing.Render(c => Treasure.FacetedStar(c, metal), 96, 5));
            folder.Save($"Atlasses/Interface/badge_{rank}", MotifDrawing.Render(c => Badge(c, tier), 256, 2.4));
            // The first tier gets one frame without stars or suffix; the others get five, named _1
            // to _5.
            foreach (var stars in tier == 0 ? [0] : Enumerable.Range(1, 5))
            {
                var name = stars == 0 ? rank : $"{rank}_{stars}";
                folder.Save($"Atlasses/Interface/avatar_round_{name}", MotifDrawing.Render(c => Frame(c, metal, stars), 256, 2));
            }
        }

        foreach (var (name, tier) in (ReadOnlySpan<(string, int)>)[("bronze", 1), ("silver", 2), ("gold", 3)])
            folder.Save($"Ranklist/cup_{name}", MotifDrawing.Render(c => Treasure.Cup(c, Tiers[tier].Metal), 128, 4.5));
    }

    private static void Badge(Canvas c, int tier)
    {
        var (_, metal, enamel, emblem) = Tiers[tier];
        if (tier >= 4)
            c.Solid(Star(0, -14, 35, 20, 8), metal);
        // A badge has as many feather pairs as its tier index, so the first has none. Counting
        // down paints the 19 degree steps from the lowest feather up, and the shield then covers
        // their roots.
        for (var feather = tier - 1; feather >= 0; feather--)
        {
            var wing = new Shape("M14 -6Q34 -16 48 -14Q44 2 14 6Z").Turn(-26 + feather * 19);
            c.BothSides(() => c.Solid(wing, metal));
        }

        Shape shield = "M0 -36Q15 -28 30 -29Q34 22 0 42Q-34 22 -30 -29Q-15 -28 0 -36Z";
        c.Solid(shield, metal);
        c.Flat(shield.Scale(0.78, 0.8), enamel);
        c.Place(emblem, 0, -1, 0.42);
    }

    private static void Frame(Canvas c, Colour metal, int stars)
    {
        c.Solid(Circle(0, 0, 46) - Circle(0, 0, 38), metal);
        // Stars sit 22 degrees apart around the bottom of the ring, centred on its lowest point:
        // five run from -44 to 44 degrees, and zero skips the loop.
        for (var i = 0; i < stars; i++)
            c.At(0, 0, 1, (i - (stars - 1) / 2.0) * 22, () => c.Place(d => Treasure.FacetedStar(d, metal.Light), 0, 40, 0.19));
    }
}
