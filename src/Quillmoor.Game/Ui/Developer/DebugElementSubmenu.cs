/*
 * Provides an empty column with a header label, to which Initialize gives its text and uses the
 * same text as the column's name.
 */
namespace Quillmoor.Game.Ui.Developer;

/// <summary>One column of the developers' menu, under its header.</summary>
public sealed class DebugElementSubmenu : Component
{
    private readonly Label submenuHeader;
    private readonly Box column;

    public DebugElementSubmenu() => Attach(Kit.Well(Kit.Body(out submenuHeader))
        .Styled(new BoxStyle(Palette.Night.WithAlpha(0.92f), 16)).Width(400).Blocking().As(out column));

    public void Initialize(string header)
    {
        submenuHeader.Text = header;
        column.Named(header);
    }
}
