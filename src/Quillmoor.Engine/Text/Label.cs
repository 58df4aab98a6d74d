namespace Quillmoor.Engine.Text;

/// <summary>Text that wraps, and shrinks where its rectangle is too small for it.</summary>
public sealed partial class Label(string text = "") : Graphic, IMeasurable
{
    private readonly TextFlow flow = new();
    private string text = text;
    private int characterCount;
    private bool isParsed;

    public string Text
    {
        get => text;
        set => Change(ref text, value ?? "");
    }

    public float FontSize { get; set => Change(ref field, value); } = 32;

    public FontWeight Weight { get; set => Change(ref field, value); } = FontWeight.Bold;

    public Align Align { get; set => Change(ref field, value); } = Align.Center;

    /// <summary><see cref="Align.Start"/> is the top.</summary>
    public Align VerticalAlign { get; set => Change(ref field, value); } = Align.Center;

    public bool Wraps { get; set => Change(ref field, value); } = true;

    /// <summary>Reads the tags of <see cref="RichText"/>.</summary>
    public bool IsRich { get; set => Change(ref field, value); } = true;

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>As a fraction of the font size; 0 for none.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>Shows only the first characters, without moving any: for text that types itself.</summary>
    public int VisibleCharacters
    {
        get;
        set
        {
            areBlobsStale |= field != value;
            field = value;
        }
    } = int.MaxValue;

    /// <summary>The number of printed characters, without the tags.</summary>
    public int CharacterCount
    {
        get
        {
            Parse();
            return characterCount;
        }
    }

    /// <summary>The size at which the text fits its rectangle.</summary>
    public float FittedFontSize => Fit(Owner.Size);

    public float MeasureWidth() => MathF.Ceiling(Parse().Break(float.MaxValue).X * FontSize);

    public float MeasureHeight(float width) => MathF.Ceiling(Parse().Break(Limit(width, FontSize)).Y * FontSize);

    private float Limit(float width, float size) => Wraps ? width / size : float.MaxValue;

    private float Fit(Vector2 room)
    {
        const float smallest = 6;
        var size = FontSize;
        while (Parse().Break(Limit(room.X, size)) * size - room is { X: > 0.5f } or { Y: > 0.5f } && size > smallest)
            size -= size > 48 ? 2 : 1;
        return size;
    }

    private TextFlow Parse()
    {
        if (!isParsed)
            characterCount = MarkupReader.Read(text, IsRich, Weight, FontSize, flow.Pieces);
        isParsed = true;
        return flow;
    }

    private void Change<T>(ref T target, T value)
    {
        if (EqualityComparer<T>.Default.Equals(target, value))
            return;

        target = value;
        (isParsed, areBlobsStale) = (false, true);
        InvalidateLayout();
    }
}
