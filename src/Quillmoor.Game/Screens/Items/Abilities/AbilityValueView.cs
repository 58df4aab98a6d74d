namespace Quillmoor.Game.Screens.Items.Abilities;

/// <summary>One stat modifier as a row: its value, in the stat's colour, and its name.</summary>
public sealed class AbilityValueView : AbstractTranslator
{
    private readonly Label valueText;
    private readonly Label nameText;
    private AbilityData? namedAbility;
    private bool isBigGamble;

    public AbilityValueView(bool isCentered = false)
    {
        Attach(Kit.Row(Kit.Number(out valueText).Named("Value"), Kit.Body(out nameText).Named("Name").Left()).Gap(10)
            .Named("Ability"));
        if (isCentered)
            Owner.Justify(Align.Center);
        else
            nameText.Grow();
    }

    /// <param name="alphaValue">Negative keeps the opacity of the text styles.</param>
    /// <param name="level">-1 shows the value at the ability's own level.</param>
    public void Initialize(AbilityData ability, int valueFontSize, int nameFontSize, float alphaValue = -1, int level = -1)
    {
        SetValueText(ability, valueFontSize, alphaValue, level);
        (namedAbility, isBigGamble) = (ability, false);
        Translate();
        nameText.ApplyFontBinding(
            ability.StatType == StatType.CHANNELING
                ? FontStyles.GetAbilityFontIdent(ability, nameFontSize)
                : FontStyles.GetPlainWhiteFont(nameFontSize),
            alphaValue);
    }

    public void InitBigGamble(AbilityData ability, int valueFontSize, int nameFontSize, float alphaValue = -1, int level = -1)
    {
        SetValueText(ability, valueFontSize, alphaValue, level);
        (namedAbility, isBigGamble) = (ability, true);
        Translate();
        nameText.ApplyFontBinding(FontStyles.GetPlainWhiteFont(nameFontSize), alphaValue);
    }

    public override void Translate()
    {
        if (namedAbility is null)
            return;

        nameText.Text = isBigGamble
            ? GetLocaFromFile(LocaFile.Abilities, "BIG_GAMBLE")
            : LocaHelper.GetLocalizedAbilityName(namedAbility);
    }

    public void SetValueText(AbilityData ability, int valueFontSize, float alphaValue = -1, int level = -1)
    {
        valueText.Text = Formats.GetAbilityValueString(ability, level);
        valueText.ApplyFontBinding(FontStyles.GetAbilityFontIdent(ability, valueFontSize), alphaValue);

        // Where room is short, the name wraps and the value keeps its size.
        valueText.Width(valueText.MeasureWidth());

        // Channelling has no value, and its name then starts at the edge.
        valueText.SetActive(valueText.Text.Length > 0);
    }
}
