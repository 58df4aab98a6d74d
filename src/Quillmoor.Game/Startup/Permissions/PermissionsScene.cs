/*
 * Leads from the consent dialog through the permissions to the launcher scene. Accepting the
 * terms, now or in an earlier run, starts the routine AskForPermissions, which asks for one
 * permission, waits for waitingForUserInput to be cleared and goes on to the next. The device
 * answers through PermissionsRequestCompleted: a grant clears the flag, while anything else stops
 * the routine, shows an error and schedules the end of the game. A return to the app restarts the
 * routine from the first permission.
 */
namespace Quillmoor.Game.Startup.Permissions;

/// <summary>The first scene: the terms, once per installation, and then the device's permissions one at a time.</summary>
public sealed partial class PermissionsScene : Component
{
    public const string playerPrefsTermsAccepted = "QM_TermsAccepted";

    private const float QuitDelaySeconds = 15;

    private static readonly Permission[] permissionsToCheckFor =
        [Permission.WRITE_EXTERNAL_STORAGE, Permission.READ_EXTERNAL_STORAGE, Permission.GET_ACCOUNTS];

    private bool termsToggled;
    private bool privacyToggled;
    /// <summary>
    /// The permission last asked for, against which the device's answer is checked.
    /// </summary>
    private Permission? currentPermission;
    private bool waitingForUserInput;
    /// <summary>
    /// Null until the terms are accepted and again once the routine is through, so OnPause then has
    /// nothing to restart. An error stops the routine but leaves this set, so a return to the app
    /// asks again.
    /// </summary>
    private Routine? permissionRoutine;

    private static IPermissions? Device => Application.FindService<IPermissions>();

    public void OnTermsStateChanged(bool isOn)
    {
        termsToggled = isOn;
        RefreshContinueButton();
    }

    public void OnPrivacyStateChanged(bool isOn)
    {
        privacyToggled = isOn;
        RefreshContinueButton();
    }

    public void OnTermsClicked() => Links.OpenOrTell(Links.Terms);

    public void OnPrivacyClicked() => Links.OpenOrTell(Links.Privacy);

    /// <summary>
    /// Runs on the button's press, or straight from OnStarted when the acceptance is stored. The
    /// handler is added before the routine starts, so that it is there for the first answer.
    /// </summary>
    public void OnTermsAccepted()
    {
        termsAndConditionsWindow.SetActive(false);
        Preferences.SetInt(playerPrefsTermsAccepted, 1);
        Device?.RequestCompleted += PermissionsRequestCompleted;
        permissionRoutine = StartRoutine(AskForPermissions());
    }

    public void CloseApp() => Application.Quit();

    protected override void OnCreated() => DebugMessage.IsDebugBuild = Application.IsDebugBuild;

    protected override void OnStarted()
    {
        // Both consents start as false, so this disables the button until both switches are on.
        RefreshContinueButton();
        foreach (var (label, locaId, fallback) in fixedTexts)
            label.Text = TextOr(locaId, fallback);

        if (Preferences.GetInt(playerPrefsTermsAccepted) == 1)
            OnTermsAccepted();
        else
            termsAndConditionsWindow.SetActive(true);
    }

    // The player may have been to the system's settings and granted what was refused.
    protected override void OnPause(bool paused)
    {
        if (paused || permissionRoutine is null)
            return;

        // The old routine has to stop first, or two would ask side by side. The new one skips what
        // has been granted meanwhile.
        permissionRoutine.Stop();
        waitingForUserInput = false;
        permissionRoutine = StartRoutine(AskForPermissions());
    }

    protected override void OnDestroyed() => Device?.RequestCompleted -= PermissionsRequestCompleted;

    private void RefreshContinueButton() => acceptTermsButton.Interactable = termsToggled && privacyToggled;

    private IEnumerator AskForPermissions()
    {
        foreach (var permission in permissionsToCheckFor)
        {
            yield return null;
            // On a device without a permission service each permission is skipped, and the scene
            // goes straight on to the launcher.
            if (Device is not { } device || device.IsGranted(permission))
                continue;

            waitingForUserInput = true;
            getFilesText.SetActive(permission != Permission.GET_ACCOUNTS);
            getAccountText.SetActive(permission == Permission.GET_ACCOUNTS);
            currentPermission = permission;
            // Gives the caption a frame before the request is made.
            yield return null;

            Request(device, permission);
            while (waitingForUserInput)
                yield return null;
        }

        Loca.instance.ReinitializeData();
        getFilesText.SetActive(false);
        getAccountText.SetActive(false);
        yield return null;

        // Cleared before the load, so that a return to the app during it does not start the
        // questions again.
        permissionRoutine = null;
        SceneLoader.Load(SceneNames.Launcher);
    }

    /// <summary>
    /// When the request itself throws, no answer is awaited: the error panel opens and the routine
    /// is stopped. The storage message serves both the read and the write permission.
    /// </summary>
    private void Request(IPermissions device, Permission permission)
    {
        try
        {
            device.Request([permission]);
        }
        catch (Exception failure)
        {
            Log.Warning($"The permission {permission} cannot be requested: {failure.Message}");
            if (permission == Permission.GET_ACCOUNTS)
                ShowPermissionError(Constants.PERMISSIONS_MESSAGE_ACCOUNT_NEEDED, Constants.PERMISSIONS_ACCOUNT_DEFAULT);
            else
                ShowPermissionError(Constants.PERMISSIONS_MESSAGE_STORAGE_NEEDED, Constants.PERMISSIONS_STORAGE_DEFAULT);
        }
    }

    private void PermissionsRequestCompleted(IReadOnlyDictionary<Permission, PermissionState> result)
    {
        // The answer must hold the very pair of asked permission and granted state; a refusal, an
        // empty result or an answer about another permission counts as an error.
        if (currentPermission is { } asked && result.Contains(new(asked, PermissionState.PERMISSION_GRANTED)))
            waitingForUserInput = false;
        else
            ShowPermissionError(Constants.PERMISSIONS_MESSAGE_ERROR, Constants.PERMISSIONS_ERROR_DEFAULT);
    }

    private void ShowPermissionError(string message, string fallback)
    {
        permissionRoutine?.Stop();
        infoMessageText.Text = TextOr(Loca.GetTranslationKey(nameof(LocaFile.Errors), message), fallback);
        infoBackgroundObj.SetActive(true);
        CallLater(QuitDelaySeconds, CloseApp);
    }
}
