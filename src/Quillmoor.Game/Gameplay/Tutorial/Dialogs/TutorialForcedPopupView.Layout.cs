/*
 * Builds the nodes of both lessons into one popup: a speech bubble that they share, the
 * companion's card with its pointing hand, and the card about the prestige. The other half of the
 * class switches on what the current lesson needs, so the nodes it switches, fills or moves are
 * kept in fields.
 */
namespace Quillmoor.Game.Gameplay.Tutorial.Dialogs;

public sealed partial class TutorialForcedPopupView
{
    private readonly Image barnaby, death;
    private readonly SceneObject reaperTrigger, companionLesson, pointingHand;
    private readonly CompanionListElement companionListElement;
    private readonly KitButton nextStepButton, okayButton;
    private readonly Label dialogText;

    public TutorialForcedPopupView()
    {
        // Barnaby speaks about companions and Death about the prestige, so only one of them is
        // shown. PageButton puts Next and Okay in the same place, which works because ShowPage
        // shows at most one of them.
        var speech = Kit.Group("Speech",
                Kit.Picture("Tutorial/Characters/Barnaby").Size(400, 500).At(Anchor.TopLeft, 20, 460).As(out barnaby),
                Kit.Picture("Ghosts/reaper_golden").Size(540).At(Anchor.Top, 0, 500).Bob().As(out death),
                StoryLook.Bubble(Kit.Ink(out dialogText)),
                PageButton("Next", OnClickNext, LocaFile.Tutorial, "button_next")
                    .Set(button => button.Face.Add(Kit.Icon("arrow_right", 48))).As(out nextStepButton),
                PageButton("Okay", Close, LocaFile.QM, "ok").As(out okayButton))
            .Height(StoryLook.BubbleHeight).DockTop(560, 24);

        // This lesson has neither Next nor Okay, hence its own close button. The card and the hand
        // only start at these positions: CoverCompanionCard later moves both by the same shift,
        // which keeps the hand pointing at the same spot of the card.
        companionLesson = Kit.Group("CompanionLesson",
            new CompanionListElement(canLevelUp: false).DockTop(1010, 30).As(out companionListElement),
            TutorialGuides.TappingHand().Named("PointingHand").At(Anchor.Top, 250, -1090).As(out pointingHand),
            Kit.CloseButton(Close).CenteredAt(Anchor.TopRight, -70, -566));

        reaperTrigger = Kit.Card("ReaperTrigger",
                Kit.Icon("prestige", 120).Pulse(), Kit.Body().Says(LocaFile.Tutorial, "forcedPrestige_where").Left().Grow())
            .Styled(Theme.MarkedCard).DockTop(1070, 90).Owner;

        // Below the other popups, since the card opens the one in which the skill is chosen.
        Attach(Kit.Popup(
            "ForcedPopup", Layers.Overlay - 1, Kit.Group("Lesson", speech, companionLesson, reaperTrigger), dims: true));
    }

    private static KitButton PageButton(string name, Action onClick, LocaFile file, string ident) =>
        Kit.TextButton(name, Tone.Go, onClick, file, ident).Width(360).At(Anchor.BottomRight, -44, -56);
}
