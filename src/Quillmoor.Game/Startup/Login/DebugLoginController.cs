namespace Quillmoor.Game.Startup.Login;

/// <summary>Signs in to the developers' shared account, on a server that allows it.</summary>
public sealed class DebugLoginController(JsonResponseDelegate successCallback, JsonResponseDelegate errorCallback)
{
    public void Init() => Backend.PostForm("api/debugLogin", new() { ["id"] = "2" }, successCallback, errorCallback);
}
