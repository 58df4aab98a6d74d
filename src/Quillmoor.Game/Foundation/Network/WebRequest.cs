namespace Quillmoor.Game.Foundation.Network;

/// <summary>
/// The client of the game server. A request returns at once, and one of its two callbacks later runs on the main thread;
/// neither does once the server has demanded a new sign-in or banned the player. Nothing is retried.
/// </summary>
public sealed partial class WebRequest : Component
{
    public const string BaseUrlSetting = "Server:BaseUrl";
    public const string SESSION_HEADER_NAME = "X-JSESSIONID";
    public const string ACCESS_TOKEN_HEADER_NAME = "X-Access-Token";
    public const string BANNED_HEADER_NAME = "X-Player-Banned";
    public const string LOGIN_REQUIRED_HEADER_NAME = "X-Player-Login-Required";

    private const int REQUEST_TIMEOUT = 100;
    private const int HTTP_STATUS_CODE_200 = 200;
    private const int HTTP_STATUS_CODE_503_SERVER_OFFLINE = 503;
    private const string STATUS = "status";

    private JsonResponseFlagDelegate? infoCallback;
    private string? sessionId;
    private bool isLoginRequired;
    private bool isPlayerBanned;

    /// <summary>The address below which all paths lie. It ends with a slash.</summary>
    public static string BASE_URL => (Application.Setting(BaseUrlSetting) ?? Constants.LIVE_SERVER_URL).TrimEnd('/') + "/";

    public static NetworkReachability InternetReachability => Http.Reachability;

    /// <summary>Set when any request is sent and cleared when any request ends; queued posts wait for it.</summary>
    public bool IsRequestRunning { get; private set; }

    /// <summary>Whether tokens may be sent to an address: it has to be HTTPS, unless it stays on this machine.</summary>
    public static bool IsSafeAddress(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri)
        && (uri.Scheme == Uri.UriSchemeHttps || (uri.Scheme == Uri.UriSchemeHttp && uri.IsLoopback));

    /// <summary>Sets the one receiver of HTTP errors and of the messages that end the session.</summary>
    public void SetInfoCallback(JsonResponseFlagDelegate? infoCallback) => this.infoCallback = infoCallback;

    protected override void OnCreated()
    {
        ObjectRegistry.AddSceneComponent(this);
        Owner.KeepAcrossScenes();
        if (BASE_URL != Constants.LIVE_SERVER_URL)
            DebugMessage.LogWarning("Server is set to: " + BASE_URL);
    }

    protected override void OnDestroyed() => ObjectRegistry.RemoveSceneComponent(this);

    private static bool IsRefused(string address)
    {
        if (IsSafeAddress(address))
            return false;

        Log.Error($"The server's address must be HTTPS unless it is on this machine: {WithoutSession(address)}");
        return true;
    }

    private static string WithoutSession(string address) => address.Split(SessionPrefix)[0];

    private static string OfflineError(string message) => $$"""{ "message": "{{message}}", "{{STATUS}}": "503" }""";

    private IEnumerator Send(HttpCall call, JsonResponseDelegate? success, JsonResponseDelegate? error)
    {
        // What was still queued speaks for an account that this device has left.
        if (PlayerPrefsDB.IsWiped)
            yield break;

        if (IsRefused(call.Url))
        {
            yield return null;
            error?.Invoke(OfflineError(Constants.MESSAGE_CODE_ERROR_NETWORK_ERROR));
            yield break;
        }

        IsRequestRunning = true;
        call.Timeout = TimeSpan.FromSeconds(REQUEST_TIMEOUT);
        call.Headers[ACCESS_TOKEN_HEADER_NAME] = Preferences.GetString(ACCESS_TOKEN_HEADER_NAME);
        DebugMessage.Log("send Request to " + WithoutSession(call.Url));
        yield return Http.Send(call);

        DebugMessage.Log($"Response Code: {call.StatusCode} | Error: {call.Error ?? "none"}");
        IsRequestRunning = false;
        Deliver(call, success, error);
    }

    private void Deliver(HttpCall call, JsonResponseDelegate? success, JsonResponseDelegate? error)
    {
        if (call.IsNetworkError)
        {
            error?.Invoke(OfflineError(Constants.MESSAGE_CODE_ERROR_NETWORK_ERROR));
        }
        else if (call.StatusCode == HTTP_STATUS_CODE_503_SERVER_OFFLINE)
        {
            error?.Invoke(OfflineError(Constants.MESSAGE_CODE_ERROR_SERVER_UNREACHABLE));
        }
        else if (call.StatusCode != HTTP_STATUS_CODE_200)
        {
            if (call.IsHttpError)
                infoCallback?.Invoke(call.Text, false);
            error?.Invoke(call.Text);
        }
        else
        {
            ReadReplyHeaders(call);
            if (isLoginRequired || isPlayerBanned)
                infoCallback?.Invoke(isLoginRequired ? Constants.MESSAGE_JSON_RELOGIN : Constants.MESSAGE_JSON_BANNED, true);
            else
                success?.Invoke(call.Text);
        }
    }

    private void ReadReplyHeaders(HttpCall call)
    {
        sessionId = call.ResponseHeader(SESSION_HEADER_NAME) ?? sessionId;
        isLoginRequired |= call.ResponseHeader(LOGIN_REQUIRED_HEADER_NAME) != null;
        if (call.ResponseHeader(ACCESS_TOKEN_HEADER_NAME) is { } token)
            Preferences.SetString(ACCESS_TOKEN_HEADER_NAME, token);

        if (call.ResponseHeader(BANNED_HEADER_NAME) != null)
        {
            isPlayerBanned = true;
            Preferences.SetInt(Constants.PP_BANNED_ACC_ID, 1);
        }
    }
}
