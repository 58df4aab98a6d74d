namespace Quillmoor.Game.Ui.TextStyles;

/// <summary>Gives a label a preset's colour and size, leaving its weight and outline to the layout.</summary>
public static class RichLabelStyleExtension
{
    /// <summary>An ident with a size that the presets lack, or with none ("Font_Gold_"), changes only the colour.</summary>
    /// <param name="text">The label.</param>
    /// <param name="fontSettingIdent">As <see cref="FontService"/> builds them.</param>
    /// <param name="alphaValue">Negative to keep the preset's alpha.</param>
    /// <param name="fontSetting">Null for the game's own presets.</param>
    public static void ApplyFontBinding(
        this Label text, string fontSettingIdent, float alphaValue = -1, FontBindingSetting? fontSetting = null)
    {
        var preset = FontBindingSetting.Resolve(fontSetting, fontSettingIdent, nameof(RichLabelStyleExtension), out var isExact);
        if (preset is null)
            return;

        if (isExact)
            text.FontSize = preset.Size;
        text.Color = alphaValue >= 0 ? preset.TextColor.WithAlpha(alphaValue) : preset.TextColor;
    }
}
