namespace Quillmoor.Game.Ui.Look;

// A control's name is what tests tap it by.
public static partial class Kit
{
    /// <summary>What a press on a button or switch of the kit sounds like.</summary>
    public const string ClickSound = "Button_Click";

    /// <summary>A raised button whose children stand in a centred row.</summary>
    public static KitButton Button(string name, Tone tone, Action? onClick, params IEnumerable<INode?> children) =>
        new KitButton(tone, children).Named(name).Height(Theme.ButtonHeight).OnClick(onClick);

    public static KitButton TextButton(string name, Tone tone, Action? onClick, LocaFile file, string ident) =>
        Button(name, tone, onClick, Title().Says(file, ident));

    public static KitButton IconButton(string name, Tone tone, Action? onClick, string icon, float size = 96) =>
        Button(name, tone, onClick, Icon(icon, size * 0.58f)).Size(size).Set(button => button.Face.Pad(new Edges(0, 0, 0, 10)));

    public static KitButton CloseButton(Action onClick) => IconButton("Close", Tone.Danger, onClick, "close");

    public static PriceButton PriceButton(out PriceButton button, Action? onClick = null, Tone tone = Tone.Go) =>
        button = new PriceButton(tone).OnClick(onClick);

    /// <summary>Whatever costs a video is golden, as whatever costs diamonds is blue.</summary>
    public static KitButton VideoButton(string name, Action? onClick, string ident) =>
        Button(name, Tone.Gold, onClick, Icon("video", 64), Title().Says(LocaFile.QM, ident));

    /// <summary>A reward that waits at the edge of the battle, on a disc that sets it off from the scenery.</summary>
    public static Button PickUp(string name, Action onClick, string picture, Color light, params IEnumerable<INode?> marks) =>
        Pressable(name, onClick,
            Group("Body",
                Rays(light, 280),
                Surface("Disc", Theme.Pill with { Fill = Palette.Dusk, Rim = light, RimWidth = 5 }).Fill(6),
                Picture(picture).Fill(18).Sway(5)).Add(marks));

    /// <summary>
    /// Makes anything, such as a picture or a card, a button that swells under the pointer and gives when pressed.
    /// </summary>
    public static Button Pressable(string name, Action? onClick, INode content) =>
        new Button().Named(name).Add(content).With(new PressFeedback(content.Owner)).With(new ButtonAudioPlayer(ClickSound))
            .OnClick(onClick);

    /// <summary>An unseen, silent area that takes taps.</summary>
    public static Button TapArea(string name, Action onTap) => new Button().Named(name).Fill().OnClick(onTap);

    /// <summary>One of a row of tabs; its children stand in a centred row.</summary>
    public static KitTab Tab(string name, ToggleGroup group, params IEnumerable<INode?> children) =>
        new KitTab(children) { Group = group }.Named(name).Height(Theme.ButtonHeight);

    public static KitSwitch Switch(string name) => new KitSwitch().Named(name);

    public static Slider Slider(string name)
    {
        var handle = Surface("Handle", Theme.Button(Tone.Gold) with { Radius = 999, LipHeight = 7 }).Size(64).At(Anchor.Center);
        var track = Bar(out var fill, Palette.Ectoplasm, 32, handle).Inset((32, 0));
        return new Slider(fill, handle.Owner).Named(name).Height(80).Add(track);
    }

    public static Dropdown Dropdown(string name)
    {
        var face = Surface("Face", Theme.Button(Tone.Plain),
            Title(out var caption).Sized(Theme.BodySize).Left().OneLine().Grow(), Icon("arrow_down", 40))
            .AsRow().Pad(new Edges(28, 0, 22, 10));
        return new Dropdown(caption, BuildList, BuildRow).Named(name).Height(92).Add(face).With(new PressFeedback(face.Owner));

        static SceneObject BuildList() => Panel("List").Gap(6).Pad(20).Owner;

        static Button BuildRow(string text, bool isChosen) => Pressable(text, null,
            Surface("Row", isChosen ? Theme.MarkedCard : Theme.Card, Body().Set(l => l.Text = text).Inset((16, 0)))).Height(84);
    }

    /// <param name="placeholder">Shown while the field is empty.</param>
    public static TextInput TextField(string name, Label? placeholder = null)
    {
        var caret = new Box(Palette.Ink).Named("Caret").Size(4, 48).At(Anchor.Left);
        var text = Ink().Sized(Theme.TitleSize).Fill((26, 0)).Add(caret);
        placeholder?.Tinted(Palette.Ink.WithAlpha(0.5f)).Left().Fill((26, 0));
        return new TextInput(text, caret.Owner, placeholder?.Owner).Named(name)
            .Height(96).Add(Surface("Paper", Theme.Parchment), placeholder, text);
    }

    public static T OnClick<T>(this T button, Action? listener) where T : Button => button.Set(b => b.Clicked += listener);
}
