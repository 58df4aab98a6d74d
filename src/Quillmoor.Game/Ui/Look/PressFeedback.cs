namespace Quillmoor.Game.Ui.Look;

/// <summary>Makes the control on its object feel pressed: the target swells under the pointer and gives.</summary>
public sealed class PressFeedback(SceneObject target) : Component
{
    private const float HoverGrowth = 8;
    private const float PressShrink = 14;
    private const float Response = 28;

    private Control? control;
    private float swell;

    protected override void OnCreated() => control = Owner.GetComponent<Control>();

    protected override void OnFrame()
    {
        var wanted = control switch
        {
            { Interactable: true, IsPressed: true } => -PressShrink,
            { Interactable: true, IsHovered: true } => HoverGrowth,
            _ => 0,
        };
        if (swell == wanted)
            return;

        // Counted in pixels, so that a wide card moves no more than a small button.
        swell = Math.Abs(swell - wanted) < 0.2f ? wanted : float.Lerp(wanted, swell, MathF.Exp(-Response * Time.UnscaledDelta));
        target.Scale = new Vector2(1 + swell / Math.Max(140, target.Size.X));
    }
}
