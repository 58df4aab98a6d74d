/*
 * Draws a slot from one catalogue record, or as empty. Initialize looks up the owned item and
 * passes it to InitializeItem, which callers with a record use directly; that stores the item
 * first and then derives pictures, name, abilities and button from it. Drawing the button also
 * sets upgradeCost, the sum OnUpgradeItem later takes, so the player pays the price shown. A slot
 * built without details has no name, ability lines or button, and those steps pass over it.
 */
namespace Quillmoor.Game.Screens.Items.ContractItems;

/// <summary>One of an agent's two item slots. It listens to nothing: whoever shows it redraws it.</summary>
public sealed partial class ContractItemSlotView : Component
{
    private const int NameSize = 24;

    /// <summary>
    /// In scrap, as of the last drawing; remains 0 in a slot without a button.
    /// </summary>
    private int upgradeCost;

    /// <summary>Null while the slot is empty.</summary>
    public ItemDataBaseValues? ItemData { get; private set; }

    public Sprite? ItemSprite => itemSlot.Sprite;

    /// <summary>Shows what the player owns in a slot, 1 or 2.</summary>
    public void Initialize(long contractId, int slotIndex)
    {
        var owned = PlayerInventory.GetOwnedContractItems(contractId).Find(item => item.IsInSlot(contractId, slotIndex));
        InitializeItem(owned?.Attributes, contractId, slotIndex);
    }

    public void InitializeItem(ItemDataBaseValues? contractItem, long contractId, int slotIndex)
    {
        // Comes first, since the name, abilities and button below are all read from ItemData.
        ItemData = contractItem;
        ShowSprite(itemSlot,
            contractItem?.Image ?? ItemCatalogue.GetGrayItemIconName(contractId, slotIndex));
        itemSlot.Color = contractItem is null ? CoreBalancing.GrayImageColor : Color.White;
        // A NIGHTMARE item gives "item_bg_nightmare", an empty slot "item_bg_none".
        ShowSprite(itemSlotBackground, "item_bg_" + (contractItem?.Rarity.ToString().ToLowerInvariant() ?? "none"));
        if (itemName is not null)
            InitializeName(itemName, contractId);
        InitializeAbilities();
        InitializeUpgradeButton();
    }

    /// <summary>
    /// Swaps the item for the next rarer one; false when the scrap or the item is not what the button was drawn for.
    /// </summary>
    public bool OnUpgradeItem()
    {
        // The scrap is compared again because it may have changed since the button was drawn. All
        // tests come before the payment, so a refusal costs nothing.
        if (ItemData is null || CurrentPlayer.ScrapCurrency < upgradeCost
            || !PlayerInventory.CanUpgradeContractItem(ItemData.Id, out var newId))
            return false;

        CurrentPlayer.ScrapCurrency -= upgradeCost;
        // ItemData still holds the old item afterwards; the caller has to initialise the slot
        // again to show the new one.
        PlayerInventory.UpgradeItem(ItemData.Id, newId);
        return true;
    }

    private static void ShowSprite(Image image, string name)
    {
        // If the atlas has no such sprite, the image keeps the one it had.
        if (Pictures.TryGetSpriteFromAtlas(name, SpriteAtlasName.Interface, out var sprite))
            image.Sprite = sprite;
    }

    private void InitializeName(Label label, long contractId)
    {
        if (ItemData is { } item)
        {
            // The key joins contract and slot: contract 12 and slot 2 give "12_2".
            label.Localize(LocaFile.ContractsItemNames, Invariant($"{contractId}_{item.OrderValue}"));
            label.ApplyFontBinding(FontStyles.GetRarityFontIdent(item.Rarity, NameSize));
        }
        else
        {
            label.Localize(LocaFile.QM, "undiscovered");
            label.ApplyFontBinding(FontStyles.GetPlainWhiteFont(NameSize), 0.5f);
        }
    }

    private void InitializeAbilities()
    {
        // Lines beyond the item's abilities are hidden, so an item with one ability leaves the
        // second line out, and an empty slot both. Abilities beyond the number of lines are not
        // shown.
        for (var i = 0; i < abilityLines.Length; i++)
        {
            var ability = ItemData?.Abilities.ElementAtOrDefault(i);
            abilityLines[i].SetActive(ability is not null);
            if (ability is not null)
                abilityLines[i].Initialize(ability, 20, 18, -1, FormattingService.OwnLevel);
        }
    }

    private void InitializeUpgradeButton()
    {
        if (UpgradeButton is not { } button)
            return;

        // False for an empty slot as well as for NIGHTMARE and above, so ItemData is not null
        // where the price is looked up.
        var hasUpgrade = ItemData is { Rarity: < ItemRarity.NIGHTMARE };
        var isOnSale = FeatureFlags.IsFeatureActive(Constants.FEATURE_SERIOUS_BUSINESS);
        upgradeCost = hasUpgrade
            ? (int)Tuning.GetNumberValue(Constants.UPGRADE_SCRAP_PREFIX + ItemData!.Rarity)
            : 0;
        // The cast drops the fraction: a price of 75 at a factor of 0.5 would become 37.
        if (isOnSale)
            upgradeCost = (int)(upgradeCost * CoreBalancing.EventPriceFactor);

        // The cost is 0 when there is no upgrade, which any balance would cover, so hasUpgrade has
        // to be tested too.
        button.Interactable = hasUpgrade && CurrentPlayer.ScrapCurrency >= upgradeCost;
        button.Price.Text = upgradeCost.ToInvariant();
        button.Price.ApplyFontBinding(isOnSale ? "Font_Diamond_" : "Font_PlainWhite_");
    }
}
