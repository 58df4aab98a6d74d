/*
 * Shows one stat as a card with a coloured and a grey picture, a value and a name. The three types
 * given to the constructor never change and are what the statistics view uses to match a modifier
 * to its row. Initialize fills the card and marks it as done, and the view clears that mark before
 * each new pass. SetIcon can also be called alone, as is done for the VIP row, which takes its
 * texts from elsewhere.
 */
namespace Quillmoor.Game.Screens.Profile.Statistics;

/// <summary>The player's combined bonus of one stat; grey while there is none.</summary>
public sealed class ProfileMenuStatsElementView : Component
{
    public const float GreyAlpha = 0.5f;

    /// <summary>
    /// Both pictures are loaded from the start, the grey one under the same name with "_grey"
    /// added; SetIcon leaves just one of them active.
    /// </summary>
    private readonly Image statIcon;
    private readonly Image greyIcon;

    /// <param name="icon">A picture in "Art/Abilities".</param>
    public ProfileMenuStatsElementView(
        string icon, StatType statType, ItemType itemType = ItemType.NONE, ContractType contractType = ContractType.NONE)
    {
        (this.statType, this.itemType, this.contractType) = (statType, itemType, contractType);
        Attach(Kit.Card(AbilityData.GetIdent(statType, itemType, contractType, 0),
            Kit.Picture($"Abilities/{icon}").Size(84).As(out statIcon),
            Kit.Picture($"Abilities/{icon}_grey").Size(84).As(out greyIcon),
            Kit.Column(Kit.Number(out var value).Left(), Kit.Body(out var name).Left()).Gap(0).Grow()).Gap(12).Pad((16, 12)));
        (valueText, statNameText) = (value, name);
    }

    public StatType statType { get; }
    public ItemType itemType { get; }
    public ContractType contractType { get; }
    public Label valueText { get; }
    public Label statNameText { get; }
    public string Ident { get; private set; } = "";
    /// <summary>
    /// Set by Initialize and cleared by the statistics view, which uses it to find the rows that no
    /// modifier has filled.
    /// </summary>
    public bool IsInitialized { get; set; }

    /// <param name="additionalInfo">Follows the stat's name.</param>
    /// <param name="formattingServiceValue">Written in place of the ability's own value.</param>
    public void Initialize(
        AbilityData ability, string ident, bool showGreyIcon, string? additionalInfo, string? formattingServiceValue)
    {
        // Tap damage gets larger text than the other stats, and the size applies to both value and
        // name.
        var size = ability.StatType == StatType.TAP_DAMAGE ? 28 : 22;
        var alpha = showGreyIcon ? GreyAlpha : -1;
        SetIcon(showGreyIcon);
        valueText.Text = Formats.GetAbilityValueString(ability, -1, formattingServiceValue);
        valueText.ApplyFontBinding(FontStyles.GetAbilityFontIdent(ability, size), alpha);
        // A null additionalInfo adds nothing to the name.
        statNameText.Text = LocaHelper.GetLocalizedAbilityName(ability) + additionalInfo;
        statNameText.ApplyFontBinding(FontStyles.GetPlainWhiteFont(size), alpha);
        (Ident, IsInitialized) = (ident, true);
    }

    public void SetIcon(bool showGreyIcon)
    {
        statIcon.SetActive(!showGreyIcon);
        greyIcon.SetActive(showGreyIcon);
        // The style lies on the Box of the card that the constructor attached, so this row must
        // have its card as owner.
        Owner.GetComponent<Box>()!.Style = showGreyIcon ? Theme.LockedCard : Theme.Card;
    }
}
