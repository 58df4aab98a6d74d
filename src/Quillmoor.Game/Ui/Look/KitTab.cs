namespace Quillmoor.Game.Ui.Look;

/// <summary>A tab with two faces, of which the golden one shows while it is on.</summary>
public sealed class KitTab : Toggle
{
    public KitTab(params IEnumerable<INode?> children)
    {
        InactiveFace = Kit.Surface("Inactive", Theme.Raised(Palette.Card));
        ActiveFace = Kit.Surface("Active", Theme.Button(Tone.Gold));
        var body = Kit.Group(
            "Body", InactiveFace, ActiveFace, Kit.Row(children).Gap(10).Pad(new Edges(14, 4, 14, 14)).Justify(Align.Center));
        Owner.Add(body).With(new PressFeedback(body)).With(new ToggleAudioPlayer("Button_Tab"));
    }

    public Box ActiveFace { get; }

    public Box InactiveFace { get; }

    protected override void OnFrameEnd() => (ActiveFace.Enabled, InactiveFace.Enabled) = (IsOn, !IsOn);
}
