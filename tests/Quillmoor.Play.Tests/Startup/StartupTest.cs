using System.Net;
using Quillmoor.Testing;

namespace Quillmoor.Play.Tests.Startup;

/// <summary>One installation, and the ways in which the tests of the start meddle with it.</summary>
public abstract class StartupTest : IDisposable
{
    protected GameDriver Game { get; } = new();

    protected static PlayerDataController Player => ObjectRegistry.GetController<PlayerDataController>();

    protected static InventoryDataController Inventory => ObjectRegistry.GetController<InventoryDataController>();

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Game.Dispose();
    }

    protected static string ErrorText(string ident) => TextLocalizer.GetLocaFromFile(LocaFile.Errors, ident);

    /// <summary>Ends the run, and reads or changes the preferences as they lie on the disk.</summary>
    protected void BetweenRuns(Action change)
    {
        Game.Quit();
        Game.LaunchEmpty();
        change();
        Game.Quit();
    }

    protected void Answer(string path, string body, HttpStatusCode status = HttpStatusCode.OK) =>
        Game.Network.Intercept = request => request.RequestUri!.AbsolutePath.Contains(path)
            ? new HttpResponseMessage(status) { Content = new StringContent(body) }
            : null;

    protected void AssertMessage(string ident)
    {
        Game.WaitUntil(() => Game.IsShown("MessageBox/Message"));
        Assert.Equal(ErrorText(ident), Game.TextOf("MessageBox/Message"));
    }
}
