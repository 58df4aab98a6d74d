using System.Text.Json;

namespace Quillmoor.Game.Ui.TextStyles;

/// <summary>A list of text style presets.</summary>
public sealed class FontBindingSetting(IReadOnlyList<FontData> fonts)
{
    public const string DefaultSettingPath = "Settings/FontBindingSetting_Default";

    private static readonly PerRun<FontBindingSetting?> defaultSetting =
        new(() => Assets.LoadText(DefaultSettingPath) is { } asset ? Parse(asset.Text) : null);

    public static FontBindingSetting? Default => defaultSetting.Value;

    public IReadOnlyList<FontData> Fonts => fonts;

    /// <summary>Reads the asset, in which a style stands once and yields a preset for each of its sizes.</summary>
    public static FontBindingSetting Parse(string json)
    {
        var sheet = JsonSerializer.Deserialize<Sheet>(json, JsonSerializerOptions.Web) ?? throw new JsonException("No styles.");
        return new([.. sheet.Styles.SelectMany(style => (style.Sizes ?? sheet.Sizes).Select(size =>
            new FontData($"Font_{style.Name}_{size.Key}", size.Value, Color.Parse(style.Color))
            {
                OutlineColor = Color.Parse(sheet.OutlineColor),
                OutlineSize = sheet.OutlineSize,
            }))]);
    }

    /// <summary>The preset with this tag or, failing that, the first of the same style in any size.</summary>
    public FontData? Find(string ident, out bool isExact)
    {
        FontData? sameStyle = null;
        var style = ident.AsSpan(0, ident.LastIndexOf('_') + 1);
        for (var i = 0; i < fonts.Count; i++)
        {
            isExact = fonts[i].Tag.Equals(ident, StringComparison.OrdinalIgnoreCase);
            if (isExact)
                return fonts[i];
            if (sameStyle is null && fonts[i].Tag.AsSpan().Contains(style, StringComparison.OrdinalIgnoreCase))
                sameStyle = fonts[i];
        }

        isExact = false;
        return sameStyle;
    }

    /// <summary>
    /// Finds a preset in the given setting, or else the default one, and logs it for the caller when there is none.
    /// </summary>
    internal static FontData? Resolve(FontBindingSetting? setting, string ident, string caller, out bool isExact)
    {
        isExact = false;
        if ((setting ?? Default) is not { } presets)
        {
            DebugMessage.LogErrorFormat("{0}: Cannot find default FontBindingSetting in '{1}'!", caller, DefaultSettingPath);
            return null;
        }

        var preset = presets.Find(ident, out isExact);
        if (preset is null)
            Log.Error($"{caller}: Cannot find font setting with ident '{ident}'!");
        return preset;
    }

    // The sizes lead from the nominal size in a tag to design pixels.
    private sealed record Sheet(string OutlineColor, float OutlineSize, Dictionary<string, int> Sizes, Style[] Styles);

    private sealed record Style(string Name, string Color, Dictionary<string, int>? Sizes);
}
