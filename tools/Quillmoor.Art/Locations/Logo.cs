/*
 * Builds the logo from stroked letter shapes plus two special ones, a ghost that fills the gap
 * between m and r and a quill for the Q's tail. Draw first lays a shared backing under the shapes,
 * then the gold letters, the quill, the ghost with its eyes and the sparkles. Later calls cover
 * earlier ones, so this order decides what stays visible.
 */
namespace Quillmoor.Art.Locations;

/// <summary>The word Quillmoor in fat pen strokes: the Q's tail is a quill, and the two o's are a ghost's eyes.</summary>
public static class Logo
{
    public static Canvas Draw()
    {
        var c = new Canvas(960, 400, 2) { Outline = 3.5 };
        Shape[] letters =
        [
            Oval(66, 92, 36, 46).Thick(23),
            new Shape("M130 90V118C130 143 160 143 160 118V90V136").Thick(18),
            new Shape("M187 90V134").Thick(18) + Drop(187, 63, 10),
            new Shape("M212 52V126Q212 134 216 134").Thick(18),
            new Shape("M238 44V126Q238 134 242 134").Thick(18),
            new Shape("M266 136V88V104C266 83 290 83 290 104V134V104C290 83 314 83 314 104V136").Thick(17),
            new Shape("M428 136V90V110Q432 88 452 91").Thick(18),
        ];
        var ghost = new Shape("M327 108C324 40 418 40 415 108V148Q406 160 397 148Q385 166 372 149Q358 166 346 148"
            + "Q334 160 327 148Z");
        // Index 6 is the r, the last entry in letters; inserting or reordering letters would shift
        // the wrong one.
        var word = letters.Select((letter, i) => i == 6 ? letter.Move(6, 0) : letter).ToArray();
        Shape quill = "M70 118C104 120 150 150 176 186C150 186 140 182 132 174L128 180C102 172 82 150 70 118Z";

        c.Glow(240, 104, 240, 96, Violet, 0.55);
        // Each pass goes round the whole word before the next, narrower one starts, so the backing
        // of one letter can't cover the inner bands of its neighbour. Only the first pass is
        // dropped, by 6.
        foreach (var (colour, weight, drop) in new[] { (Ink, 20, 6), (Rim, 17, 0), (Ink, 11, 0) })
        {
            foreach (var shape in word.Append(ghost).Append(quill))
                c.Line(shape.Move(0, drop), colour, weight);
        }

        foreach (var letter in word)
            c.Solid(letter, Gold, () => c.Gradient(Box(0, 34, 480, 116), "#fff6c0", Gold, Orange));

        c.Solid(quill, Ecto, () => c.Line("M104 148l2 -14m14 25l3 -13m-19 2l-12 3m28 8l-12 5", Moss, 1.6));
        c.Line("M56 102Q100 152 156 178");
        c.Solid(ghost, Linen);
        // The eyes lie 20 either side of x = 371, the middle of the ghost's 327 to 415.
        foreach (var x in new[] { 351, 391 })
        {
            c.Solid(Oval(x, 113, 21, 26), Gold, () => c.Gradient(Box(0, 34, 480, 116), "#fff6c0", Gold, Orange));
            c.Fill(Oval(x, 113, 9, 13), Ink);
            c.Fill(Circle(x - 3, 108, 3.6), White);
        }

        c.Fill(Sparkle(282, 46, 11) + Sparkle(446, 54, 8) + Sparkle(142, 50, 8), "#fff6c0");
        return c;
    }
}
