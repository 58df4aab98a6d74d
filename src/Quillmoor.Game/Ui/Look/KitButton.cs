namespace Quillmoor.Game.Ui.Look;

/// <summary>The game's raised button. It turns grey while it is not interactable.</summary>
public class KitButton : Button
{
    public KitButton(Tone tone, params IEnumerable<INode?> children)
    {
        Tone = tone;
        Face = Kit.Surface("Face", Theme.Button(tone), children).AsRow()
            .Gap(12).Pad(new Edges(30, 6, 30, 16)).Justify(Align.Center);
        Feedback = new PressFeedback(Face.Owner);
        Owner.Add(Face).With(Feedback);
    }

    public Tone Tone { get; set; }

    public Box Face { get; }

    public PressFeedback Feedback { get; }

    protected override void OnFrameEnd()
    {
        Face.Style = Theme.Button(Interactable ? Tone : Tone.Disabled);
        Face.Color = Color.White.Darken(Interactable && IsPressed ? 0.15f : 0);
    }
}
