namespace Quillmoor.Play.Tests.Startup;

/// <summary>The ways in which the tests of the start meddle with it.</summary>
public abstract class StartupTest : PlayTest
{
    protected static string ErrorText(string ident) => GetLocaFromFile(LocaFile.Errors, ident);

    /// <summary>Ends the run, and reads or changes the preferences as they lie on the disk.</summary>
    protected void BetweenRuns(Action change)
    {
        Game.Quit();
        Game.LaunchEmpty();
        change();
        Game.Quit();
    }

    protected void AssertMessage(string ident)
    {
        Game.WaitUntil(() => Game.IsShown("MessageBox/Message"));
        Assert.Equal(ErrorText(ident), Game.TextOf("MessageBox/Message"));
    }
}
