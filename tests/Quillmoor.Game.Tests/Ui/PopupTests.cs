/*
 * Plays popups on a headless host whose time moves only as a test plays it. The constructor shows
 * one PopupManager and one InfoPopupView, and Open sends each message through the manager to that
 * same view. The last test needs neither and checks the loading state of a button.
 */
namespace Quillmoor.Game.Tests.Ui;

public sealed class PopupTests : IDisposable
{
    private readonly HeadlessHost host = HeadlessHost.Start();
    private readonly PopupManager popups;

    public PopupTests()
    {
        popups = host.Show(new PopupManager());
        host.Show(new InfoPopupView());
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void ASecondMessageGetsItsFullTime()
    {
        Open(new InfoPopupParams { InfoText = "first" });
        host.Play(10);
        Open(new InfoPopupParams { InfoText = "second", QuitApp = true });

        // The second message opens 10 seconds in. It is still shown 14 seconds later and gone
        // after 16, so its time is counted from its own opening and not from the first one's.
        host.Play(14);
        Assert.True(host.IsShown("InfoPopup"));
        host.Play(2);
        Assert.False(host.IsShown("InfoPopup"));
        Assert.True(host.Runtime.QuitRequested);
    }

    [Fact]
    public void AClosingPopupTakesNoInputAndLowersTheOverlay()
    {
        Open(new InfoPopupParams { UseOverlay = true });
        // Opening the popup again while it is open must not count twice, or closing it once would
        // leave the overlay up.
        Open(new InfoPopupParams { UseOverlay = true });
        host.Play(0.5);
        Assert.Equal(1, popups.OpenedPopups);
        Assert.True(host.IsShown("PopupManager/Dimming"));

        host.Tap("InfoPopup/Close");
        // The popup stays visible while it closes, but its button is dead and it no longer counts
        // as open. The dimming follows within a second.
        Assert.True(host.IsShown("InfoPopup"));
        Assert.False(host.CanTap("InfoPopup/Close"));
        Assert.Equal(0, popups.OpenedPopups);
        host.WaitUntil(() => !host.IsShown("PopupManager/Dimming"), 1);
    }

    [Fact]
    public void ALoadingButtonLocksUntilItIsReleasedEvenIfThatIsAtOnce()
    {
        var clicks = 0;
        var indicator = new ButtonLoadingIndicator();
        host.Show(Kit.Button("Buy", Tone.Go, () =>
        {
            // The first click releases the button from within its own handler, so a lock set only
            // after the handler would remain for good.
            if (++clicks == 1)
                indicator.OnStopLoading();
        }).With(indicator));

        for (var i = 0; i < 3; i++)
            host.Tap("Buy");

        // The first click is released at once, the second locks the button and shows the spinner,
        // and the third is ignored.
        Assert.Equal(2, clicks);
        Assert.True(host.IsShown("Buy/Spinner"));
    }

    private void Open(InfoPopupParams message) => popups.OpenPopup<InfoPopupView, InfoPopupParams>(message);
}
