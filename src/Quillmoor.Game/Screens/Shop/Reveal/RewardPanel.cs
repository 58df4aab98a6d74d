/*
 * Shows one reward in two steps, driven by an animator with the states Leap and Tell. The
 * constructor builds the parts, hidden, and the popup fills Picture and Headline before it
 * activates the panel. Leap ends by calling OnStartSecondPart itself, so the details follow
 * without a tap, and Tell ends with SetAnimationDone.
 */
namespace Quillmoor.Game.Screens.Shop.Reveal;

/// <summary>Reveals one reward: its picture leaps out, then its name and details follow by themselves.</summary>
public sealed class RewardPanel : RewardView
{
    private const float PictureSize = 480;

    /// <param name="ribbonIdent">What kind of thing the player has won, if that needs saying.</param>
    public RewardPanel(string name, string? ribbonIdent, params IEnumerable<INode?> details)
    {
        // The bob belongs to the picture and the leap to the group around it, so the two movements
        // do not overwrite each other.
        var prize =
            Kit.Group("Prize", Kit.Picture(out var picture).Bob(), RewardBurst.Twinkles(560).Hidden().As(out var twinkles))
            .Size(PictureSize).At(Anchor.Center, 0, RewardPopupView.FocusHeight);
        var words = Kit.Column(Kit.Heading(out var headline).Sized(68)).Add(details).Gap(Theme.Gap).DockTop(1000, 150);
        var ribbon =
            ribbonIdent is null ? null : Kit.Ribbon(Kit.Heading().Says(LocaFile.QM, ribbonIdent)).CenteredAt(Anchor.Top, 0, -270);
        (Picture, Headline, revealEffect) = (picture, headline, twinkles.Owner);

        // Leap first makes the words transparent, since the same panel can be shown again for a
        // later reward.
        Attach(Kit.Group(name, ribbon?.PopIn(0.2f), prize, words).Hidden().With(new Animator()
            .State("Leap", new Clip()
                .FadeTo(words, 0)
                .Scale(prize, 0.1f, 1, 0.35f, Ease.OutBack).Rotate(prize, -25, 0, 0.35f, Ease.OutBack)
                .Then().Call(SetFirstPartDone).Call(OnStartSecondPart))
            .State("Tell", new Clip()
                .Fade(words, 0, 1, 0.15f).Move(words, new Vector2(0, -60), Vector2.Zero, 0.25f, Ease.OutBack)
                .Then().Call(SetAnimationDone))
            .OnTrigger("Part2", to: "Tell")));
    }

    public Image Picture { get; }

    public Label Headline { get; }
}
