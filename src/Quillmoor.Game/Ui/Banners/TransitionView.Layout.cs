namespace Quillmoor.Game.Ui.Banners;

public sealed partial class TransitionView
{
    private readonly SceneObject transitionBoss, transitionReaper, transitionStage, transitionSuperBoss;
    private readonly Label stageNameText;
    private readonly TransitionFadeView stageTransitionView;

    // Below the book, so that no banner covers what the player is buying.
    public TransitionView() => Attach(Kit.Group("Banners",
        new TransitionFadeView().Hidden().As(out stageTransitionView),
        Warning("BossBanner", Palette.Danger, "skull", "banner_boss").As(out transitionBoss),
        Warning("ReaperBanner", Palette.Twilight, "reaper", "banner_reaper").As(out transitionReaper),
        Warning("SuperBossBanner", Palette.Treats, "crown", "banner_superboss").As(out transitionSuperBoss),
        Signpost(Kit.Heading(out stageNameText)).As(out transitionStage)).OnLayer(Layers.Book - 1).PassThrough());

    private static SceneObject Warning(string name, Color color, string icon, string ident)
    {
        var style = Theme.CardOf(color) with { Radius = 0, Rim = Palette.Brass, RimWidth = 6, ShadowDrop = 12 };
        var words = Kit.Row(Kit.Icon(icon, 112), Kit.Heading().Says(LocaFile.QM, ident).Sized(76).OneLine(), Kit.Icon(icon, 112))
            .Gap(Theme.LargeGap).Justify(Align.Center).Fill((90, 0));
        var band = Kit.Surface("Band", style).Fill((-2400, 0)).Set(box => box.Owner.Bleeds = true);
        return Kit.Group(name, band, words).Size(1200, 160).CenteredAt(Anchor.Top, 0, -ScreenPlan.HudBottom - 130).Rotated(3).Hidden()
            .Animate(banner => new Clip()
                .Fade(banner, 0, 1, 0.1f)
                .Scale(band, new Vector2(1, 0), Vector2.One, 0.25f, Ease.OutBack)
                .Move(words, new Vector2(-1100, 0), Vector2.Zero, 0.4f, Ease.OutBack)
                .At(1.45f).MoveTo(words, new Vector2(1100, 0), 0.3f, Ease.InBack)
                .At(1.6f).FadeTo(banner, 0, 0.2f));
    }

    private static SceneObject Signpost(Label name) => Kit.Group("StageBanner",
            Kit.Glow(Palette.Gold.WithAlpha(0.4f), 900),
            Kit.Surface("Board", Theme.Leather with { ShadowDrop = 12 },
                Kit.Surface("Paper", Theme.Parchment,
                    Kit.Ink().Says(LocaFile.QM, "banner_location").Height(44).DockTop(16),
                    name.Sized(68).Tinted(Palette.Gold).OneLine().Height(96).DockBottom(16, 24)).Fill(20)))
        .Size(880, 210).CenteredAt(Anchor.Top, 0, -ScreenPlan.HudBottom - 130).Hidden()
        .Animate(sign => new Clip()
            .Fade(sign, 0, 1, 0.2f)
            .Move(sign, new Vector2(0, 160), Vector2.Zero, 0.45f, Ease.OutBack)
            .Rotate(sign, -6, 0, 1, Ease.OutElastic)
            .At(2).MoveTo(sign, new Vector2(0, 120), 0.3f, Ease.In).FadeTo(sign, 0, 0.3f));
}
