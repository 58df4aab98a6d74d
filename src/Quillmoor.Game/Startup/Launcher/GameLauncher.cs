namespace Quillmoor.Game.Startup.Launcher;

/// <summary>
/// Carries the game from a cold start to the running battle: sign-in, the choice of the player record, the balancing
/// database, services and controllers, and the scenes. The steps run strictly one after another, so nothing is locked.
/// </summary>
public sealed partial class GameLauncher : Component
{
    private const int FramesPerSecond = 30;
    private const float BarCatchUpPerFrame = 0.2f;
    private const string StartFailedError = """{ "message": "error.startFailed" }""";

    private float loadingProgress;

    private static bool isInitialAppStart => !Preferences.HasKey(Constants.APP_SUCCESSFULLY_STARTED);

    public void CallDelayed(Action actionToCall, float delay) => CallLater(delay, actionToCall);

    protected override void OnCreated()
    {
        Loom.Initialize();
        Application.TargetFrameRate = FramesPerSecond;
        Application.FindService<IScreen>()?.KeepAwake(Preferences.GetInt(Constants.SETTING_SCREEN_TIMEOUT, 1) >= 1);
        versionInfoText.Text = "App Version: " + Application.Version;
        loadingAmountImage.FillAmount = 0;
        ShowStep("loadingProgress10", 0.1f);

        if (Preferences.GetInt(Constants.PP_BANNED_ACC_ID) == 1)
            ShowInfoPopup(Constants.MESSAGE_JSON_BANNED);
        else if (Preferences.WasMovedAside)
            ShowNotice("error.saveMovedAside", Begin);
        else
            Begin();
    }

    protected override void OnFrame() =>
        loadingAmountImage.FillAmount = float.Lerp(loadingAmountImage.FillAmount, loadingProgress, BarCatchUpPerFrame);

    protected override void OnDestroyed()
    {
        if (splashScreenImage.Sprite is { } splashScreenSprite)
            Assets.Release(splashScreenSprite);
    }

    private void Begin()
    {
        BigNumber.Init();
        Backend.SetInfoCallback(ShowInfoPopup);
        Login();
    }

    private void ShowStep(string ident, float factor) => SetLoadingProgress(TextOf(ident), factor);

    private void SetLoadingProgress(string message, float factor)
    {
        DebugMessage.LogFormat("{0}: Loading progress {1} -> {2}", nameof(GameLauncher), factor, message);
        loadingInfoText.Text = message;
        loadingProgress = factor;
    }

    // Closing the box quits whatever the flag says.
    private void ShowInfoPopup(string jsonResponse, bool quitApp = true)
    {
        DebugMessage.Log(jsonResponse);
        infoPopup.Initialize(JsonUtil.GetInfoMessageFromResponse(jsonResponse));
        infoPopup.SetActive(true);
    }

    private void ShowNotice(string ident, Action goOn)
    {
        infoPopup.Initialize(GetLocaFromFile(LocaFile.Errors, ident), enableOkButton: true, goOn);
        infoPopup.SetActive(true);
    }

    private void ShowNewVersionNeeded()
    {
        newVersionPopup.SetActive(true);
        ShowStep("appUpdateRequired", 0);
    }

    /// <summary>Does the work on a worker and goes on with its result on the main thread.</summary>
    private void OnWorker<T>(Func<T> work, Action<T> next) => Loom.RunAsync(() => Attempt(() =>
    {
        var result = work();
        Loom.QueueOnMainThread(() => Attempt(() => next(result)));
    }));

    /// <summary>A step that throws ends the start with the message box, rather than on the loading screen for ever.</summary>
    private void Attempt(Action step)
    {
        try
        {
            step();
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
            Loom.QueueOnMainThread(() =>
            {
                ShowStep("loadingFailed", 0);
                ShowInfoPopup(StartFailedError);
            });
        }
    }
}
