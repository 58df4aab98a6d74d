/*
 * Checks how a font tag is turned into a label's size and colour, and that the tags FontService
 * builds have presets. The first test uses two small presets of its own, so its results do not
 * depend on the real ones. The second goes through the default presets.
 */
using Quillmoor.Game.Tests.Foundation;

namespace Quillmoor.Game.Tests.Ui.TextStyles;

public sealed class TextStyleTests : BareRuntimeTest
{
    private static readonly FontBindingSetting presets =
        new([new("Font_Gold_10", 30, Color.Hex(0x111111)), new("Font_Gold_20", 40, Color.Hex(0x222222))]);

    /// <summary>
    /// Case is ignored in a tag. An unknown size such as 99 keeps the label's 50 and takes the
    /// colour of the first gold preset. A tag that matches no colour gives white at full opacity,
    /// even where an alpha of 0.5 is passed. An alpha of -1 leaves the colour opaque.
    /// </summary>
    [Theory]
    [InlineData("FONT_GOLD_20", -1, 40, "#222222", 1)]
    [InlineData("Font_Gold_99", 0.5f, 50, "#111111", 0.5f)]
    [InlineData("Font_Gold_", -1, 50, "#111111", 1)]
    [InlineData("Font__20", 0.5f, 50, "#ffffff", 1)]
    public void OnlyAnExactTagChangesTheSize(string ident, float alphaValue, float size, string color, float alpha)
    {
        // 50 is the size of neither preset, so a size left unchanged can be told from one that was
        // applied.
        var label = new Label { FontSize = 50 };
        label.ApplyFontBinding(ident, alphaValue, presets);
        Assert.Equal((size, color, alpha), (label.FontSize, label.Color.ToHex(), label.Color.A));
    }

    [Fact]
    public void EveryStyleThatTheServiceNamesExistsAndNoneIsTooSmallToRead()
    {
        var fonts = new FontService();
        var contractTypes = Enum.GetValues<ContractType>();
        // Pairs every stat with every contract type, so a style that depends on both is covered
        // too.
        var abilities = Enum.GetValues<StatType>()
            .SelectMany(stat => contractTypes.Select(type => new AbilityData { StatType = stat, BuffedContractType = type }));
        string[] idents =
        [
            .. abilities.Select(ability => fonts.GetAbilityFontIdent(ability, 22)),
            .. contractTypes.Select(type => fonts.GetContractTypeFont(type, 28)),
            .. Enum.GetValues<ItemRarity>().Select(rarity => fonts.GetRarityFontIdent(rarity, 24)),
            .. Enum.GetValues<CurrencyType>().Except([CurrencyType.none]).Select(type => fonts.GetCurrencyFontIdent(type, 18)),
        ];

        // Compares the tag and not just whether a preset was found, so a preset that only partly
        // matches would fail as well.
        Assert.All(idents, ident => Assert.Equal(ident, FontBindingSetting.Default!.Find(ident, out _)?.Tag, ignoreCase: true));
        // The tag is passed as the message, so a failure names the preset that is below 26.
        Assert.All(FontBindingSetting.Default!.Fonts, preset => Assert.True(preset.Size >= 26, preset.Tag));
    }
}
