namespace Quillmoor.Game.Screens.Shop.AchievementViews;

public sealed partial class AchievementNotificationView
{
    private readonly AchievementGridElement achievementGridElement;
    private readonly DailyAchievementGridElement dailyAchivementElement;
    private readonly Image notificationStar;
    private readonly Animator cachedAnimator;

    public AchievementNotificationView()
    {
        var banner = Kit.Column(
            Kit.Title().Says(LocaFile.QM, "achievement_reached").Tinted(Palette.Gold),
            new AchievementGridElement().Hidden().As(out achievementGridElement),
            new DailyAchievementGridElement().Hidden().As(out dailyAchivementElement))
            .Named("AchievementBanner").Gap(0).DockTop(ScreenPlan.HudBottom, 165).Hidden();
        var above = new Vector2(0, 120);
        cachedAnimator = new Animator()
            .State("Away", onEnter: () => banner.SetActive(false))
            .State("FadingIn", onEnter: () => banner.SetActive(true), clip: new Clip()
                .Fade(banner, 0, 1, 0.2f).Move(banner, above, Vector2.Zero, 0.3f, Ease.OutBack).Then().Call(IsFadedIn))
            .State("FadingOut", new Clip()
                .FadeTo(banner, 0, 0.2f).MoveTo(banner, above, 0.2f, Ease.In).Then().Call(IsFadedOut), next: "Away")
            .OnTrigger("FadeIn", to: "FadingIn")
            .OnTrigger("FadeOut", to: "FadingOut");

        Attach(Kit.Group("AchievementNotification",
            banner,
            Kit.Icon("star", 60).Named("AchievementStar").CenteredAt(Anchor.TopLeft, 150, -36)
                .Pulse(1.2f).Hidden().As(out notificationStar))
            .OnLayer(Layers.Banners).With(cachedAnimator));
    }
}
