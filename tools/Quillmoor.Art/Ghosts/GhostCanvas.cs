namespace Quillmoor.Art.Ghosts;

/// <summary>A ghost's square picture, from -100 to 100 both ways, with the parts that ghosts are made of.</summary>
public sealed partial class GhostCanvas : Canvas
{
    public static readonly Colour Mist = "#b5f5e6";

    public GhostCanvas(int size, bool isHit)
        : base(size, size, size / 200.0, -100, -100)
    {
        IsHit = isHit;
        Outline = 2.7;
    }

    public bool IsHit { get; }

    /// <summary>The classic bedsheet with its wavy hem, centred on x = 0.</summary>
    public static Shape Sheet(double top, double halfWidth, double bottom) =>
        new Shape("M-50 48C-50 -16 50 -16 50 48C50 78 52 96 62 116Q52 128 37 116Q26 136 11 120Q-3 138 -16 119Q-30 134 -39 114"
            + "Q-54 124 -62 112C-52 96 -50 78 -50 48Z").Scale(halfWidth / 50, (bottom - top) / 129).Move(0, top);

    /// <summary>A round head that tapers into a curling tail, centred on x = 0.</summary>
    public static Shape Wisp(double top, double halfWidth, double bottom) =>
        new Shape("M-50 48C-50 -16 50 -16 50 48C50 76 34 88 34 102C34 114 46 117 58 110C54 132 22 136 -2 124"
            + "C-32 110 -50 84 -50 48Z")
            .Scale(halfWidth / 50, (bottom - top) / 131).Move(0, top);

    /// <summary>The wisp on which a haunted thing floats. Draw it first, starting behind the thing.</summary>
    public void Tail(double x, double top, double halfWidth, double bottom, Colour? colour = null) => Solid(
        new Shape("M-50 0H50C50 30 22 44 24 62C26 78 50 80 70 68C62 104 10 108 -16 84C-38 64 -50 36 -50 0Z")
            .Scale(halfWidth / 50, (bottom - top) / 99).Move(x, top),
        colour ?? Mist);

    public void Limb(Shape path, Colour colour, double weight = 14) => Solid(path.Thick(weight), colour);

    public void Hand(double x, double y, Colour colour, double radius = 9) =>
        Solid(Circle(x, y, radius) + Circle(x - Math.Sign(x) * radius * 0.7, y - radius * 0.7, radius * 0.48), colour);

    public void Ball(double x, double y, double radius, Colour colour) => Solid(Circle(x, y, radius), colour);

    /// <summary>Unoutlined spots, given as x, y and radius in turn.</summary>
    public void Spots(Colour colour, params double[] spots)
    {
        foreach (var spot in spots.Chunk(3))
            Fill(Circle(spot[0], spot[1], spot[2]), colour);
    }

    /// <summary>Twinkles, given as x, y and radius in turn.</summary>
    public void Twinkles(Colour colour, params double[] twinkles)
    {
        foreach (var twinkle in twinkles.Chunk(3))
            Fill(Sparkle(twinkle[0], twinkle[1], twinkle[2]), colour);
    }

    /// <summary>Folds, grain and fur: lines that are lighter than the outline.</summary>
    public void Creases(Shape path) => Line(path, Night, 1.8, 0.4);

    public void SeeStars()
    {
        Flat(Star(-76, -62, 10, 5).Turn(-15, -76, -62), Gold);
        Flat(Star(78, -70, 8, 4).Turn(20, 78, -70), Gold);
        Flat(Star(-58, -84, 6, 3), White);
    }
}
