namespace Quillmoor.Game.Ui.Look;

/// <summary>A button that says what it does above what that costs.</summary>
public sealed class PriceButton : KitButton
{
    public PriceButton(Tone tone) : base(tone)
    {
        Owner.Size(270, 128);
        Feedback.Sound = "Button_Buy";
        Face.Pad(new Edges(14, 6, 14, 18)).Add(
            Kit.Column(
                Kit.Title(out var caption).Sized(Theme.CaptionSize).OneLine(),
                Kit.Row(Kit.Icon(out var icon, 46), Kit.Number(out var price).Sized(34)).Gap(6).Justify(Align.Center)).Gap(0).Grow());
        (Caption, Icon, Price) = (caption, icon, price);
    }

    public Label Caption { get; }

    public Image Icon { get; }

    public Label Price { get; }
}
