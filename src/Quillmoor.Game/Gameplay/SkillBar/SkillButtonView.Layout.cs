/*
 * Builds the button's scene objects and switches between its four faces. The constructor puts the
 * locked, ready, active and cooldown groups into one face, with the locked one visible, and keeps
 * the images and labels that Initialize and the frame updates write to. Show then changes the
 * face, and relies on shownState to name the visible group.
 */
namespace Quillmoor.Game.Gameplay.SkillBar;

public sealed partial class SkillButtonView
{
    private const float Diameter = 146;

    private static readonly BoxStyle Plate = Theme.Pill with { Fill = Palette.Night };

    private readonly Image skillImage;
    private readonly Image activeImage;
    private readonly Image cooldownSkillImage;
    private readonly Image lockedImage;
    /// <summary>
    /// Holds the grey sprite and is filled radially. FillAmount falls from 1 to 0 as the cooldown
    /// passes.
    /// </summary>
    private readonly Image cooldownIndicator;
    private readonly Label activeDurationText;
    private readonly Label cooldownText;
    private readonly SceneObject lockedState;
    private readonly SceneObject normalState;
    private readonly SceneObject activeState;
    private readonly SceneObject cooldownState;
    private readonly SceneObject rewindButton;
    private readonly Animator feedback;
    /// <summary>
    /// The one visible group of the four. Show hides only this one, so a group switched on
    /// elsewhere would stay on beside the next.
    /// </summary>
    private SceneObject shownState;

    public SkillButtonView()
    {
        var face = Kit.Group("Face",
            Kit.Group("Locked",
                    Kit.Picture(out lockedImage).Tinted(Palette.SoftText.Darken(0.2f)),
                    Kit.Icon("lock", 52).At(Anchor.BottomRight, -2, 2))
                .Scaled(0.84f).As(out lockedState),
            Kit.Group("Ready", Kit.Group("Disc", Ring(Palette.Gold).Shimmer(0.6f, 1.8f), Kit.Picture(out skillImage)).PopIn())
                .Hidden().As(out normalState),
            Kit.Group("Active",
                Ring(Palette.Ectoplasm)
                    .Animate(wave => new Clip().Scale(wave, 1, 1.3f, 0.8f).Fade(wave, 0.8f, 0, 0.8f, Ease.Linear).Loop()),
                Ring(Palette.Ectoplasm),
                Kit.Picture(out activeImage).Pulse(1.06f, 0.6f),
                Countdown(out activeDurationText, Palette.Ectoplasm)).Hidden().As(out activeState),
            Kit.Group("Cooldown",
                Kit.Picture(out cooldownSkillImage).Tinted(Color.White.Darken(0.15f)),
                Kit.Picture(out cooldownIndicator).Tinted(Palette.SoftText.Darken(0.25f))
                    .Set(image => image.FillMethod = FillMethod.Radial),
                Countdown(out cooldownText, Palette.Text)).Hidden().As(out cooldownState));
        // Has to name the group that was built without Hidden, or the first Show would leave the
        // locked face standing.
        shownState = lockedState;

        // Sits beside the face and not inside it, so the shake of a refused tap does not move it.
        // OfferRewind brings it out during a cooldown.
        rewindButton = Kit.IconButton("Rewind", Tone.Gold, OnClickRewind, "video", 76)
            .CenteredAt(Anchor.TopRight, -18, -12).Hidden().Owner;
        feedback = new Animator()
            .State("Still")
            .State("Refuse", new Clip().Move(face, Vector2.Zero, new Vector2(12, 0), 0.3f, Ease.Shake))
            .OnTrigger("Refuse", to: "Refuse");
        // FiresOnPress lets the skill go off when the finger comes down, without waiting for its
        // release.
        Attach(new Button { FiresOnPress = true }.OnClick(OnActivateSkill).Size(Diameter).Add(face, rewindButton)
            .With(new PressFeedback(face)).With(feedback));
    }

    private static Box Ring(Color color) => new Box(color, 999).Named("Ring").Fill(-5);

    private static Box Countdown(out Label label, Color color) =>
        Kit.Surface("Countdown", Plate, Kit.Number(out label).Sized(Theme.CaptionSize).Tinted(color))
            .Size(152, 42).At(Anchor.Bottom, y: -6);

    /// <summary>
    /// Swaps the visible group for the given one. FakeCooldown calls it on every frame, which the
    /// early return for an unchanged state keeps cheap.
    /// </summary>
    private void Show(SceneObject state)
    {
        // Rewinding belongs to the cooldown, so a call for any other state takes the button away,
        // even when that state is already showing.
        if (state != cooldownState)
            rewindButton.SetActive(false);

        if (state == shownState)
            return;

        shownState.SetActive(false);
        shownState = state;
        state.SetActive(true);
    }
}
