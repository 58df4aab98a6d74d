/*
 * Paints two wide banners for the news. Banner lays down the sky, stars and hills, and then runs
 * the scene it is given, Welcome or Leagues, on the same canvas. The scenes borrow motifs,
 * companions and an agent from other classes and place them at reduced scale, from back to front.
 */
using Quillmoor.Art.Companions;

namespace Quillmoor.Art.Interface;

/// <summary>The pictures above the news entries.</summary>
public sealed class NewsSet : IArtSet
{
    public string Name => "news";

    public void Draw(ArtFolder folder)
    {
        folder.Save("News/welcome", Banner(Welcome));
        folder.Save("News/leagues", Banner(Leagues));
    }

    /// <summary>A night on the moor, 225 by 100 units around the origin, with a scene in front.</summary>
    private static Canvas Banner(Motif scene)
    {
        // At 4 pixels per unit, 900 by 400 pixels make 225 by 100 units. The fills start at -113
        // to go slightly past the edge.
        var c = new Canvas(900, 400, 4, -112.5, -50) { Outline = 1.3 };
        c.Gradient(Box(-113, -50, 226, 100), Night, "#5a3fa5", "#b56fb5");
        // Remainders scatter the stars without a random generator, so every run gives the same
        // sky: star 1 lands at (-27, -40) and star 2 at (56, -19). The hills come later and cover
        // the low ones.
        for (var i = 0; i < 30; i++)
            c.Twinkle(i * 83 % 220 - 110, i * i * 7 % 50 - 47, 1 + i % 3 * 0.6);
        c.Fill("M-113 14L-84 -8L-62 8L-36 -4L0 16L44 -6L70 8L96 -10L113 4V50H-113Z", Dusk);
        c.Gradient("M-113 28Q-60 12 0 26T113 22V50H-113Z", "#2f6a62", "#1f3a4a");
        scene(c);
        return c;
    }

    private static void Welcome(Canvas c)
    {
        c.Glow(-82, -28, 30, 30, Parchment);
        c.Fill(Circle(-82, -28, 12), "#fff6d5");
        c.Solid(Box(-30, -30, 118, 70), "#7a76a8", () =>
        {
            // Scatters 40 bricks over eight rows, 8.5 apart, every third one in Stone. Some stick
            // out past the wall's sides, where Solid's callback trims them.
            for (var i = 0; i < 40; i++)
                c.Fill(Box(i * 37 % 116 - 32, i % 8 * 8.5 - 27, 11, 5.5, 2), i % 3 == 0 ? Stone : Iron, 0.45);
        });
        // The roof stays inside the frame, with a sliver of sky above its ridge.
        c.Solid("M-38 -27L-26 -45H84L96 -27Z", "#4a3585", () => c.Line("M-40 -33H96M-40 -39H96", Night, 0.8));
        c.Solid(Arch(22, 40, 48, 64), Stone);
        c.Flat(Arch(22, 40, 38, 58), "#ffe08a");
        c.Fade("M3 40H41L60 50H-16Z", Gold, 0.8, 0.1);
        c.Place(d => Hunt.Ghost(d, "#d5fff0"), 29, 14, 0.34, 16);
        // The intersection keeps only the left part of the doorway, x 3 to 21, as a door standing
        // ajar. It must follow the ghost, which then peeps out from behind it.
        c.Solid(Arch(22, 40, 38, 58) & Box(0, -30, 21, 72), Wood, () => c.Line("M9 -20V40M15 -20V40", Leather, 0.7));
        c.Jewel(17, 17, 1.8, Gold);
        c.Flat(Arch(70, 18, 17, 30), Gold);
        c.Line("M70 -11V18M62 5H78");
        c.Glow(-15, -2, 26, 26, Gold, 0.7);
        c.Place(Things.Lantern, -15, -4, 0.28);
        c.Place(Treasure.TreatPail, 58, 34, 0.22);
        c.Place(Characters.TraditionalAgents.Barnaby, -66, 19, 0.64);
    }

    private static void Leagues(Canvas c)
    {
        c.Faint(0.6, () => c.At(0, -8, 1.7, 0, () => EffectSet.Rays(c, [Gold])));
        // Needs at least five prizes; their order decides who stands where.
        var prizes = CompanionSet.Prizes;
        c.Place(prizes[2], 44, -25, 0.42, 10);
        c.Place(prizes[0], -87, 16, 0.52);
        c.Place(prizes[1], -46, 22, 0.48);
        // At moves to the spot first, so Flipped mirrors the companion in place instead of
        // throwing it to the other side of the picture.
        c.At(47, 23, 1, 0, () => c.Flipped(() => c.Place(prizes[3], 0, 0, 0.48)));
        c.At(87, 18, 1, 0, () => c.Flipped(() => c.Place(prizes[4], 0, 0, 0.5)));
        c.Solid(Box(-22, 28, 44, 18, 3), Stone);
        c.Place(Treasure.Trophy, 0, 1, 0.66);
    }
}
