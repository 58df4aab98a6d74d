/*
 * Fills the settings controls from stored values when the tab is enabled, and writes each change
 * back as soon as its handler runs. Switches are kept as integer preferences through Store and
 * read through ShowPreference, while volumes and mutes live in the AudioController, which is asked
 * again after every change. Controls are filled through silent setters, so that loading does not
 * run the handlers that store. A new language is applied to the labels at once and also brings up
 * the restart note, which stays until the tab is next enabled.
 */
namespace Quillmoor.Game.Screens.Profile.Settings;

/// <summary>The settings tab. Settings belong to the device; whatever honours one reads its preference itself.</summary>
public sealed partial class ProfileMenuSettingsView : Component
{
    /// <summary>Unmuting must be heard, even when the slider was at zero.</summary>
    private const float QuietVolume = 0.1f;

    private static AudioController Audio => AudioController.instance;

    public void OnToggleBattleChatter(bool isOn) => Store(Constants.SETTING_BATTLE_CHATTER, isOn);

    public void OnToggleAchievementNotifications(bool isOn) => Store(Constants.SETTING_ACHIEVEMENT_NOTIFICATION, isOn);

    public void OnToggleSystemNotifications(bool isOn) => Store(Constants.SETTING_SYSTEM_NOTIFICATIONS, isOn);

    public void OnToggleScreenTimeout(bool isOn)
    {
        Store(Constants.SETTING_SCREEN_TIMEOUT, isOn);
        // The value is read back after Store has written it, so the order of the two lines
        // matters. Switched on, the preference is 1 and the screen is kept awake; switched off, it
        // is 0. Without a screen service nothing happens beyond the storing.
        Application.FindService<IScreen>()?.KeepAwake(Preferences.GetInt(Constants.SETTING_SCREEN_TIMEOUT, 1) > 0);
    }

    public void OnToggleCameraShake(bool isOn) => Store(Constants.SETTING_CAMERA_SHAKE, isOn);

    public void OnToggleGoldDrop(bool isOn) => Store(Constants.SETTING_GOLD_PARTICLES, isOn);

    public void OnMusicVolumeChange(float volume) => ChangeVolume(AudioType.Music, volume, redCrossMusicObj);

    public void OnSfxVolumeChange(float volume) => ChangeVolume(AudioType.SFX, volume, redCrossSfxObj);

    public void OnMusicVolumeMute() => FlipMute(AudioType.Music, musicVolumeSlider, redCrossMusicObj);

    public void OnSfxVolumeMute() => FlipMute(AudioType.SFX, sfxVolumeSlider, redCrossSfxObj);

    /// <summary>
    /// The index points into locaStrings, so the dropdown's entries must stand in the same order as
    /// that array. OnEnabled makes the reverse step with Array.IndexOf.
    /// </summary>
    public void OnChangeLanguage(int languageIndex)
    {
        var code = locaStrings[languageIndex];
        // Choosing the stored language again neither retranslates the scene nor shows the restart
        // note.
        if (code == Preferences.GetString(Languages.PreferenceKey))
            return;

        Preferences.SetString(Languages.PreferenceKey, code);
        // The language must be set before the labels are translated, or they would be translated
        // into the previous one.
        Loca.instance.SetLanguage(code);
        Loca.instance.TranslateAllExistingLabelsInScene();
        ShowRestartNote(true);
    }

    public void OnLinkAccounts() => transferAccountView.SetActive(true);

    public void OnNameChange()
    {
        // The menu is looked up before it closes and is held by the callback, which opens it again
        // once the avatar popup has finished.
        var menu = ObjectRegistry.GetSceneComponent<ProfileMenuView>()!;
        menu.OnClose();
        PopupHost?.OpenPopup<AvatarSelectionPopupView, AvatarSelectionPopupParams>(
            new() { UseOverlay = true, FinishCallback = () => menu.Open(-1) });
    }

    public void OnTermsClicked() => Links.OpenOrTell(Links.Terms);

