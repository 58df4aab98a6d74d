/*
 * Builds the scene of the reveal and the animator that plays it. Appearing brings in the
 * contract's card, the item and the caption, then calls SetFirstPartDone. StartAnimation in the
 * other half triggers Slot1 or Slot2, whose clip flies a copy of the item into that slot, redraws
 * the slot through Equip and reports the end through lootedItemElement. A duplicate's scrap has no
 * state here: ShowRefund swaps the objects directly.
 */
namespace Quillmoor.Game.Screens.Items.ContractItems;

public sealed partial class ContractItemRewardView
{
    private const float LootSize = 340;
    private const float SlotSize = 170;

    /// <summary>
    /// Index 0 is slot 1 and index 1 is slot 2; GenerateSlotItems and the two animator states rely
    /// on this order.
    /// </summary>
    private readonly ContractItemSlotView[] itemSlots = [new(SlotSize), new(SlotSize)];
    private readonly ContractItemSlotView lootedItem = new(LootSize);
    /// <summary>
    /// This is what flies. It lies over lootedItem, faded out until FlyInto shows it.
    /// </summary>
    private readonly ContractItemSlotView lootedCopy = new(LootSize);
    private readonly ContractItemSlotView lootedItemInfos = new(110, showsDetails: true);
    private readonly Image contractBackground, contractImage, contractLockImage;
    private readonly Label nameText, stageInfoText, duplicate, diamondValue;
    private readonly SceneObject returnDiamonds;
    private readonly LootedItemElement lootedItemElement;
    private readonly Animator lootedItemAnimator;

    public ContractItemRewardView()
    {
        var portrait = ContractLook.Portrait(out contractImage, 230)
            .Add(Kit.Icon("lock", 90).At(Anchor.Center).As(out contractLockImage));
        var contractCard = Kit.Column(
                Kit.Plate(out contractBackground),
                Kit.Title(out nameText),
                Kit.Row(itemSlots[0], portrait, itemSlots[1]).Gap(Theme.LargeGap).Justify(Align.Center),
                Kit.Caption(out stageInfoText).Tinted(Palette.Text))
            .Named("Agent").Pad(24).Width(760).At(Anchor.Center, 0, 290).Pivot(Anchor.Bottom);
        // Details and duplicate heading share this place; Initialize activates one or the other.
        var caption = Kit.Column(
                lootedItemInfos.Set(slot => slot.Owner.GetComponent<Box>()!.Style = Theme.Card),
                Kit.Heading(out duplicate).Says(LocaFile.QM, "item_duplicate"))
            .Width(760).CenteredAt(Anchor.Center, 0, -310);
        returnDiamonds = Kit.Column(
                Kit.Picture("Rewards/scrap_large").Size(LootSize),
                Kit.Heading(out diamondValue).Sized(72).Tinted(Palette.Scrap))
            .Named("Refund").Width(600).CenteredAt(Anchor.Center, 0, -50).PopIn();

        // Must be assigned before the animator is built, because FlyInto binds SetAnimationDone to
        // the object held in this field at that moment.
        lootedCopy.Owner.With(lootedItemElement = new LootedItemElement(this));
        lootedItemAnimator = new Animator()
            .State("Appearing", new Clip()
                .FadeTo(lootedCopy, 0).Fade(contractCard, 0, 1, 0.25f).Scale(lootedItem, 0, 1, 0.45f, Ease.OutBack)
                .At(0.25f).Fade(caption, 0, 1, 0.25f)
                .Then().Call(SetFirstPartDone))
            .State("Slot1", FlyInto(itemSlots[0]))
            .State("Slot2", FlyInto(itemSlots[1]))
            .OnTrigger("Slot1", to: "Slot1")
            .OnTrigger("Slot2", to: "Slot2");
        Attach(Kit.Group("ContractItemReward",
            contractCard, lootedItem.At(Anchor.Center), caption, returnDiamonds, lootedCopy.At(Anchor.Center))
                .With(lootedItemAnimator));
    }

    /// <summary>
    /// The copy shrinks from 1 to 170 / 340 = 0.5, the size of a slot, while its offset goes from
    /// the centre at t = 0 to the slot at t = 1. The target is worked out anew at each step, so it
    /// follows the slot if the layout moves. Equip comes only after the flight, so the slot changes
    /// as the copy vanishes into it.
    /// </summary>
    private Clip FlyInto(ContractItemSlotView slot) => new Clip()
        .FadeTo(lootedCopy, 1)
        .Scale(lootedCopy, 1, SlotSize / LootSize, 0.4f, Ease.InOut)
        .Tween(t => lootedCopy.Owner.Offset = t * Owner.WorldToLocal(slot.Owner.WorldPosition), 0.4f, Ease.InBack)
        .Then().Call(() => Equip(slot)).FadeTo(lootedCopy, 0).Scale(slot, 1, 1.3f, 0.25f, Ease.ThereAndBack)
        .Then().Call(lootedItemElement.SetAnimationDone);
}
