/*
 * Builds the ability banner and its animation states, which ShowNotification and HideNotification
 * reach through the triggers. The constructor assigns the image and text fields that those methods
 * fill.
 */
namespace Quillmoor.Game.Screens.Items.Abilities;

public sealed partial class AbilityNotificationView
{
    private readonly Animator notificationAnimator;
    private readonly Image notificationBackground;
    private readonly Image notificationAbilityIcon;
    private readonly AbilityValueView notificationAbility;

    public AbilityNotificationView()
    {
        var banner = Kit.Row(
            Kit.Plate(out notificationBackground),
            Kit.Icon(out notificationAbilityIcon, 72),
            Kit.Column(
                Kit.Title().Says(LocaFile.QM, "ability_unlocked").Sized(Theme.BodySize).Tinted(Palette.Gold).Left().OneLine(),
                new AbilityValueView().As(out notificationAbility)).Gap(0).Grow()).Gap(12).Pad((18, 10));

        // Renew has no fade-in and shrinks from 1.1 to full size, so a banner that is already
        // visible gives a pulse, whereas Open grows it from 0.7.
        notificationAnimator = new Animator()
            .State("Hidden", new Clip().FadeTo(banner, 0))
            .State("Open", new Clip().FadeTo(banner, 1, 0.12f).Scale(banner, 0.7f, 1, 0.28f, Ease.OutBack))
            .State("Renew", new Clip().FadeTo(banner, 1).Scale(banner, 1.1f, 1, 0.2f))
            .State("Close", new Clip().FadeTo(banner, 0, 0.2f))
            .OnTrigger("Open", to: "Open")
            .OnTrigger("Renew", to: "Renew")
            .OnTrigger("Close", to: "Close");
        // The group fills its parent and lies over the card even while the banner is faded out,
        // hence PassThrough.
        Attach(Kit.Group("AbilityNotification", banner.Faded(0)).Fill().PassThrough().With(notificationAnimator));
    }
}
