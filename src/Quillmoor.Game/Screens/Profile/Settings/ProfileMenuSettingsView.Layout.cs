namespace Quillmoor.Game.Screens.Profile.Settings;

public sealed partial class ProfileMenuSettingsView
{
    private readonly Dictionary<string, Toggle> switches = [];
    private readonly TransferAccountView transferAccountView = new();
    private readonly Dropdown languagesDropdown;
    private readonly Label gameNeedsRestart;
    private readonly KitButton linkAccountButton;
    private readonly Label linkAccountOfflineText;
    private readonly Label versionText;

    public ProfileMenuSettingsView()
    {
        languagesDropdown = Kit.Dropdown("Language");
        languagesDropdown.Options =
            [.. Languages.All.Select(code => GetLocaFromFile(LocaFile.ProfileMenu, "language_" + code))];
        languagesDropdown.ValueChanged += OnChangeLanguage;

        Owner.Add(
            Kit.Scroll(
                Kit.Well(new VolumeControl(AudioType.Music, "music"), new VolumeControl(AudioType.SFX, "sound")),
                Kit.Well(
                    Switch("BattleChatter", Constants.SETTING_BATTLE_CHATTER),
                    Switch("AchievementNotifications", Constants.SETTING_ACHIEVEMENT_NOTIFICATION),
                    Switch("SystemNotifications", Constants.SETTING_SYSTEM_NOTIFICATIONS),
                    Switch("ScreenTimeout", Constants.SETTING_SCREEN_TIMEOUT),
                    Switch("CameraShake", Constants.SETTING_CAMERA_SHAKE),
                    Switch("GoldDrop", Constants.SETTING_GOLD_PARTICLES)).Gap(2).Pad((24, 14)),
                Kit.Well(
                    Kit.Row(Caption("Language"), languagesDropdown.Width(440)),
                    Kit.Caption(out gameNeedsRestart).Named("NeedsRestart").Says(LocaFile.QM, "needRestart")
                        .Tinted(Palette.Gold)).Pad((24, 14)),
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
                Kit.Caption(out versionText).Named("Version")),
            transferAccountView);
    }

    private static Label Caption(string name) =>
        Kit.Body().Sized(32).Says(LocaFile.ProfileMenu, "settings_" + name).Left().Grow();

    private SceneObject Switch(string name, string key)
    {
        var toggle = switches[key] = Kit.Switch(name);
        toggle.ValueChanged += isOn => OnToggle(key, isOn);
        return Kit.Row(Caption(name), toggle);
    }
}
