namespace Quillmoor.Game.Ui.TextStyles;

/// <summary>Styles the plain label of its object from a setting of its own.</summary>
public sealed class FontBinding : Component
{
    private string currentSetttingIdent = "";

    public FontBindingSetting? settingToUse { get; set; }

    public void SetFontIdent(string fontSettingIdent)
    {
        if (fontSettingIdent == currentSetttingIdent)
            return;

        if (settingToUse is null)
        {
            Log.Error(nameof(FontBinding) + ": Cannot apply font setting because no setting is assigned!");
            return;
        }

        Owner.GetComponent<Label>()?.ApplyFontBinding(fontSettingIdent, hasAlpha: false, settingToUse);
        currentSetttingIdent = fontSettingIdent;
    }
}
