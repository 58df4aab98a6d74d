/*
 * Runs LoginService against a scripted sign-in and judges it by the texts it answers and the lines
 * it logs. Most tests build a PlayerRun around a ScriptedSignIn and call the Login helper, which
 * starts the login, steps the frames and returns the answers. The release test builds its own
 * Runtime instead, because PlayerRun is a debug build.
 */
using Quillmoor.Game.Tests.Support;

namespace Quillmoor.Game.Tests.Startup;

public sealed class LoginTests
{
    private const string AccountName = "morag@moor.test";
    private const string Token = "the-secret-token";

    /// <summary>
    /// Both rows run as a debug build with a sign-in that succeeds, so the setting alone decides
    /// which path is requested.
    /// </summary>
    [Theory]
    [InlineData(null, "api/googleLogin")]
    [InlineData("true", "api/debugLogin")]
    public void TheDebugLoginHasToBeAskedFor(string? setting, string path)
    {
        using var run = new PlayerRun(null, new ScriptedSignIn([ConnectionResult.SUCCESS], [], Token));
        run.Settings[LoginService.DebugLoginSetting] = setting;

        Login(run);

        Assert.Contains(run.LogLines, line => line.Contains(path));
    }

    [Fact]
    public void AReleaseBuildIgnoresTheDebugLogin()
    {
        var signIn = new ScriptedSignIn([ConnectionResult.INTERNAL_ERROR], [], Token);
        // Every setting reads "true" here, the debug login's included, but IsDebugBuild is not
        // set. Getting the failed sign-in's message shows that the ordinary sign-in was used all
        // the same.
        using var runtime = new Runtime(new RuntimeOptions { Settings = _ => "true", Services = [signIn] });
        string? error = null;

        // The scripted sign-in answers within the call, so the error is there without stepping a
        // frame.
        new LoginService().Login(_ => { }, text => error = text);

        Assert.Equal(Constants.MESSAGE_JSON_ANDROID_NO_CONNECTION, error);
    }

    /// <summary>
    /// The first row stops at connecting and the second only at the token, so each step has its own
    /// message.
    /// </summary>
    [Theory]
    [InlineData(ConnectionResult.CANCELED, Constants.MESSAGE_JSON_NEED_DEVICE_ACCOUNT)]
    [InlineData(ConnectionResult.SUCCESS, Constants.MESSAGE_JSON_ANDROID_NO_TOKEN)]
    public void ADeviceWithoutAccountOrTokenSaysSo(ConnectionResult result, string error)
    {
        using var run = new PlayerRun(null, new ScriptedSignIn([result], [], ""));

        Assert.Equal([error], Login(run));
    }

    [Fact]
    public void ACancelledSignInIsTriedAgainAndLogsNoNameOrToken()
    {
        // The device lists an account here, unlike in the cancelled case above, which ends with an
        // error. The first attempt is cancelled and the second succeeds.
        var signIn = new ScriptedSignIn([ConnectionResult.CANCELED, ConnectionResult.SUCCESS], [AccountName], Token);
        using var run = new PlayerRun(null, signIn);

        Login(run);

        Assert.Contains(run.LogLines, line => line.Contains("api/googleLogin"));
        Assert.DoesNotContain(run.LogLines, line => line.Contains(AccountName) || line.Contains(Token));
    }

    private static List<string> Login(PlayerRun run)
    {
        // Success and error go into one list, so comparing it with a single error also proves that
        // no other answer came.
        List<string> answers = [];
        DebugMessage.IsDebugBuild = true;
        new LoginService().Login(answers.Add, answers.Add);
        // Sixty frames of a tenth of a second give the login six seconds to finish.
        run.Step(60);
        return answers;
    }

    private sealed class ScriptedSignIn(ConnectionResult[] results, string[] accounts, string token) : ISignIn
    {
        /// <summary>
        /// Index of the next result. A Connect beyond the scripted results throws, so a test must
        /// list one for each expected attempt.
        /// </summary>
        private int attempts;

        public bool IsConnected => false;

        public string? CurrentAccount => null;

        public void Connect(Action<ConnectionResult> answer) => answer(results[attempts++]);

        public void LoadDeviceAccounts(Action<IReadOnlyList<string>> answer) => answer(accounts);

        public void LoadToken(string scope, Action<string?> answer) => answer(token);
    }
}
