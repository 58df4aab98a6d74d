/*
 * Builds the banners and the location fade, all hidden, for ShowTransition and FadeOutLocation to
 * switch on. Warning makes the three enemy banners, which differ in colour, icon and text, and
 * Signpost makes the board with the location's name. Their clips include the way out, so a banner
 * left alone fades by itself.
 */
namespace Quillmoor.Game.Ui.Banners;

public sealed partial class TransitionView
{
    /// <summary>
    /// Distance from the top edge, negated where it is used. Both kinds of banner share it and
    /// appear on the same line.
    /// </summary>
    private const float BannerLine = ScreenPlan.HudBottom + 96;

    private readonly SceneObject transitionBoss, transitionReaper, transitionStage, transitionSuperBoss;
    /// <summary>
    /// Kept because the location's name changes from one showing to the next, while the other
    /// banners have fixed texts.
    /// </summary>
    private readonly Label stageNameText;
    private readonly TransitionFadeView stageTransitionView;

    // The banners pass behind the buttons at the edges and behind the book, so that they cover nothing in use.
    public TransitionView() => Attach(Kit.Group("Banners",
        new TransitionFadeView().Hidden().As(out stageTransitionView),
        Warning("BossBanner", Palette.Danger, "skull", "banner_boss").As(out transitionBoss),
        Warning("ReaperBanner", Palette.Twilight, "reaper", "banner_reaper").As(out transitionReaper),
        Warning("SuperBossBanner", Palette.Treats, "crown", "banner_superboss").As(out transitionSuperBoss),
        Signpost(Kit.Heading(out stageNameText)).As(out transitionStage)).OnLayer(Layers.Hud - 1).PassThrough().WithPicturesReady());

    /// <summary>
    /// The words slide in within 0.4 s and leave at 1.45 s; the fade starts at 1.6 s and ends at
    /// 1.8 s. Being switched off earlier, as StopAllTransitions does, cuts this short.
    /// </summary>
    private static SceneObject Warning(string name, Color color, string icon, string ident)
    {
        var style = Theme.CardOf(color) with { Radius = 0, Rim = Palette.Brass, RimWidth = 6, ShadowDrop = 12 };
        var words = Kit.Row(Kit.Icon(icon, 88), Kit.Heading().Says(LocaFile.QM, ident).Sized(64).OneLine(), Kit.Icon(icon, 88))
            .Justify(Align.Center).Fill((280, 0));
        // The negative inset lets the band reach 2400 past both sides of the 1200 wide banner, so
        // that its ends stay out of sight although the banner is tilted.
        var band = Kit.Surface("Band", style).Fill((-2400, 0)).Set(box => box.Owner.Bleeds = true);
        return Kit.Group(name, band, words).Size(1200, 130).CenteredAt(Anchor.Top, 0, -BannerLine).Rotated(3).Hidden()
            .Animate(banner => new Clip()
                .Fade(banner, 0, 1, 0.1f)
                .Scale(band, new Vector2(1, 0), Vector2.One, 0.25f, Ease.OutBack)
                .Move(words, new Vector2(-1100, 0), Vector2.Zero, 0.4f, Ease.OutBack)
                .At(1.45f).MoveTo(words, new Vector2(1100, 0), 0.3f, Ease.InBack)
                .At(1.6f).FadeTo(banner, 0, 0.2f));
    }

    /// <summary>
    /// The caller passes the name label in and keeps hold of it. The sign arrives in 0.45 s while
    /// the board swings from -6 degrees to rest over a full second, and it starts to leave at 2 s.
    /// </summary>
    private static SceneObject Signpost(Label name) => Kit.Group("StageBanner",
            Kit.Glow(Palette.Gold.WithAlpha(0.4f), 700),
            Kit.Surface("Board", Theme.Leather with { ShadowDrop = 12 },
                Kit.Surface("Paper", Theme.Parchment,
                    Kit.Ink().Says(LocaFile.QM, "banner_location").Sized(Theme.CaptionSize).Height(38).DockTop(10),
                    name.Tinted(Palette.Gold).OneLine().Height(74).DockBottom(10, 20)).Fill(16))
                .Animate(board => new Clip().Rotate(board, -6, 0, 1, Ease.OutElastic)))
        .Size(620, 160).CenteredAt(Anchor.Top, 0, -BannerLine).Hidden()
        .Animate(sign => new Clip()
            .Fade(sign, 0, 1, 0.2f)
            .Move(sign, new Vector2(0, 160), Vector2.Zero, 0.45f, Ease.OutBack)
            .At(2).MoveTo(sign, new Vector2(0, 120), 0.3f, Ease.In).FadeTo(sign, 0, 0.3f));
}
