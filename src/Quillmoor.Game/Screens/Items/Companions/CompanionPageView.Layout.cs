/*
 * Lays the page out as one scroll: hint, adoption card, notice for an empty collection and a
 * closing icon. Companion cards are not built here; the other half makes them from
 * companionTemplate inside the scroll's Content and then moves lastElement behind them.
 */
namespace Quillmoor.Game.Screens.Items.Companions;

public sealed partial class CompanionPageView
{
    private readonly Template companionTemplate = new(() => new CompanionListElement());
    private readonly ScrollView scrollRect;
    /// <summary>
    /// OnFrame shows it only while there are companions left to adopt.
    /// </summary>
    private readonly Box adoptParentObject;
    /// <summary>
    /// Visible from the start, so a page that gets no card needs no call to show it.
    /// </summary>
    private readonly SceneObject noCompanionsParentObj;
    private readonly Image lastElement;

    public CompanionPageView() => Attach(
        Kit.Scroll(
            new InventoryHintView("hint_companions", "hint_companions_1", "hint_companions_2"),
            Kit.Card("Adoption",
                Kit.Group(
                    "Basket", Kit.Glow(Palette.Treats, 210), Kit.Picture("Rewards/reward_RandomCompanion").Sway(3)).Size(140),
                Kit.Column(
                    Kit.Title().Says(LocaFile.QM, "adopt_title").Left(),
                    Kit.Caption().Says(LocaFile.QM, "adopt_text").Tinted(Palette.Parchment).Left()).Gap(2).Grow(),
                new CompanionAdoptButton()).Styled(Theme.CardOf(Palette.Leather)).Pad((22, 12)).As(out adoptParentObject),
            Kit.Column(Kit.Ink().Says(LocaFile.QM, "noCompanionsOwned")).Pad((40, 24)).Named("NoCompanions")
                .As(out noCompanionsParentObj),
            Kit.Icon("companions", 56).Faded(0.35f).As(out lastElement)).As(out scrollRect));
}
