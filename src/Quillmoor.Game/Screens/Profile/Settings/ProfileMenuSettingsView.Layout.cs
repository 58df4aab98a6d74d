/*
 * Builds the settings page and hands its controls to the fields that the rest of the class works
 * with. Each control is connected to its handler as it is created. Most fields are filled by out
 * arguments inside the one large Owner.Add call, so they can be used only after it. The account
 * form is created here but not added to this page; ProfileMenuView places it through
 * TransferAccount.
 */
namespace Quillmoor.Game.Screens.Profile.Settings;

public sealed partial class ProfileMenuSettingsView
{
    /// <summary>The language of each entry of the dropdown, in its order.</summary>
    private readonly string[] locaStrings = [.. Languages.All];

    private readonly TransferAccountView transferAccountView = new();
    /// <summary>
    /// The sliders and red crosses belong to the two VolumeControl objects made in the constructor,
    /// and these fields give direct access to them.
    /// </summary>
    private readonly Slider musicVolumeSlider, sfxVolumeSlider;
    private readonly Image redCrossMusicObj, redCrossSfxObj;
    private readonly KitSwitch battleChatterToggle, achievementNotificationToggle, systemNotificationToggle;
    private readonly KitSwitch screenTimeoutToggle, cameraShakeToggle, showGoldDropToggle;
    private readonly Dropdown languagesDropdown;
    private readonly SceneObject gameNeedsRestart;
    private readonly Label needRestartText;
    private readonly KitButton linkAccountButton;
    private readonly Label linkAccountOfflineText;
    private readonly Label versionText;

    public ProfileMenuSettingsView()
    {
        var music = new VolumeControl(AudioType.Music, "music", OnMusicVolumeMute, OnMusicVolumeChange);
        var sfx = new VolumeControl(AudioType.SFX, "sound", OnSfxVolumeMute, OnSfxVolumeChange);
        (musicVolumeSlider, redCrossMusicObj) = (music.Slider, music.RedCross);
        (sfxVolumeSlider, redCrossSfxObj) = (sfx.Slider, sfx.RedCross);

        languagesDropdown = Kit.Dropdown("Language");
        // The options keep the order of locaStrings, so a chosen index leads straight back to its
        // language code. Sorting or filtering only one of the two would select the wrong language.
        // Each entry's text has the key "language_" plus the code.
        languagesDropdown.Options = [.. locaStrings.Select(code => GetLocaFromFile(LocaFile.ProfileMenu, "language_" + code))];
        // Attached after the options are in place, so filling the list cannot reach
        // OnChangeLanguage.
        languagesDropdown.ValueChanged += OnChangeLanguage;

        // C# evaluates the arguments from the inside out, so each Switch call and each As(out ...)
        // has set its field before the surrounding box is put together.
        Owner.Add(
            Kit.Scroll(
                Kit.Well(music, sfx),
                Kit.Well(
                    Switch("BattleChatter", out battleChatterToggle, OnToggleBattleChatter),
                    Switch("AchievementNotifications", out achievementNotificationToggle, OnToggleAchievementNotifications),
                    Switch("SystemNotifications", out systemNotificationToggle, OnToggleSystemNotifications),
                    Switch("ScreenTimeout", out screenTimeoutToggle, OnToggleScreenTimeout),
                    Switch("CameraShake", out cameraShakeToggle, OnToggleCameraShake),
                    Switch("GoldDrop", out showGoldDropToggle, OnToggleGoldDrop)).Gap(2).Pad((24, 14)),
                Kit.Well(
                    Kit.Row(Caption("Language"), languagesDropdown.Width(440)),
                    Kit.Caption(out needRestartText).Named("NeedsRestart").Tinted(Palette.Gold)).Pad((24, 14)),
                Kit.Grid(2,
                    ProfileKit.IconTextButton("ChangeName", Tone.Plain, OnNameChange, "pencil", "settings_changeName"),
                    ProfileKit.IconTextButton("LinkAccount", Tone.Plain, OnLinkAccounts, "swap", "settings_linkAccount")
                        .As(out linkAccountButton),
                    Kit.Caption(out linkAccountOfflineText).Named("LinkOffline")
                        .Says(LocaFile.ProfileMenu, "settings_linkOffline"),
                    ProfileKit.IconTextButton("Terms", Tone.Plain, OnTermsClicked, "book", "settings_terms"),
                    ProfileKit.IconTextButton("Privacy", Tone.Plain, OnPrivacyClicked, "lock", "settings_privacy"),
                    ProfileKit.IconTextButton("Support", Tone.Plain, null, "mail", "settings_support")
                        .With(new SocialMediaButton { isSupportEmail = true })).Gap(12),
                Kit.Caption(out versionText).Named("Version")));
        // The object that carries the restart note. Switching it on or off shows or hides the
        // whole label, while needRestartText changes its words. It can be read only now, since the
        // label is created in the call above.
        gameNeedsRestart = needRestartText.Owner;
    }

    /// <summary>
    /// The account form. It dims the whole window around itself, so the menu holds it beside its pages rather than
    /// in this one, which sits lower than the window's middle.
    /// </summary>
    public TransferAccountView TransferAccount => transferAccountView;

    /// <summary>
    /// Takes up the spare width of its row, which pushes the control beside it to the right edge.
    /// </summary>
    private static Label Caption(string name) =>
        Kit.Body().Sized(32).Says(LocaFile.ProfileMenu, "settings_" + name).Left().Grow();

    /// <summary>
    /// Makes one row of caption and switch. The name serves twice, as the switch's name and in the
    /// caption's key: "CameraShake" looks up "settings_CameraShake". The switch gets no starting
    /// value here, only its handler, so a value assigned later with notification also runs
    /// onToggle.
    /// </summary>
    private static SceneObject Switch(string name, out KitSwitch toggle, Action<bool> onToggle)
    {
        toggle = Kit.Switch(name);
        toggle.ValueChanged += onToggle;
        return Kit.Row(Caption(name), toggle);
    }
}
