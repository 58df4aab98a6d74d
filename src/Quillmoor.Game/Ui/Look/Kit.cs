namespace Quillmoor.Game.Ui.Look;

/// <summary>The pieces that layouts are made of, all in the game's theme.</summary>
public static partial class Kit
{
    /// <summary>A plain container: its children fill it or are pinned inside it, later ones on top.</summary>
    public static SceneObject Group(string name, params IEnumerable<INode?> children) => new SceneObject(name).Add(children);

    public static SceneObject Row(params IEnumerable<INode?> children) => Group("Row", children).AsRow();

    public static SceneObject Column(params IEnumerable<INode?> children) => Group("Column", children).AsColumn();

    public static SceneObject Grid(int columns, params IEnumerable<INode?> children) =>
        Group("Grid", children).With(new GridLayout(columns) { Spacing = Theme.Gap });

    /// <summary>Takes the spare room of a row or column.</summary>
    public static SceneObject Spacer() => Group("Spacer").Grow();

    public static Box Divider() => new Box(Palette.Rim.WithAlpha(0.4f), 2).Named("Divider").Height(4);

    /// <summary>A plain container with a surface behind its children.</summary>
    public static Box Surface(string name, BoxStyle style, params IEnumerable<INode?> children) =>
        new Box(style).Named(name).Add(children);

    /// <summary>A large framed column that stops the pointer.</summary>
    public static Box Panel(string name, params IEnumerable<INode?> children) =>
        Surface(name, Theme.Panel, children).AsColumn().Gap(Theme.Gap).Pad(40).Blocking();

    /// <summary>A row on a card.</summary>
    public static Box Card(string name, params IEnumerable<INode?> children) =>
        Surface(name, Theme.Card, children).AsRow().Pad((22, 18));

    /// <summary>A column in a dark hollow.</summary>
    public static Box Well(params IEnumerable<INode?> children) => Surface("Well", Theme.Well, children).AsColumn().Pad(20);

    /// <summary>A column on parchment, for <see cref="Ink()"/> text.</summary>
    public static Box Parchment(params IEnumerable<INode?> children) =>
        Surface("Parchment", Theme.Parchment, children).AsColumn().Pad(24);

    /// <summary>A centred row in a dark capsule, such as an icon and an amount.</summary>
    public static Box Pill(params IEnumerable<INode?> children) =>
        Surface("Pill", Theme.Pill, children).AsRow().Gap(10).Pad((22, 6)).Justify(Align.Center);

    /// <summary>
    /// A scrolling column, which is the view's <see cref="ScrollView.Content"/>. Give the view a height or let it grow.
    /// </summary>
    public static ScrollView Scroll(params IEnumerable<INode?> children)
    {
        var content = Column(children).Named("Content").Gap(12).Pad(new Edges(14, 10, 14, 16));
        var thumb = new Box(Palette.Brass.WithAlpha(0.85f), 4).Named("Thumb").Width(8).At(Anchor.TopRight, -2);
        return new ScrollView(content) { Thumb = thumb.Owner }.Named("Scroll").Add(thumb);
    }

    public static T AsRow<T>(this T node) where T : INode => node.With(new LinearLayout(isRow: true) { Spacing = Theme.Gap });

    public static T AsColumn<T>(this T node) where T : INode =>
        node.With(new LinearLayout(isRow: false) { Spacing = Theme.SmallGap });

    public static Box Styled(this Box box, BoxStyle style) => box.Set(b => b.Style = style);
}
