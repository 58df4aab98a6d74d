/*
 * Serves as a plain button or as a switch, depending on which public constructor or Set method
 * supplies the delegates. A press runs the action if there is one, then flips the switch if there
 * is one. ShowCaption reads the getter afresh each time, so the button keeps no state of its own
 * for the switch.
 */
namespace Quillmoor.Game.Ui.Developer;

/// <summary>A button of the developers' menu: an action, or a switch that is green while on.</summary>
public sealed class DebugElementButton : Component
{
    private readonly Label buttonText;
    private readonly Box buttonImage;
    private string buttonTextValue = "";
    private Action? SimpleAction { get; set; }
    private Func<bool>? boolGetterFunc;
    private Action<bool>? boolSetterAction;

    /// <summary>
    /// Builds the visuals alone; the public constructors add the behaviour and the first caption.
    /// </summary>
    private DebugElementButton(string caption)
    {
        buttonText = Kit.Caption().Tinted(Palette.Text).OneLine().Fill((10, 0));
        buttonImage = new Box(Palette.Twilight, 10).Add(buttonText);
        Attach(Kit.Pressable(caption, OnButtonPressed, buttonImage).Height(56));
    }

    public DebugElementButton(string caption, Action simpleAction) : this(caption) => SetSimpleAction(caption, simpleAction);

    public DebugElementButton(string caption, Action<bool> setter, Func<bool> getter) : this(caption) =>
        SetBoolActions(caption, setter, getter);

    public void SetSimpleAction(string buttonText, Action buttonAction)
    {
        buttonTextValue = buttonText;
        SimpleAction = buttonAction;
        ShowCaption();
    }

    public void SetBoolActions(string buttonText, Action<bool> setter, Func<bool> getter)
    {
        buttonTextValue = buttonText;
        (boolSetterAction, boolGetterFunc) = (setter, getter);
        ShowCaption();
    }

    public void OnButtonPressed()
    {
        // An action and a switch do not exclude each other: a button given both runs the action
        // first.
        SimpleAction?.Invoke();
        if (boolSetterAction is null || boolGetterFunc is null)
            return;

        // The new value is the opposite of what the getter says now. The caption then asks the
        // getter again, so a setter that refuses the change shows as refused.
        boolSetterAction(!boolGetterFunc());
        ShowCaption();
    }

    // Redrawn every frame, because the switched value may change behind the menu's back.
    protected override void OnFrameEnd() => ShowCaption();

    private void ShowCaption()
    {
        // Without a getter the result is null, so the caption stays plain and the colour is not
        // touched.
        if (boolGetterFunc?.Invoke() is not { } isOn)
        {
            buttonText.Text = buttonTextValue;
            return;
        }

        buttonText.Text = $"{buttonTextValue}: {isOn}";
        buttonImage.Color = (isOn ? Palette.Go : Palette.Danger).Darken(0.3f);
    }
}
