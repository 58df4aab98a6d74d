/*
 * Assembles the scrolling page around the rows that the base class manages. The prestige entry and
 * the avatar card go above the agents and the next offer below them.
 */
namespace Quillmoor.Game.Screens.Items.Contracts;

public sealed partial class ContractsListViewDynamic
{
    /// <summary>
    /// Gives the populator a way to make further cards; each call builds a new one.
    /// </summary>
    private readonly Template contractTemplateSource = new(() => new ContractTemplate());
    private readonly ContractSelectionTemplate contractSelectionTemplate = new();
    private readonly Box prestigeTrigger;

    public ContractsListViewDynamic()
    {
        // Hidden at first; OnFrame shows it when the reaper is defeated.
        prestigeTrigger = Kit.Card("PrestigeEntry",
                Kit.Group("Emblem", Kit.Rays(Palette.Treats, 200), Kit.Icon("prestige", 120).At(Anchor.Center)).Size(170, 130),
                Kit.Column(
                    Kit.Title().Says(LocaFile.QM, "contracts_prestige_title").Tinted(Palette.Gold).Left(),
                    Kit.Caption().Says(LocaFile.QM, "contracts_prestige_text").Left()).Gap(0).Grow(),
                Kit.TextButton("Prestige", Tone.Treats, OpenPrestigePopup, LocaFile.QM, "contracts_prestige_button")
                    .Width(LevelUpButtonTemplate.Width).Pulse(1.05f))
            .Styled(Theme.MarkedCard).Hidden();
        additionalTopStuff.AddRange(prestigeTrigger.Owner, new AvatarInContractListView().Owner);
        additionalBotStuff.Add(contractSelectionTemplate.Owner);
        // The extras join the scroll root in order, top ones first.
        root.Add([.. additionalTopStuff, .. additionalBotStuff]);
        Attach(Kit.Group("ContractList", ScrollR));
    }
}
