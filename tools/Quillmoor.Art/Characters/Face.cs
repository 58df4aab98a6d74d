/*
 * Draws a cartoon head from a few settings, in layers from back to front. Draw paints ears, head,
 * shading and outline, then hands over to Features, which adds cheeks, eyes, mouth and nose and
 * can also be called alone. Gaze steers Eye and Pupil, and Lips picks the case in Mouth. The
 * features keep fixed positions whatever the Outline, so a new head shape has to fit round them.
 */
namespace Quillmoor.Art.Characters;

/// <summary>A head with its features. The eyes are level with the origin, the chin is near y = 22, and it looks to the right.</summary>
public sealed record Face(Colour Skin, Gaze Gaze = Gaze.Open, Lips Lips = Lips.Smile)
{
    /// <summary>
    /// Alternatives for Outline. The open right eye reaches x = 9.5 + 1.5 + 5 = 16, which still
    /// fits inside Long, the narrowest at 19.
    /// </summary>
    public static readonly Shape Round = "M-23 -2C-23 -33 23 -33 23 -2C24 14 14 23 1 23C-13 23 -24 14 -23 -2Z";
    public static readonly Shape Pointed = "M-22 -3C-22 -33 22 -33 22 -3C22 11 11 22 2 24C-9 22 -22 11 -22 -3Z";
    public static readonly Shape Long = "M-19 -6C-19 -34 19 -34 19 -6V10C19 33 -17 33 -19 10Z";
    public static readonly Shape Square = "M-22 -6C-22 -32 22 -32 22 -6L23 12Q22 25 10 25H-8Q-22 25 -23 12Z";
    public static readonly Shape Jowly = "M-21 -6C-21 -32 21 -32 21 -6C34 14 22 27 1 27C-22 27 -34 14 -21 -6Z";

    /// <summary>
    /// Distance of each eye from the middle of the features, so the eyes are 19 apart.
    /// </summary>
    private const double EyeSpacing = 9.5;
    private static readonly Colour Throat = "#5c1430";

    public Shape Outline { get; init; } = Round;

    public Colour Iris { get; init; } = "#6b3f22";

    public Colour Brows { get; init; } = "#3a2420";

    /// <summary>How far the brows' inner ends drop: positive is fierce, negative is worried.</summary>
    public double Frown { get; init; }

    /// <summary>
    /// Stroke width; zero or less leaves the brows out, for characters that draw their own.
    /// </summary>
    public double BrowWeight { get; init; } = 1.9;

    /// <summary>
    /// Scales the whole nose; zero or less leaves it out.
    /// </summary>
    public double Nose { get; init; } = 2.6;

    public bool Lashes { get; init; }

    public bool Ears { get; init; } = true;

    public void Draw(Canvas c)
    {
        // The ears sit on the head's right edge and its mirror image, and go first so that the
        // head covers their inner halves. Square ends at x = 23, so its ear spans 18.5 to 27.5.
        if (Ears)
            c.BothSides(() => c.Flat(Oval(Outline.Bounds.Right, 3, 4.5, 5.5), Skin.Mix(Red, 0.12)));

        c.Gradient(Outline, Skin.Mix(White, 0.1), Skin);
        // Taking away a copy moved left and up leaves a thin crescent along the right and lower
        // edge, which becomes the shadow.
        c.Fill(Outline - Outline.Move(-3.5, -3), "#8a2a50", 0.2);
        c.Line(Outline);
        Features(c);
    }

    /// <summary>The features alone, for a head that is drawn by other means.</summary>
    public void Features(Canvas c) => c.At(1.5, 0, 1, 0, () =>
    {
        // The shift of 1.5 turns the face to the right: the eyes land at x = -8 and 11. Glasses
        // and brows drawn by other classes have to allow for it.
        c.Blush(0, 9, 14.5, 3.8);
        Eye(c, -1);
        Eye(c, 1);
        Mouth(c);
        if (Nose <= 0)
            return;

        c.Fill(Oval(0.8, 6.5, Nose * 1.15, Nose * 0.85), Skin.Mix("#d0404a", 0.35));
        c.Line($"M{0.8 - Nose} {6.5 + Nose * 0.5}q{Nose} {Nose * 0.8} {Nose * 2} 0", Skin.Mix(Ink, 0.6), 1);
        c.Fill(Oval(0, 6.5 - Nose * 0.3, Nose * 0.4, Nose * 0.25), White, 0.6);
    });

