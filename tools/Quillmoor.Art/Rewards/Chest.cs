/*
 * Draws one chest design in two states, closed and open, from three colours and a clasp motif.
 * Both states paint their own lid and clasp plate around the shared Base, which supplies the
 * front, the side and the rivets. Shades for the side and the board lines are derived from Planks
 * and Bands, so a new design needs no extra colours.
 */
namespace Quillmoor.Art.Rewards;

/// <summary>A treasure chest seen from the front left. <paramref name="Crest"/> adds what sets it apart, over the closed lid.</summary>
public sealed record Chest(Colour Planks, Colour Bands, Colour Light, Motif Clasp, Motif? Crest = null)
{
    public static readonly Chest Uncommon = new("#b5733d", "#6fbf5a", "#b6ff8a", Keyhole);
    public static readonly Chest Rare = new("#3f74d8", "#d5e2ee", Cyan, Treasure.Gem, Spikes);
    public static readonly Chest Epic = new("#8a3fd0", Gold, "#ff9bff", Hunt.Skull, Wings);
    /// <summary>
    /// The lambda fixes the gem's colour, because a Motif takes just the canvas.
    /// </summary>
    public static readonly Chest Golden = new("#ffbf2b", "#c9701a", Gold, c => Treasure.Gem(c, Red));

    public void Closed(Canvas c)
    {
        c.Glow(0, 38, 50, 9, Ink);
        // The crest is painted before the chest, so the lid hides its lower part. It appears in
        // the closed state alone.
        Crest?.Invoke(c);
        Base(c);
        c.Solid("M10 -26H22C38 -26 42 -14 42 -3L22 5Z", Planks.Shade,
            () => c.Line("M22 -26C38 -26 42 -14 42 -3L22 5", Bands.Shade, 8));
        c.Solid("M-40 4C-41 -14 -36 -26 -22 -26H14C24 -24 24 -10 23 4Z", Planks,
            () => c.Line("M-42 -8H24M-40 -18H24", Planks.Shade, 1.2));
        c.Solid("M-41 4C-42 -14 -37 -27 -24 -27H-17C-29 -25 -32 -12 -31 4Z", Bands);
        c.Solid("M14 4C15 -10 14 -24 6 -27H14C25 -25 25 -10 24 4Z", Bands);
        c.Solid(Box(-43, -1, 69, 8, 2.5), Bands);
        c.Solid("M-20 -5H3V12Q2 20 -8.5 23Q-19 20 -20 12Z", Bands);
        c.Place(Clasp, -8.5, 8, 0.22);
        c.Twinkle(-30, -19, 6);
    }

    public void Open(Canvas c)
    {
        c.Glow(0, 38, 50, 9, Ink);
        c.Solid("M-24 -4L-32 -34Q-30 -44 -18 -44H34Q45 -38 44 -24L41 -2Z", Planks.Shade);
        c.Solid("M-24 -4L-33 -36H32L41 -2Z", Bands);
        c.Flat("M-19 -6L-26 -31H28L34 -6Z", Planks.Mix(Ink, 0.6));
        c.Flat("M-40 5L-24 -5H41L22 5Z", Light);
        c.Glow(0, -14, 49, 36, Light, 0.9);
        c.Fade("M-34 4L-46 -34H-36L-22 0L-16 -46H-4L-2 0L16 -46H26L14 0L38 -30H48L26 2Z", White, 0, 0.7);
        c.Glow(0, -4, 40, 26, White, 0.95);
        // Lid, light and treasure come before Base, whose front starts at y = 5 and hides the
        // lower edge of the coins, which reach about 6.7.
        c.Place(Treasure.Coin, -22, -1, 0.18);
        c.Place(Treasure.Gem, -4, -3, 0.22, -12);
        c.Place(Treasure.Coin, 14, -1, 0.18);
        Base(c);
        c.Solid(Box(-42, 3, 66, 7, 2.5), Bands);
        c.Solid("M-18 3H1V13Q0 19 -8.5 22Q-17 19 -18 13Z", Bands);
        c.Place(Clasp, -8.5, 11, 0.16);
        c.Twinkle(-34, -26, 7);
        c.Twinkle(22, -24, 5);
    }

    private static void Keyhole(Canvas c) => c.Fill(Circle(0, -14, 19) + "M-7 -10H7L15 36H-15Z", Ink);

    private static void Spikes(Canvas c)
    {
        for (var x = -20; x <= 20; x += 20)
            c.Solid($"M{x - 7} -24L{x} {(x == 0 ? -44 : -38)}L{x + 7} -24Z", "#bff0ff");
    }

    private static void Wings(Canvas c)
    {
        c.BothSides(() => c.Solid("M12 -20Q22 -46 48 -44Q42 -36 48 -28Q40 -26 46 -14L30 -8Z", "#d05be0",
            () => c.Line("M22 -26L46 -29M22 -26L44 -15", "#7a2aa8", 1.5)));
        c.Place(Treasure.Crown, -2, -34, 0.3);
    }

    /// <summary>
    /// Expects the caller to have painted what lies behind or inside the chest, and leaves the
    /// clasp to be added on top.
    /// </summary>
    private void Base(Canvas c)
    {
        c.Solid("M22 5L41 -3L39 29L21 39Z", Planks.Shade, () => c.Line("M41 -3L39 29L21 39", Bands.Shade, 8));
        c.Tube(Oval(31, 18, 3.5, 5.5), Bands, 1.6);
        c.Solid("M-40 5H22L21 39H-38Z", Planks, () => c.Line("M-40 17H22M-40 27H22", Planks.Shade, 1.2));
        c.Solid("M-41 5H-31L-29 33H12L13 5H23L22 40H-39Z", Bands);
        foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(-35, 15), (-34, 26), (-33, 36), (18, 15), (17, 26), (17, 36)])
            c.Fill(Circle(x, y, 1.3), Bands.Mix(Ink, 0.6));
    }
}
