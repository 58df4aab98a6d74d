namespace Quillmoor.Game.Screens.Items.Mocktails;

/// <summary>A running time. It can be set in every frame, since it writes its text only when the second changes.</summary>
public sealed class TimeLeftLabel : Component
{
    private readonly Label label;
    private long shownSeconds;

    public TimeLeftLabel(float fontSize = Theme.TitleSize) => Attach(Kit.Number(out label).Sized(fontSize).Named("TimeLeft"));

    /// <summary>The last second stays up until the owner takes the label away.</summary>
    public void Show(long seconds)
    {
        seconds = Math.Max(1, seconds);
        if (seconds != shownSeconds)
            label.Text = Formats.GetDynamicTimeString(shownSeconds = seconds);
    }
}
