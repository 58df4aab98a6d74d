namespace Quillmoor.Game.Ui.Look;

/// <summary>A button that says what it does above what that costs.</summary>
public sealed class PriceButton : KitButton
{
    /// <summary>Prices come in their currency's colour, which needs a dark ground on every tone of button.</summary>
    private static readonly BoxStyle Tag = new(Palette.Night.WithAlpha(0.5f), 16);

    public PriceButton(Tone tone) : base(tone)
    {
        Owner.Size(270, 128);
        Sound.AudioClipName = "Button_Buy";
        Face.Pad(new Edges(14, 6, 14, 18)).Add(
            Kit.Column(
                Kit.Title(out var caption).Sized(Theme.CaptionSize).OneLine(),
                Kit.Surface("Tag", Tag, Kit.Icon(out var icon, 42), Kit.Number(out var price).Sized(32))
                    .AsRow().Gap(6).Pad((6, 1)).Justify(Align.Center)).Gap(2).Grow());
        (Caption, Icon, Price) = (caption, icon, price);
    }

    public Label Caption { get; }

    public Image Icon { get; }

    public Label Price { get; }
}
