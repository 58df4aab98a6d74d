/*
 * Polls for a shortcut key that builds a panel with one button for each language on the first
 * press and shows or hides it on later ones. A button reloads the string tables through Loca and
 * then has the texts on screen rewritten.
 */
namespace Quillmoor.Game.Ui.Developer;

/// <summary>A panel for testers that switches the language at once, without storing the choice.</summary>
public sealed class RuntimeLanguageSwitcherGUIToolForQA : Component
{
    private const int AboveEverything = 32000;

    private SceneObject? panel;

    public Key showShortCut { get; set; } = Key.ControlL;

    /// <summary>
    /// Read once, when the first press builds the panel; a later change does not alter its buttons.
    /// </summary>
    public IReadOnlyList<string> availableLanguages { get; set; } = Languages.All;

    protected override void OnFrame()
    {
        if (!Keyboard.WasPressed(showShortCut))
            return;

        if (panel is null)
        {
            panel = BuildPanel();
            panel.KeepAcrossScenes();
        }
        else
        {
            panel.SetActive(!panel.IsActive);
        }
    }

    private static void SwitchTo(string code)
    {
        // The tables must be reloaded first, because SetLanguage leaves rewriting to its caller
        // and the next two calls refresh texts from them. No preference is written, so the next
        // start goes back to the stored language.
        Loca.instance.SetLanguage(code);
        Loca.instance.TranslateAllExistingLabelsInScene();
        TextLocalizer.RealtimeLanguageChange();
    }

    private static Button LanguageButton(string code)
    {
        var button = new Button().Named(code).With(new Box(Color.Black.WithAlpha(0.8f), 16))
            .Size(240, 80).Add(new Label(code).Fill());
        button.Clicked += () => SwitchTo(code);
        return button;
    }

    private SceneObject BuildPanel() => new SceneObject("LanguageSwitcher")
        .With(new LinearLayout(isRow: false)).Gap(8).At(Anchor.Left, 16).OnLayer(AboveEverything)
        .Add(availableLanguages.Select(LanguageButton));
}
