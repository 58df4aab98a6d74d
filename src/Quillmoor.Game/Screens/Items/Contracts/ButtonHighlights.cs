namespace Quillmoor.Game.Screens.Items.Contracts;

/// <summary>Answers for the templates under "Buttons/": the frame of the chosen agent, which is gold on every colour.</summary>
public static class ButtonHighlights
{
    private static readonly BoxStyle Frame = new(Color.Clear, 28) { Outline = Palette.Gold, OutlineWidth = 6 };

    public static void Register() => Assets.AddTemplateSource($"{ResourcesSubFolder.Buttons}/", Find);

    private static Template? Find(string name) => name.StartsWith(Constants.TEMPLATE_BUTTON_HIGHLIGHT, StringComparison.Ordinal)
        ? new(() => Kit.Surface(name, Frame, Kit.Icon("check", 52).CenteredAt(Anchor.TopLeft, 20, -20).PopIn()))
        : null;
}
