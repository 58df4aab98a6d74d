/*
 * Shows an ability's icon, required level and value in one row; Initiliaze compares the agent's
 * level with the required one and may be called again whenever that level changes.
 */
namespace Quillmoor.Game.Screens.Items.Contracts;

/// <summary>One ability of an agent with the level that unlocks it, faded until then.</summary>
public sealed class ContractAbilityView : Component
{
    private const float LockedAlpha = 0.5f;

    private readonly AbilityValueView abilityValueElement = new();
    private readonly Image bonusIcon;
    private readonly Label levelRequirement;

    public ContractAbilityView() => Attach(Kit.Row(
        Kit.Icon(out bonusIcon, 54),
        Kit.Number(out levelRequirement).Sized(Theme.CaptionSize).Left().Width(130),
        abilityValueElement.Grow()).Named("Ability"));

    public void Initiliaze(AbilityData ability, int contractLevel)
    {
        // Reaching the level is enough: an ability of level 50 is locked at 49 and open at 50.
        var isLocked = contractLevel < ability.Level;
        // One value goes to both the requirement and the ability's value, so the two fade
        // together.
        var alpha = isLocked ? LockedAlpha : -1;
        Pictures.SetRewardIconSprite(bonusIcon, isLocked ? ability.GrayImage : ability.Image, ResourcesSubFolder.Abilities);
        levelRequirement.Localize(LocaFile.QM, "abbr_level", new TranslateOption("%lvl%", ability.Level));
        levelRequirement.ApplyFontBinding(FontStyles.GetPlainWhiteFont(16), alpha);
        abilityValueElement.Initialize(ability, 20, 18, alpha, FormattingService.OwnLevel);
    }
}
