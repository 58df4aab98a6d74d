/*
 * Draws one agent of an offer as a button with two faces, open or locked. The owner calls Show to
 * set the agent, then RefreshLock with the stage reached, and SetSelected when the choice moves.
 * Clicks go out through the two callbacks, so the preview knows neither its index nor its
 * neighbours. Between those calls OnFrameEnd swaps the button's sprite as it is pressed and
 * released.
 */
namespace Quillmoor.Game.Screens.Items.Contracts;

/// <summary>One agent on offer: a choice for the player, or a silhouette with the stage that unlocks it.</summary>
public sealed class ContractPreview : Component
{
    private static readonly Color NotChosen = Color.Hex(0x808080);

    private readonly ContractItemSlotView[] itemSlots = [new(70), new(70)];
    private readonly Button selectButton;
    private readonly KitButton infoButton;
    private readonly Image Icon, UnlockedButtonRoot;
    private readonly Label Name, StageRequirementText;
    private readonly SceneObject LockedButtonRoot;
    /// <summary>
    /// Null while the preview is hidden; RefreshItems and RefreshLock then do nothing, so the owner
    /// can call them on every preview.
    /// </summary>
    private ItemDataBaseValues? contract;
    private Sprite? buttonSprite, buttonPressedSprite;

    public ContractPreview(Action onSelect, Action onInfo) => Attach(Kit.Pressable("Alternative", onSelect,
        Kit.Surface("Frame", Theme.Well with { Radius = 28 },
            Kit.Plate(out UnlockedButtonRoot),
            HighlightRoot,
            Kit.Icon(out Icon, 160).At(Anchor.BottomLeft, 14, 58),
            Kit.Row(itemSlots).Gap(4).At(Anchor.BottomRight, -14, 60),
            Kit.IconButton("Info", Tone.Plain, onInfo, "info", 72).At(Anchor.TopRight, -14, -14).As(out infoButton),
            Kit.Number(out Name).Sized(Theme.BodySize).Height(44).DockBottom(16, 12),
            Kit.Row(Kit.Icon("lock", 40), Kit.Number(out StageRequirementText).Sized(Theme.BodySize).Tinted(Palette.SoftText))
                .Gap(6).Justify(Align.Center).Height(44).DockBottom(10, 12).As(out LockedButtonRoot)))
                .Height(228).As(out selectButton));

    /// <summary>
    /// Holds the highlight that the offer moves between its previews. The initializer runs before
    /// the constructor's body, which already places this group in the tree.
    /// </summary>
    public SceneObject HighlightRoot { get; } = Kit.Group("Highlight");

    public bool IsUnlocked { get; private set; }

    /// <summary>Null hides the preview, for a group that has fewer agents.</summary>
    public void Show(ItemDataBaseValues? offered)
    {
        (contract, IsUnlocked) = (offered, false);
        // The line above has set IsUnlocked to false, so the agent cannot be chosen until
        // RefreshLock has run.
        Owner.SetActive(offered is not null);
        if (offered is null)
            return;

        var button = "button_" + Pictures.GetContractColor(offered.ContractType);
        // The results of both lookups go unchecked, as OnFrameEnd can do without a pressed sprite.
        Pictures.TryGetSpriteFromAtlas(button, SpriteAtlasName.Interface, out buttonSprite);
        Pictures.TryGetSpriteFromAtlas(button + "_press", SpriteAtlasName.Interface, out buttonPressedSprite);
        Pictures.SetRewardIconSprite(Icon, offered.SmallImage, ResourcesSubFolder.Contracts);
        Name.Localize(LocaFile.ContractsNames, offered.Id);
        RefreshItems();
    }

    public void RefreshItems()
    {
        if (contract is not null)
            itemSlots.ShowItemsOf(contract.Id);
    }

    public void RefreshLock(int stage)
    {
        if (contract is null)
            return;

        var unlockStage = ItemCatalogue.GetContractUnlockLevel(contract);
        // One comparison sets all three, so a locked agent can be neither picked nor inspected.
        // With an unlock stage of 100, stage 99 is locked and stage 100 is open.
        IsUnlocked = selectButton.Interactable = infoButton.Interactable = stage >= unlockStage;
        // The tint turns the same picture into the silhouette, so no second sprite is needed.
        Icon.Color = IsUnlocked ? Color.White : CoreBalancing.GrayImageColor;
        Name.SetActive(IsUnlocked);
        UnlockedButtonRoot.SetActive(IsUnlocked);
        LockedButtonRoot.SetActive(!IsUnlocked);
        StageRequirementText.Localize(LocaFile.QM, "stage", new TranslateOption("%stage%", unlockStage));
    }

    public void SetSelected(bool isSelected)
    {
        HighlightRoot.SetActive(isSelected);
        // The plate of an agent that is not chosen is darkened by the grey tint.
        UnlockedButtonRoot.Color = isSelected ? Color.White : NotChosen;
    }

    /// <summary>
    /// Falls back to the normal sprite when no pressed one was found.
    /// </summary>
    protected override void OnFrameEnd() =>
        UnlockedButtonRoot.Sprite = selectButton.IsPressed ? buttonPressedSprite ?? buttonSprite : buttonSprite;
}
