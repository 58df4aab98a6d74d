/*
 * Builds the speech box and the animator that slides it in and out from the left. The rest of the
 * class only sets triggers and fills the labels and the speaker's container made here. The slide
 * out ends by calling BattleChatterSlideOutAnimationDone, which frees the box for the next line.
 */
namespace Quillmoor.Game.Ui.Messages;

public sealed partial class MessagesManager
{
    private const float BoxWidth = 860;

    /// <summary>In the intro the box stands higher, clear of the raised skill bar.</summary>
    private const float IntroLift = 40;

    /// <summary>
    /// These two are switched on and off with each message; the portrait in the container is
    /// created and destroyed instead.
    /// </summary>
    private readonly Box backgroundObj, scrollTopObj;
    private readonly SceneObject battleChatterContractContainer;
    private readonly Label titleText, contentText;
    private readonly Animator cachedAnimator;

    public MessagesManager()
    {
        var box = Kit.Group("SpeechBox",
                Kit.Surface("Scroll", Theme.Parchment with { Shadow = Palette.Night.WithAlpha(0.4f), ShadowDrop = 8 },
                    Kit.Ink(out contentText).Named("Line").Sized(32).Left().Fill(new Edges(164, 34, 22, 12)))
                    .Fill(new Edges(70, 0, 0, 0)).As(out backgroundObj),
                Kit.Surface("NameTag", Theme.Ribbon with { LipHeight = 6, RimWidth = 3 },
                    Kit.Title(out titleText).Sized(Theme.BodySize).OneLine())
                    .AsRow().Pad(new Edges(26, 0, 26, 6)).Height(60).At(Anchor.TopLeft, 212, 30).As(out scrollTopObj),
                Kit.Group("Speaker").Size(210).At(Anchor.BottomLeft, 0, -8).As(out battleChatterContractContainer))
            .Size(BoxWidth, 150).At(Anchor.BottomLeft, 12, ScreenPlan.TabBarHeight + ScreenPlan.SkillBarHeight + 20)
            .OnLayer(Layers.Hud + 1).PassThrough();

        // The box is 860 wide and stands 12 from the edge, so a shift of -900 takes it wholly off
        // screen.
        var outside = new Vector2(-BoxWidth - 40, 0);
        var lift = new Vector2(0, IntroLift);
        // The slide out starts from the box's current offset, so one state serves both heights:
        // from (0, 40) it ends at (-900, 40). "Away" then sets the offset back to (-900, 0).
        cachedAnimator = new Animator()
            .State("Away", new Clip().MoveTo(box, outside))
            .State("SlidingIn", new Clip().Move(box, outside, Vector2.Zero, 0.3f, Ease.OutBack))
            .State("SlidingInHigher", new Clip().Move(box, outside + lift, lift, 0.3f, Ease.OutBack))
            .State("SlidingOut", next: "Away", clip: new Clip()
                .Toward(() => box.Offset, (from, t) => box.Offset = from + outside * t, 0.25f, Ease.InBack)
                .Then().Call(BattleChatterSlideOutAnimationDone))
            .OnTrigger("SlideIn", to: "SlidingIn")
            .OnTrigger("SlideIn_Tut", to: "SlidingInHigher")
            .OnTrigger("SlideOut", to: "SlidingOut");
        Attach(Kit.Group("Speech", box.With(cachedAnimator)).FillWindowHeight());
    }
}
