/*
 * Draws the door scene and drives it with two animators: one replays a jolt for each knock, the
 * other takes the whole popup from closed through open to bursting. A tap area over the window
 * passes presses to OnTap, which calls ShowKnock to match caption, light and hand to the number of
 * knocks.
 */
namespace Quillmoor.Game.Gameplay.Tutorial.Intro;

public sealed partial class TutorialTapTapPopup
{
    private static readonly Color RiftLight = Color.Hex(0xc45cff);

    /// <summary>
    /// Faded out after 0.45 seconds (0.15 + 0.3), but the node remains until DestroyHitEffects
    /// removes it.
    /// </summary>
    private readonly Template tutorialHitTemplate =
        new(() => Kit.Picture("Effects/crit").Named("Knock").Size(300).At(Anchor.Center)
            .Animate(star => new Clip().Scale(star, 0.3f, 1, 0.2f, Ease.OutBack).At(0.15f).Fade(star, 1, 0, 0.3f)));

    private readonly Animator textAnimator;
    private readonly SceneObject backgroundTransform, rift, hand;
    private readonly Label caption;

    public TutorialTapTapPopup()
    {
        rift = Kit.Group("Rift", Kit.Glow(RiftLight, 1700).Shimmer(0.7f), Kit.Rays(RiftLight, 1900)).At(Anchor.Center, 0, -140);
        var door = Kit.Picture("Tutorial/door").Size(720, 960).At(Anchor.Center, 0, -160);
        // The tap area comes last, over the hand and the knocks, so that a press anywhere in the
        // window counts as a knock.
        var scene = Kit.Group("Scene",
            new Box(new BoxStyle(Palette.Night) { FillBottom = Palette.Dusk }).FillWindow(),
            rift,
            door,
            Kit.Heading(out caption).Named("Caption").Sized(68).Height(330).DockTop(230, 30),
            TutorialGuides.TappingHand(190).At(Anchor.Center, 30, -200).As(out hand),
            Kit.Group("Knocks").As(out backgroundTransform),
            Kit.TapArea("Door", OnTap).FillWindow().Set(area => area.FiresOnPress = true));
        scene.Bleeds = true;

        textAnimator = new Animator()
            .State("Still")
            .State("Hit", new Clip()
                .Scale(caption, 1.35f, 1, 0.3f, Ease.OutBack).Move(door, Vector2.Zero, new Vector2(22, 0), 0.4f, Ease.Shake))
            .OnTrigger("Hit", to: "Hit");

        var canvas = new Canvas(Layers.Story);
        // Closing the popup turns IsOpened false, which leads from Open to Bursting and from there
        // to Closed, where the scene is hidden. The burst lasts 2.1 seconds at normal speed: the
        // last fade starts at 1.2 and takes 0.9.
        var opening = new Animator()
            .State("Closed", onEnter: () => Show(false))
            .State("Open", onEnter: () => Show(true))
            .State("Bursting", next: "Closed", clip: new Clip()
                .ScaleTo(door, 3, 1.2f, Ease.InBack).At(0.8f).FadeTo(door, 0, 0.4f).At(1.2f).FadeTo(scene, 0, 0.9f))
            .When("IsOpened", false, from: "Open", to: "Bursting");
        Attach(Kit.Group("TapTapPopup", scene.With(textAnimator)).With(canvas).With(opening).PassThrough());

        void Show(bool isShown) => scene.SetActive(canvas.Enabled = isShown);
    }

    private void ShowKnock(int knocks)
    {
        caption.Localize(LocaFile.Tutorial, Invariant($"knock_{knocks}"));
        // Grows from 0.12 with no knocks to full light at four: 0.12 + 0.22 * 4 = 1.
        rift.Alpha = 0.12f + 0.22f * knocks;
        hand.SetActive(knocks < Knocks);
    }
}