    private void Eye(Canvas c, int side)
    {
        // side is -1 or 1 and mirrors brow, lash and lid. With an open gaze and a Frown of 3, the
        // brow's inner end is at -9 + 3 = -6 and its outer end at -9 - 1.5 = -10.5.
        var x = side * EyeSpacing;
        var lift = Gaze == Gaze.Startled ? -11.5 : Gaze == Gaze.Sly ? -7.5 : -9;
        if (BrowWeight > 0)
            c.Line($"M{x - side * 4.5} {lift + Frown}Q{x} {lift - 2} {x + side * 5} {lift - Frown * 0.5}", Brows, BrowWeight);
        if (Lashes)
            c.Line($"M{x + side * 4} -2l{side * 3} -2", Ink, 1.6);

        // A wink closes only the right eye. A closed eye is a single arc, so it returns before the
        // ball and pupil.
        if (Gaze == Gaze.Happy || (Gaze == Gaze.Wink && side > 0))
        {
            c.Line($"M{x - 4.5} 1.5Q{x} -5 {x + 4.5} 1.5", Ink, 2);
            return;
        }

        var ball = Gaze == Gaze.Startled ? Oval(x, -1, 6.2, 7.2) : Oval(x, 0, 5, 5.8);
        // Cuts the ball along a lid that slopes from y = -4 on the outside to -1 near the nose.
        if (Gaze is Gaze.Sly or Gaze.Glowing)
            ball &= $"M{x - side * 7} -1L{x + side * 7} -4V8H{x - side * 7}Z";
        if (Gaze == Gaze.Glowing)
            c.Glow(x, 1, 10, 9, Iris, 0.9);

        c.Fill(ball, Gaze == Gaze.Glowing ? Iris.Light : White);
        if (Gaze == Gaze.Startled)
            c.Fill(Circle(x + 1, -1, 2), Ink);
        else if (Gaze != Gaze.Glowing)
            Pupil(c, ball, x + 0.9);

        c.Line(ball, Ink, 0.9);
        // The copy moved up minus the copy moved down leaves a dark crescent on the upper edge,
        // which thickens the lid.
        c.Fill(ball.Move(0, -1) - ball.Move(0, 0.7), Ink);
    }

    private void Pupil(Canvas c, Shape ball, double x)
    {
        // Clipping to the ball keeps iris and pupil from spilling over a lowered lid.
        c.Fill(Oval(x, 0.4, 3.7, 4.4) & ball, Iris);
        c.Fill(Oval(x, 0.2, 2.2, 2.8) & ball, Ink);
        // The highlight isn't clipped, so a sly eye needs it lower: at -1.6 its top would be at
        // -2.9, above the lid at about -2.4.
        c.Fill(Circle(x - 1.3, Gaze == Gaze.Sly ? -0.2 : -1.6, 1.3), White);
    }

    private void Mouth(Canvas c)
    {
        // Hidden has no case and draws nothing, which leaves room for a mouth of the character's
        // own.
        switch (Lips)
        {
            case Lips.Smile:
                c.Line("M-6 13Q0.5 19 7 12.5", Ink, 1.6);
                break;
            case Lips.Smirk:
                c.Line("M-5 15Q3 17 8 11.5", Ink, 1.6);
                break;
            case Lips.Stern:
                c.Line("M-5 16Q0.5 13.5 6 16", Ink, 1.6);
                break;
            case Lips.Gasp:
                c.Flat(Oval(0.5, 16, 3.6, 4), Throat);
                break;
            case Lips.Painted:
                c.Fill("M-6.5 13.5Q-2 11 0.5 13Q3 11 7.5 12.8Q1 22 -6.5 13.5Z", "#c72a55");
                c.Line("M-6.5 13.5Q0.5 16.5 7.5 12.8", Ink, 1);
                break;
            case Lips.Grin:
                c.Flat("M-9 11.5Q0 14 10 11Q8 19.5 0.5 19.5Q-7 19.5 -9 11.5Z", White);
                break;
            case Lips.Laugh or Lips.Fangs:
                Shape open = "M-8 11.5Q0 13 9 11.2Q8 21 0.5 21Q-7 21 -8 11.5Z";
                c.Fill(open, Throat);
                c.Fill(open & Oval(1, 21, 5.5, 4), "#ff7a95");
                // Both mouths share one opening, and the intersection trims fangs or a row of
                // teeth to it. The outline follows, to cover the cut edges.
                c.Fill(open & (Lips == Lips.Fangs ? "M-7 11L-4.5 18L-2 13H3L5.5 18L8 11Z" : Box(-9, 9, 19, 5.4)), White);
                c.Line(open, Ink, 1.3);
                break;
            case Lips.Tusks:
                c.Line("M-12 16Q0 20 12 16", Ink, 1.8);
                c.BothSides(() => c.Flat("M6 17.5Q7 11 10 8Q12.5 12 11.5 16.5Z", Bone));
                break;
        }
    }
}
