/*
 * Builds the banner that announces an achievement, a separate star, and the animator that moves
 * the banner in and out. The banner holds a normal and a daily row, both hidden at first, under
 * one heading. The triggers FadeIn and FadeOut drive the animation, and its clips call IsFadedIn
 * and IsFadedOut when they end.
 */
namespace Quillmoor.Game.Screens.Shop.AchievementViews;

public sealed partial class AchievementNotificationView
{
    private readonly AchievementGridElement achievementGridElement;
    private readonly DailyAchievementGridElement dailyAchivementElement;
    private readonly Image notificationStar;
    private readonly Animator cachedAnimator;

    public AchievementNotificationView()
    {
        // It lies on the stage strip, between the profile and boss buttons: clear of the ghost, and of the book at any height.
        var heading = Kit.Surface("Heading", Theme.Ribbon with { LipHeight = 4, RimWidth = 3 },
            Kit.Title().Says(LocaFile.QM, "achievement_reached").Sized(28).OneLine()).AsRow()
                .Pad(new Edges(26, 0, 26, 4)).Height(50);
        var banner = Kit.Column(
            new AchievementGridElement().Hidden().As(out achievementGridElement),
            new DailyAchievementGridElement().Hidden().As(out dailyAchivementElement),
            heading.CenteredAt(Anchor.Top, y: -2))
            .Named("AchievementBanner").Gap(0).Width(700).At(Anchor.Top, y: -12).Scaled(0.9f).Hidden();
        // The banner starts from this offset when it comes in and returns to it when it leaves.
        var above = new Vector2(0, 120);
        // Entering FadingIn switches the banner on before its clip plays. The move takes 0.3
        // against 0.2 for the fade, and IsFadedIn follows after both. FadingOut leads on to Away,
        // which switches the banner off again.
        cachedAnimator = new Animator()
            .State("Away", onEnter: () => banner.SetActive(false))
            .State("FadingIn", onEnter: () => banner.SetActive(true), clip: new Clip()
                .Fade(banner, 0, 1, 0.2f).Move(banner, above, Vector2.Zero, 0.3f, Ease.OutBack).Then().Call(IsFadedIn))
            .State("FadingOut", new Clip()
                .FadeTo(banner, 0, 0.2f).MoveTo(banner, above, 0.2f, Ease.In).Then().Call(IsFadedOut), next: "Away")
            .OnTrigger("FadeIn", to: "FadingIn")
            .OnTrigger("FadeOut", to: "FadingOut");

        // The animator sits on the outer group, which stays active while Away switches the banner
        // off. The star is a sibling of the banner, so it neither fades nor moves with it.
        Attach(Kit.Group("AchievementNotification",
            banner,
            Kit.Icon("star", 60).Named("AchievementStar").CenteredAt(Anchor.TopLeft, 150, -36)
                .Pulse(1.2f).Hidden().As(out notificationStar))
            .OnLayer(Layers.Banners).With(cachedAnimator));
    }
}
