namespace Quillmoor.Game.Ui.Developer;

/// <summary>One column of the developers' menu, under its header.</summary>
public sealed class DebugElementSubmenu : Component
{
    public DebugElementSubmenu(string header) => Attach(
        Kit.Well(Kit.Body().Set(submenuHeader => submenuHeader.Text = header))
            .Styled(new BoxStyle(Palette.Night.WithAlpha(0.92f), 16)).Named(header).Width(400).Blocking());
}
