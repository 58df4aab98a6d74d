/*
 * Runs the sign-in as a chain of callbacks: connect if needed, load a token, then post it with the
 * device's locale to the game server. A cancelled connection takes a detour through the device's
 * accounts and a short wait before it connects again or asks for the token. A failure on the
 * device ends in errorCallback with a constant message, while the post is given both callbacks for
 * the server's answer.
 */
namespace Quillmoor.Game.Startup.Login;

/// <summary>
/// Gets a token from the device's account and trades it for the player's record. Neither names nor tokens are logged.
/// </summary>
public sealed class AndroidLoginController(
    ISignIn signIn, JsonResponseDelegate successCallback, JsonResponseDelegate errorCallback)
{
    private const float AccountWaitSeconds = 5;

    private static string ANDROID_SCOPES => "audience:server:client_id:" + Application.Setting("Server:ClientId");

    /// <summary>The token has been asked for.</summary>
    public bool IsInitilised { get; private set; }

    /// <summary>
    /// Languages other than "de" and "el" get en_US, but only one outside the three known is
    /// logged: "fr" warns, "en" does not.
    /// </summary>
    public static string GetDeviceLocale()
    {
        if (Application.Language is not ("en" or "de" or "el"))
            DebugMessage.LogWarning($"Unknown language {Application.Language}, use en_US");

        return Application.Language switch
        {
            "de" => "de_DE",
            "el" => "el_GR",
            _ => "en_US",
        };
    }

    public void Init()
    {
        DebugMessage.LogFormat("{0}: Initializing", nameof(AndroidLoginController));
        if (signIn.IsConnected)
            RequestToken();
        else
            signIn.Connect(OnConnectionResult);
    }

    private void OnConnectionResult(ConnectionResult result)
    {
        DebugMessage.Log($"ActionConnectionResultReceived: {result}");
        if (result == ConnectionResult.SUCCESS)
        {
            RequestToken();
            return;
        }

        DebugMessage.Log("Connection failed with code: " + result);
        // Only a cancelled connection leads on to the account list; any other failure is reported
        // at once.
        if (result == ConnectionResult.CANCELED)
            signIn.LoadDeviceAccounts(OnDeviceAccounts);
        else
            errorCallback(Constants.MESSAGE_JSON_ANDROID_NO_CONNECTION);
    }

    private void OnDeviceAccounts(IReadOnlyList<string> accounts)
    {
        DebugMessage.Log($"ActionAvaliableDeviceAccountsLoaded: {accounts.Count}");
        if (accounts.Count == 0)
        {
            DebugMessage.Log("found no accounts on device");
            errorCallback(Constants.MESSAGE_JSON_NEED_DEVICE_ACCOUNT);
        }
        else
        {
            // The accounts' names are the player's own business and stay out of the log.
            Backend.StartRoutine(Reconnect());
        }
    }

    /// <summary>
    /// Checks once per frame until an account is current or the summed frame times reach
    /// AccountWaitSeconds. An account that is current already costs no frame, and without one the
    /// player is asked to connect again.
    /// </summary>
    private IEnumerator Reconnect()
    {
        for (var waited = 0f; string.IsNullOrEmpty(signIn.CurrentAccount) && waited < AccountWaitSeconds; waited += Time.Delta)
            yield return null;

        if (string.IsNullOrEmpty(signIn.CurrentAccount))
            signIn.Connect(OnConnectionResult);
        else
            RequestToken();
    }

    private void RequestToken()
    {
        IsInitilised = true;
        signIn.LoadToken(ANDROID_SCOPES, OnToken);
    }

    private void OnToken(string? token)
    {
        if (string.IsNullOrEmpty(token))
        {
            errorCallback(Constants.MESSAGE_JSON_ANDROID_NO_TOKEN);
            return;
        }

        var locale = GetDeviceLocale();
        DebugMessage.Log($"Authentication succeeded, locale: {locale}");
        Backend.PostForm(
            "api/googleLogin", new() { ["tokenId"] = token, ["localeParameter"] = locale }, successCallback, errorCallback);
    }
}
