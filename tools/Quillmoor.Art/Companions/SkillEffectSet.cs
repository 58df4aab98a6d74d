/*
 * Paints one SVG per row of a table and saves it under CompanionSkillEffects. Draw uses the same
 * recipe for each row, which supplies just the file name, the light colour and two motifs. The
 * private methods are motifs used by the table, drawn large and then shrunk by Place.
 */
using Quillmoor.Art.Interface;

namespace Quillmoor.Art.Companions;

/// <summary>The emblem that bursts over the ghost when a companion's skill is cast.</summary>
public sealed class SkillEffectSet : IArtSet
{
    /// <summary>
    /// Name becomes the file name, so renaming a row changes its resource path. A lambda adapts a
    /// motif that needs a colour as well.
    /// </summary>
    private static readonly (string Name, Colour Light, Motif Centre, Motif Orbit)[] Effects =
    [
        ("Skill_Strike", Red, Claws, Treasure.GoldStar),
        ("Skill_Fire", Orange, Symbols.Flame, Symbols.Flame),
        ("Skill_Nature", Green, Blossom, Symbols.Leaf),
        ("Skill_Spark", Cyan, Symbols.Bolt, Treasure.Cog),
        ("Skill_Magic", Violet, Symbols.Moon, c => Treasure.FacetedStar(c, Pink)),
        ("Skill_Gold", Gold, Treasure.GoldHeap, Treasure.Coin),
        ("Skill_Time", Cyan, Things.Hourglass, Things.Clock),
        ("Skill_Buff", Ecto, c => Symbols.Arrow(c, Ecto, 0), Symbols.Plus),
        ("BigGamble_WINNER", Gold, Treasure.Crown, Things.Dice),
        ("BigGamble_LOSER", Stone, RainCloud, Things.Dice),
    ];

    public string Name => "skills";

    public void Draw(ArtFolder folder)
    {
        foreach (var (name, light, centre, orbit) in Effects)
        {
            folder.Save($"CompanionSkillEffects/{name}", MotifDrawing.Render(c =>
            {
                // Painted back to front. The ring's radius is 38 and the small motifs sit at 39,
                // so they must follow it to cover its line.
                c.Glow(0, 0, 50, 50, light, 0.8);
                EffectSet.Rays(c, [light.Light]);
                c.Line(Circle(0, 0, 38), light.Light, 1.2, 0.8);
                c.Radially(7, () => c.Place(orbit, 0, -39, 0.15));
                c.Place(centre, 0, 0, 0.58);
            }, 512, 1.8));
        }
    }

    private static void Claws(Canvas c)
    {
        for (var i = -1; i <= 1; i++)
            c.Solid(new Shape("M-30 44Q-24 -14 30 -44Q2 -4 -30 44Z").Move(i * 22, i * 10), White);
    }

    private static void Blossom(Canvas c)
    {
        // Petals span 7 to 47 units from the centre, so the disc of radius 16 hides their inner
        // ends.
        c.Radially(6, () => c.Solid(Oval(0, -27, 15, 20), Pink));
        c.Solid(Circle(0, 0, 16), Gold);
    }

    private static void RainCloud(Canvas c)
    {
        c.Flat(Drop(-22, 34, 6) + Drop(0, 42, 6) + Drop(22, 34, 6), Cyan);
        c.Solid(Puff(0, -12, 39, 24, 8), Stone);
        c.BeadEyes(0, -15, 14, 5);
        c.Line("M-9 3Q0 -6 9 3");
    }
}
