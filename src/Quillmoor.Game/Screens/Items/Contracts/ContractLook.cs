/*
 * Turns an agent's school into pictures and lettering for the cards, popups and offers. Most of it
 * is extension methods that build a resource name from the enum's name, so renaming a ContractType
 * value also changes which pictures and texts are looked up.
 */
namespace Quillmoor.Game.Screens.Items.Contracts;

/// <summary>The pictures and the lettering of each school of agents.</summary>
public static class ContractLook
{
    public static void ShowCard(this Image plate, ContractType type)
    {
        // Without a matching background the plate keeps the sprite it had.
        if (Pictures.TryGetContractListBackground(type, out var sprite))
            plate.Sprite = sprite;
    }

    /// <summary>
    /// Lower-cased by invariant rules, so the resource name does not depend on the player's
    /// language settings.
    /// </summary>
    public static void ShowScroll(this Image plate, ContractType type) => Pictures.SetRewardIconSprite(
        plate, $"scroll_popup_contract_{type}".ToLowerInvariant(), ResourcesSubFolder.ContractBackgrounds);

    public static void ShowSymbol(this Image icon, ContractType type) =>
        Pictures.SetRewardIconSprite(icon, $"{type}_icon".ToLowerInvariant(), ResourcesSubFolder.ContractGroups);

    public static void ShowSchool(this Label label, ContractType type)
    {
        // The text key keeps the enum name's own casing, unlike the picture names.
        label.Localize(LocaFile.ContractsGroup, type.ToString());
        label.ApplyFontBinding(FontStyles.GetContractTypeFont(type, 26));
    }

    /// <summary>A lit hollow for a bust, which stands on its lower edge.</summary>
    public static Box Portrait(out Image image, float size) => Kit.Surface("Portrait", Theme.Well,
        Kit.Glow(Color.White.WithAlpha(0.35f), size), Kit.Icon(out image, size - 8).At(Anchor.Bottom)).Size(size);
}