    public void OnPrivacyClicked() => Links.OpenOrTell(Links.Privacy);

    protected override void OnEnabled()
    {
        ProfilePages.SwitchMenu(MenuType.Settings);
        ShowPreference(battleChatterToggle, Constants.SETTING_BATTLE_CHATTER);
        ShowPreference(achievementNotificationToggle, Constants.SETTING_ACHIEVEMENT_NOTIFICATION);
        ShowPreference(systemNotificationToggle, Constants.SETTING_SYSTEM_NOTIFICATIONS);
        ShowPreference(screenTimeoutToggle, Constants.SETTING_SCREEN_TIMEOUT);
        ShowPreference(cameraShakeToggle, Constants.SETTING_CAMERA_SHAKE);
        ShowPreference(showGoldDropToggle, Constants.SETTING_GOLD_PARTICLES);

        // The slider is set silently because an ordinary change would pass through its handler and
        // store the volume again.
        musicVolumeSlider.SetValueSilently(Audio.GetAudioTypeVolume(AudioType.Music));
        sfxVolumeSlider.SetValueSilently(Audio.GetAudioTypeVolume(AudioType.SFX));
        redCrossMusicObj.SetActive(Audio.IsAudioTypeMuted(AudioType.Music));
        redCrossSfxObj.SetActive(Audio.IsAudioTypeMuted(AudioType.SFX));

        var database = CurrentPlayer.DbVersion;
        versionText.Text = Invariant($"App Version: {Application.Version}:{database}");
        // Without a stored language the dropdown keeps the entry it has. A stored code that is
        // missing from locaStrings gives the index -1.
        if (Preferences.HasKey(Languages.PreferenceKey))
            languagesDropdown.SetValueSilently(Array.IndexOf(locaStrings, Preferences.GetString(Languages.PreferenceKey)));

        // Reachability is read here, when the tab is enabled, and decides between the link button
        // and the offline text; exactly one of the two is shown.
        var isOnline = WebRequest.InternetReachability != NetworkReachability.NotReachable;
        linkAccountButton.SetActive(isOnline);
        linkAccountOfflineText.SetActive(!isOnline);
        ShowRestartNote(false);
    }

    // The form lies outside this page, so it must leave with it.
    protected override void OnDisabled() => transferAccountView.SetActive(false);

    /// <summary>
    /// A key that was never stored reads as 1, so a setting is on until the player switches it off.
    /// </summary>
    private static void ShowPreference(Toggle toggle, string key) => toggle.SetIsOnSilently(Preferences.GetInt(key, 1) > 0);

    private static void Store(string key, bool isOn) => Preferences.SetInt(key, isOn ? 1 : 0);

    /// <summary>
    /// The cross follows the mute state that the controller reports after the change, not the
    /// volume itself.
    /// </summary>
    private static void ChangeVolume(AudioType type, float volume, Image redCross)
    {
        Audio.SetAudioTypeVolume(type, volume);
        redCross.SetActive(Audio.IsAudioTypeMuted(type));
    }

    /// <summary>
    /// Reads the present state and sets its opposite. For a sound that is muted with its volume at
    /// 0, mutes is false, the sound is unmuted, and the slider goes to 0.1; its handler then runs
    /// ChangeVolume with 0.1.
    /// </summary>
    private static void FlipMute(AudioType type, Slider slider, Image redCross)
    {
        var mutes = !Audio.IsAudioTypeMuted(type);
        Audio.SetAudioTypeMuted(type, mutes);

        // Setting the slider stores the volume through its own handler.
        if (!mutes && Audio.GetAudioTypeVolume(type) == 0)
            slider.Value = QuietVolume;
        // Read last, so that the cross also reflects whatever the slider's handler has just
        // changed.
        redCross.SetActive(Audio.IsAudioTypeMuted(type));
    }

    private void ShowRestartNote(bool isShown)
    {
        needRestartText.Text = GetLocaFromFile(LocaFile.QM, "needRestart");
        gameNeedsRestart.SetActive(isShown);
    }
}
