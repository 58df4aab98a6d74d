namespace Quillmoor.Game.Screens.Profile.Settings;

/// <summary>The settings tab. Settings belong to the device; whatever honours one reads its preference itself.</summary>
public sealed partial class ProfileMenuSettingsView : Component
{
    public void OnChangeLanguage(int languageIndex)
    {
        var code = Languages.All[languageIndex];
        if (code == Preferences.GetString(Languages.PreferenceKey))
            return;

        Preferences.SetString(Languages.PreferenceKey, code);
        Loca.instance.SetLanguage(code);
        Loca.instance.TranslateAllExistingLabelsInScene();
        gameNeedsRestart.SetActive(true);
    }

    public void OnLinkAccounts() => transferAccountView.SetActive(true);

    public void OnNameChange()
    {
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
        foreach (var (key, toggle) in switches)
            toggle.SetIsOnSilently(Preferences.GetInt(key, 1) > 0);

        var database = CurrentPlayer.DbVersion;
        versionText.Text = Invariant($"App Version: {Application.Version}:{database}");
        languagesDropdown.SetValueSilently(Languages.All.ToList().IndexOf(Preferences.GetString(Languages.PreferenceKey)));

        var isOnline = WebRequest.InternetReachability != NetworkReachability.NotReachable;
        linkAccountButton.SetActive(isOnline);
        linkAccountOfflineText.SetActive(!isOnline);
        gameNeedsRestart.SetActive(false);
    }

    private static void OnToggle(string key, bool isOn)
    {
        Preferences.SetInt(key, isOn ? 1 : 0);
        if (key == Constants.SETTING_SCREEN_TIMEOUT)
            Application.FindService<IScreen>()?.KeepAwake(isOn);
    }
}
