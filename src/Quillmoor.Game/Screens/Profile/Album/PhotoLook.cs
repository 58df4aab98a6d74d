namespace Quillmoor.Game.Screens.Profile.Album;

/// <summary>A photographed ghost is a white-edged print; a missing one is a shadow in an empty mount.</summary>
internal static class PhotoLook
{
    private static readonly BoxStyle Print = new(Color.Hex(0x4a3a94), 12)
    {
        FillBottom = Color.Hex(0x1f5257),
        Outline = Palette.Ink,
        OutlineWidth = 3,
        Rim = Palette.Text,
        RimWidth = 12,
        Shadow = Palette.Night.WithAlpha(0.35f),
        ShadowDrop = 6,
    };

    private static readonly BoxStyle Mount = new(Color.Hex(0xd9bf8c), 12) { Outline = Color.Hex(0xb8985f), OutlineWidth = 4 };

    public static void Apply(Box frame, Image ghost, bool isCaught)
    {
        frame.Style = isCaught ? Print : Mount;
        ghost.Color = isCaught ? Color.White : Color.Black.WithAlpha(0.5f);
    }
}
