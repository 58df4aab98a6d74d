namespace Quillmoor.Game.Ui.Look;

public static partial class Kit
{
    /// <summary>The root of a popup view: its window, easing in and out with the animator's bool "IsOpened".</summary>
    /// <param name="dims">Darkens what lies behind by itself, for a popup that the shared overlay does not serve.</param>
    public static SceneObject Popup(string name, int layer, INode window, bool dims = false)
    {
        const float closedScale = 0.85f;
        var canvas = new Canvas(layer);
        var backdrop = (dims ? Dimming().Owner : Group("Backdrop").FillWindow()).Blocking();
        var root = Group(name, backdrop, window).With(canvas).PassThrough();
        return root.With(new Animator()
            .State("Closed", onEnter: () => canvas.Enabled = false)
            .State("Open", new Clip().Fade(root, 0, 1, 0.15f).Scale(window, closedScale, 1, 0.28f, Ease.OutBack),
                onEnter: () => canvas.Enabled = true)
            .State("Closing", new Clip().FadeTo(root, 0, 0.15f).ScaleTo(window, closedScale, 0.15f, Ease.In), next: "Closed")
            .When("IsOpened", true, to: "Open")
            .When("IsOpened", false, to: "Closing"));
    }

    /// <summary>
    /// A centred panel, as tall as its children, under a ribbon with a title and with a close button if it has one.
    /// </summary>
    public static Box Dialog(Label title, Action? onClose, params IEnumerable<INode?> children) =>
        Panel("Dialog", children).Gap(22).Pad(new Edges(44, 92, 44, 44)).Width(Theme.DialogWidth).At(Anchor.Center).Add(
            Ribbon(title).CenteredAt(Anchor.Top),
            onClose is null ? null : CloseButton(onClose).CenteredAt(Anchor.TopRight, -26, -14));

    public static Box Ribbon(Label title) =>
        Surface("Ribbon", Theme.Ribbon, title.OneLine().Fill(new Edges(36, 0, 36, 12))).Size(700, 116);

    /// <summary>Darkens the whole window.</summary>
    public static Box Dimming() => new Box(Theme.Dimming).Named("Dimming").FillWindow();
}
