/*
 * Leads through an upgrade in two steps, offer and result, with an animator deciding which is
 * seen. Initialize fills both steps and triggers Show; OnUpgradeButtonPressed triggers Upgrade
 * once currentItem has paid and swapped the item; CloseUpgradeWindow triggers Close, which fades
 * out and ends in Hidden. Since the result is filled before the purchase, the switch to it only
 * has to change what is active.
 */
namespace Quillmoor.Game.Screens.Items.ContractItems;

/// <summary>Sets an owned item beside the next rarer one, takes the scrap, and shows the result off.</summary>
public sealed class ContractInfoPopupUpgradeWindow : Component
{
    private readonly ContractItemSlotView currentItem;
    private readonly ContractItemSlotView upgradedItem = new(150, showsDetails: true);
    private readonly ContractItemSlotView postUpgrade = new(150, showsDetails: true);
    private readonly SceneObject radialGlowContainer = Kit.Group("Glow").Size(600).At(Anchor.Center).Scaled(0.6f);
    private readonly Image upgradedPicture;
    private readonly Animator animator;

    public ContractInfoPopupUpgradeWindow()
    {
        // Made here because a field initialiser cannot refer to the instance method
        // OnUpgradeButtonPressed. It alone gets a callback and therefore an UpgradeButton, which
        // the offer places below the arrow and the upgraded item.
        currentItem = new ContractItemSlotView(150, showsDetails: true, onUpgrade: OnUpgradeButtonPressed);
        var offer = Kit.Column(
            currentItem, Kit.Icon("arrow_down", 80).Bob(6, 1.2f), upgradedItem, currentItem.UpgradeButton!.Width(360));
        var result = Kit.Column(
            Kit.Group("Showcase", radialGlowContainer, Kit.Icon(out upgradedPicture, 260).At(Anchor.Center).PopIn()).Height(340),
            postUpgrade,
            Kit.TextButton("Done", Tone.Go, CloseUpgradeWindow, LocaFile.QM, "ok").Width(360));
        var dialog = Kit.Dialog(
            Kit.Heading().Says(LocaFile.QM, "item_upgrade"), CloseUpgradeWindow, offer.Gap(18), result.Gap(18)).Width(840);
        var window = Kit.Group("Upgrading", Kit.Dimming().Blocking(), dialog);

        // Closing only fades the window; the Hidden state after it deactivates the window together
        // with its blocking backdrop. Upgrading begins by fading to 1, so a press during the 0.15
        // seconds of Shown's fade still ends in a fully visible window.
        animator = new Animator()
            .State("Hidden", onEnter: () => window.SetActive(false))
            .State("Shown", new Clip().Fade(window, 0, 1, 0.15f).Scale(dialog, 0.85f, 1, 0.28f, Ease.OutBack),
                onEnter: () => Present(offer))
            .State("Upgrading", new Clip().FadeTo(window, 1).Scale(dialog, 1.08f, 1, 0.4f, Ease.OutElastic),
                onEnter: () => Present(result))
            .State("Closing", new Clip().FadeTo(window, 0, 0.15f), next: "Hidden")
            .OnTrigger("Show", to: "Shown")
            .OnTrigger("Upgrade", to: "Upgrading")
            .OnTrigger("Close", to: "Closing");
        Attach(Kit.Group("UpgradeWindow", window.Hidden()).With(animator));

        // Exactly one step is active afterwards, as each caller passes either offer or result.
        void Present(SceneObject step)
        {
            offer.SetActive(step == offer);
            result.SetActive(step == result);
            window.SetActive(true);
        }
    }

    /// <summary>Shows the window, unless there is no item or no rarer one.</summary>
    public void Initialize(ItemDataBaseValues? itemToUpgrade)
    {
        // Leaves before any slot is touched or trigger set, so the window stays as it was.
        if (itemToUpgrade is null
            || !ItemCatalogue.TryGetContractItemOfHigherRarity(itemToUpgrade.Id, out var higher))
        {
            return;
        }

        // The current slot looks up what the player owns for this contract and slot, while the
        // other two are given the rarer record directly, as it is not taken from the inventory.
        currentItem.Initialize(itemToUpgrade.CanBeUsedByItemId, itemToUpgrade.OrderValue);
        upgradedItem.InitializeItem(higher, higher.CanBeUsedByItemId, higher.OrderValue);
        postUpgrade.InitializeItem(higher, higher.CanBeUsedByItemId, higher.OrderValue);
        // Reads the sprite back from the slot, so it must follow that slot's InitializeItem.
        upgradedPicture.Sprite = postUpgrade.ItemSprite;
        // The glow of an earlier showing would otherwise remain under the new one.
        radialGlowContainer.DestroyChildren();
        var glowType = EnumConversions.GetGlowFromRarity(higher.Rarity);
        if (RewardRules.TryGetGlow(glowType, out var glow))
            glow.Instantiate(radialGlowContainer);
        animator.SetTrigger("Show");
    }

    public void OnUpgradeButtonPressed()
    {
        // OnUpgradeItem does the checking, paying and swapping. If it returns false, the offer
        // stays open without sound or animation.
        if (!currentItem.OnUpgradeItem())
            return;

        animator.SetTrigger("Upgrade");
        AudioController.PlayClip(Constants.SOUND_REWARD_ITEM);
    }

    public void CloseUpgradeWindow() => animator.SetTrigger("Close");
}
