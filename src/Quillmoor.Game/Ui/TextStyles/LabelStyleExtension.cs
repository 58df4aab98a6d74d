namespace Quillmoor.Game.Ui.TextStyles;

/// <summary>Gives a plain label the whole of a preset: size, colour, weight and outline.</summary>
public static class LabelStyleExtension
{
    private const float FadedAlpha = 0.5f;

    public static void ApplyFontBinding(
        this Label text, string fontSettingIdent, bool hasAlpha,
        FontBindingSetting? fontSetting = null, bool surpressWarnings = false)
    {
        var preset = FontBindingSetting.Resolve(fontSetting, fontSettingIdent, nameof(LabelStyleExtension), out var isExact);
        if (preset is null)
            return;

        if (isExact)
            text.FontSize = preset.Size;
        else if (!surpressWarnings)
            WarnOfMissingSize(fontSettingIdent);

        text.Weight = preset.TargetFont;
        text.Color = hasAlpha ? preset.TextColor.WithAlpha(FadedAlpha) : preset.TextColor;
        text.OutlineWidth = preset.OutlineSize;
        if (preset.IsOutlined)
            text.OutlineColor = preset.OutlineColor;
    }

    private static void WarnOfMissingSize(string ident)
    {
        var sizeStart = ident.LastIndexOf('_') + 1;
        DebugMessage.LogWarningFormat(
            nameof(LabelStyleExtension) + ": Could not find font size {0} for font ident '{1}'. Skipping size change.",
            ident[sizeStart..], ident[..sizeStart]);
    }
}
