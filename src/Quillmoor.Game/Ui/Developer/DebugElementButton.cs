namespace Quillmoor.Game.Ui.Developer;

/// <summary>A button of the developers' menu: an action, or a switch that is green while on.</summary>
public sealed class DebugElementButton : Component
{
    private readonly Label buttonText;
    private readonly Box buttonImage;
    private readonly string buttonTextValue;
    private readonly Func<bool>? boolGetterFunc;
    private bool? shownValue;

    public DebugElementButton(string caption, Action simpleAction)
    {
        buttonTextValue = caption;
        buttonText = Kit.Caption().Tinted(Palette.Text).OneLine().Fill((10, 0));
        buttonText.Text = caption;
        buttonImage = new Box(Palette.Twilight, 10).Add(buttonText);
        Attach(Kit.Pressable(caption, simpleAction, buttonImage).Height(56));
    }

    public DebugElementButton(string caption, Action<bool> setter, Func<bool> getter) : this(caption, () => setter(!getter())) =>
        boolGetterFunc = getter;

    protected override void OnFrameEnd()
    {
        if (boolGetterFunc?.Invoke() is not { } isOn || isOn == shownValue)
            return;

        shownValue = isOn;
        buttonText.Text = $"{buttonTextValue}: {isOn}";
        buttonImage.Color = (isOn ? Palette.Go : Palette.Danger).Darken(0.3f);
    }
}
