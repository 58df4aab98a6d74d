/*
 * Builds a hired agent's card from the shared header, adding item slots beside the name, ability
 * previews below and the level-up button at the end. A flash covers the card, and its animator is
 * fired by Celebrate.
 */
namespace Quillmoor.Game.Screens.Items.Contracts;

public sealed partial class ContractTemplate
{
    public const float CardHeight = 208;

    private readonly ContractItemSlotView[] itemSlots = [new(76), new(76)];
    private readonly LevelUpButtonTemplate levelUpButtonTemplate = new();
    private readonly AbilityPreviewContainer abilityPreviewContainer = new(slots: 10);
    private readonly AbilityNotificationView abilityNotificationView = new();
    private readonly ContractBaseInfoBox contractInfoBox;
    private readonly Animator celebration;

    public ContractTemplate()
    {
        contractInfoBox = new ContractBaseInfoBox(
            ContractViewType.ContractList, beside: Kit.Row(itemSlots).Gap(4), below: abilityPreviewContainer,
                levelUpButtonTemplate);
        // Goes into the portrait's own node, which exists once the header has been constructed.
        contractInfoBox.ContractImage.Owner.Parent!.Add(Kit.Icon("info", 46).At(Anchor.TopLeft, -4, 4));

        // Starts invisible, and the clip ends at 0 again, so the resting card shows through: 0.85
        // fades to nothing in 0.6 seconds.
        var flash = new Box(Palette.Gold, 28).Named("Flash").Faded(0);
        celebration = new Animator()
            .State("Resting")
            .State("Flash", new Clip().Fade(flash, 0.85f, 0, 0.6f))
            .OnTrigger("Flash", to: "Flash");
        levelUpButtonTemplate.Cheers(contractInfoBox.ContractImage);
        // Milestones use the same celebration as a fresh hire.
        levelUpButtonTemplate.OnMilestoneReached += Celebrate;

        Attach(Kit.Group("Contract",
            Kit.Pressable("Info", OnOpenPreview, contractInfoBox),
            flash,
            abilityNotificationView.Fill(new Edges(150, -14, LevelUpButtonTemplate.Width + 26, 102)).PassThrough())
            .Height(CardHeight).With(celebration));
    }
}
