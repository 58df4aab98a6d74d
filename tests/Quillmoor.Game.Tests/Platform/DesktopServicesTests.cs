/*
 * Checks which addresses SystemLinks accepts and what command DesktopReminders builds, without
 * opening a page or showing a reminder. The tests judge addresses, try to open only ones that are
 * refused, and inspect a command that is never started.
 */
using Quillmoor.Services;

namespace Quillmoor.Game.Tests.Platform;

public sealed class DesktopServicesTests
{
    /// <summary>
    /// The scheme alone does not decide: of the three file addresses only the HTML page passes,
    /// while the script and the program are refused.
    /// </summary>
    [Theory]
    [InlineData("https://moor.test/forum?page=2", true)]
    [InlineData("http://127.0.0.1:5080/quillmoor/", true)]
    [InlineData("mailto:help@moor.test?body=%0AMo%20%26%20Rag", true)]
    [InlineData("file:///opt/quillmoor/content/Pages/quillmoor_tos.html", true)]
    [InlineData("file:///home/morag/.local/bin/run.sh", false)]
    [InlineData("file:///usr/bin/xterm", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("app://moor", false)]
    [InlineData("ssh://moor.test", false)]
    public void OnlyPagesAndMailsAreHandedToTheSystem(string address, bool isOpened) =>
        Assert.Equal(isOpened, SystemLinks.IsHarmless(new Uri(address)));

    /// <summary>
    /// Open takes plain text, so it has to return false for text that is no address, not throw, as
    /// well as for a well-formed address that is refused.
    /// </summary>
    [Theory]
    [InlineData("not an address")]
    [InlineData("")]
    [InlineData("/usr/bin/xterm")]
    [InlineData("file:///usr/bin/xterm")]
    public void AnAddressThatIsRefusedIsReportedAsNotOpened(string address) => Assert.False(new SystemLinks().Open(address));

    [Fact]
    public void AReminderTravelsAsArgumentsThatNoShellReads()
    {
        // Starts with a dash, so without the "--" before it the called program could read it as an
        // option.
        const string title = "-u critical";
        const string text = "$(rm -rf ~); `reboot` & \"quoted\"";

        var command = DesktopReminders.Command(title, text);

        // On other systems Command returns null instead of a command.
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS())
        {
            Assert.Null(command);
            return;
        }

        Assert.NotNull(command);
        Assert.False(command.UseShellExecute);
        // Only the last three arguments are compared, since those before them may differ between
        // systems.
        Assert.Equal(["--", title, text], command.ArgumentList.TakeLast(3));
    }
}
