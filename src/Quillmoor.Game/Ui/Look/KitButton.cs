namespace Quillmoor.Game.Ui.Look;

/// <summary>The game's raised button. It turns grey while it is not interactable.</summary>
public class KitButton : Button
{
    public KitButton(Tone tone, params IEnumerable<INode?> children)
    {
        Tone = tone;
        Face = Kit.Surface("Face", Theme.Button(tone), children).AsRow()
            .Gap(12).Pad(new Edges(30, 6, 30, 16)).Justify(Align.Center);
        Sound = new ButtonAudioPlayer(Kit.ClickSound);
        Owner.Add(Face).With(new PressFeedback(Face.Owner)).With(Sound);
        Refused += () => AudioController.PlayClip("Button_Denied");
    }

    public Tone Tone { get; set; }

    public Box Face { get; }

    /// <summary>What a press plays, when the button is interactable.</summary>
    public ButtonAudioPlayer Sound { get; }

    protected override void OnFrameEnd()
    {
        Face.Style = Theme.Button(Interactable ? Tone : Tone.Disabled);
        Face.Color = Color.White.Darken(Interactable && IsPressed ? 0.15f : 0);
    }
}
