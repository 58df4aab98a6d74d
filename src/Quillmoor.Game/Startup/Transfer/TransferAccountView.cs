/*
 * Sends the two forms to the server through Post, which disables both send buttons until an answer
 * arrives. A transfer takes two requests: checkLinkAccount tests the credentials and leads to a
 * question, and accepting that sends linkAccount, after which the local preferences are wiped and
 * the game has to quit. One message dialog serves success, question and error, because OpenInfo
 * stores what its Accept button does.
 */
namespace Quillmoor.Game.Startup.Transfer;

/// <summary>Gives this account a password, or moves this device to another account by its name and password.</summary>
public sealed partial class TransferAccountView : Component
{
    private const string OkText = "OK";

    /// <summary>
    /// The sealed body that checkLinkAccount accepted. linkAccount sends it again, so the account
    /// moved to is the one the question named, even if the fields have changed since. An error
    /// discards it.
    /// </summary>
    private string? sentJson;
    private Action? acceptAction;
    private bool isWaiting;

    private static string PlayerName => CurrentPlayer.PlayerName;

    public void OnConfirmClicked() => Post("api/game/setCredentials", Seal(PlayerName, currentPasswordField.Text), () =>
    {
        currentPasswordField.Text = "";
        OpenInfo(Text("setCredentialSuccess"), OkText, CloseInfo, showBackButton: false);
    });

    public void OnTransferClicked()
    {
        // Read before the request, because the answer comes later and the question must name the
        // account that was checked.
        var otherName = transferUserIdField.Text;
        var body = Seal(otherName, transferPasswordField.Text);
        Post("api/game/checkLinkAccount", body, () =>
        {
            sentJson = body;
            var question = Text("checkLinkSuccess", new("%newAcc%", otherName), new("%curAcc%", PlayerName));
            OpenInfo(question, Text("linkAccount"), OnAreYouSureClicked, showBackButton: true);
        });
    }

    public void OnCloseButtonClicked()
    {
        // After a wipe there is no way back into the game, so this test comes before the others.
        if (PlayerPrefsDB.IsWiped)
            QuitApp();
        else if (infoMessageParent.IsActive)
            CloseInfo();
        else
            Owner.SetActive(false);
    }

    public void QuitApp()
    {
        PlayerPrefsDB.Wipe();
        Application.Quit();
    }

    protected override void OnEnabled()
    {
        // Escaped so that markup characters in a player's name are shown as text.
        currentUserId.Text = RichText.Escape(PlayerName);
        CloseInfo();
        // Sets the buttons at once instead of leaving their old state until the next frame.
        OnFrame();
    }

    protected override void OnFrame()
    {
        confirmButton.Interactable = !isWaiting && NewPassword.IsAllowed(currentPasswordField.Text);
        // The player's own name is refused whatever its case: "Mira" cannot transfer to "mira".
        transferButton.Interactable = !isWaiting
            && transferUserIdField.Text.Length > 0 && transferPasswordField.Text.Length > 0
            && !transferUserIdField.Text.Equals(PlayerName, StringComparison.OrdinalIgnoreCase);
    }

    protected override void OnDisabled()
    {
        currentPasswordField.Text = transferPasswordField.Text = "";
        // Hiding the view by some other path after a wipe must end the game as well.
        if (PlayerPrefsDB.IsWiped)
            Application.Quit();
    }

    private static string Seal(string name, string password) =>
        AesCryptoUtil.Seal(new CredentialsData { PlayerName = name, Password = password });

    private static string Text(string ident, params TranslateOption[] options) =>
        GetLocaFromFile(LocaFile.ProfileMenu, ident, options);

    private void OnAreYouSureClicked()
    {
        CloseInfo();
        Post("api/game/linkAccount", sentJson ?? Seal(transferUserIdField.Text, transferPasswordField.Text), OnMoved);
    }

    // The wipe does not wait for the button: however the game ends now, the old account's record must be gone.
    private void OnMoved()
    {
        PlayerPrefsDB.Wipe();
        Owner.SetActive(true);
        // Without a running view the player could not confirm the message, so the game quits
        // directly.
        if (IsRunning)
            OpenInfo(Text("linkSuccess"), Text("quit"), QuitApp, showBackButton: false);
        else
            QuitApp();
    }

    private void Post(string path, string body, Action onSuccess)
    {
        // Both callbacks clear this again; a path that missed it would leave the buttons disabled.
        isWaiting = true;
        Backend.PostJsonQueued(
            path,
            body,
            _ =>
            {
                isWaiting = false;
                onSuccess();
            },
            OnError);
    }

    private void OnError(string jsonResponse)
    {
        isWaiting = false;
        sentJson = null;

        // The server client has just put the same words into the game's own popup.
        if (ObjectRegistry.GetSceneComponent<InfoPopupView>() is { IsOpened: true } echo)
            echo.Close();

        OpenInfo(JsonUtil.GetInfoMessageFromResponse(jsonResponse), OkText, CloseInfo, showBackButton: false);
    }

    private void OpenInfo(string infoMessage, string infoButtonText, Action acceptAction, bool showBackButton)
    {
        infoMessageText.Text = infoMessage;
        this.infoButtonText.Text = infoButtonText;
        // The parameter hides the field of the same name, hence "this".
        this.acceptAction = acceptAction;
        infoCloseButton.SetActive(showBackButton);
        infoMessageParent.SetActive(true);
    }

    private void OnAcceptClicked() => acceptAction?.Invoke();

    private void CloseInfo() => infoMessageParent.SetActive(false);
}
