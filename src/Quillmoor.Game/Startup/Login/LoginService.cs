namespace Quillmoor.Game.Startup.Login;

/// <summary>Signs the player in, once per run.</summary>
public sealed class LoginService : IService
{
    public const string DebugLoginSetting = "Server:DebugLogin";

    /// <summary>The success callback gets the player's record in its envelope, the error callback an error body.</summary>
    public void Login(JsonResponseDelegate successCallback, JsonResponseDelegate errorCallback)
    {
        // The debug login carries no credential, so it has to be asked for twice over.
        if (Application.IsDebugBuild && bool.TryParse(Application.Setting(DebugLoginSetting), out var isWanted) && isWanted)
            new DebugLoginController(successCallback, errorCallback).Init();
        else if (Application.FindService<ISignIn>() is { } signIn)
            new AndroidLoginController(signIn, successCallback, errorCallback).Init();
        else
            errorCallback(Constants.MESSAGE_JSON_ANDROID_NO_CONNECTION);
    }
}
