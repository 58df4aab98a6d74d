namespace Quillmoor.Game.Screens.Profile.Leagues;

/// <summary>A line that counts down to a tournament's next step. It can be told the time every frame.</summary>
public sealed class TournamentTimer : Component
{
    private readonly Label timerText;
    private (string Ident, long Seconds)? shown;

    public TournamentTimer() =>
        Attach(Kit.Pill(Kit.Icon("hourglass", 52), Kit.Title(out timerText).Sized(32)).Pad((28, 12)).Named("Timer"));

    /// <param name="ident">The text before the time, in the tournaments' table.</param>
    public void Show(string ident, long seconds)
    {
        if (shown == (ident, seconds))
            return;

        shown = (ident, seconds);
        var time = Formats.GetDynamicTimeString(Math.Max(0, seconds));
        timerText.Text = $"{GetLocaFromFile(LocaFile.Tournaments, ident)} {RichText.Colored(time, Palette.Gold)}";
    }

    protected override void OnDisabled() => shown = null;
}
