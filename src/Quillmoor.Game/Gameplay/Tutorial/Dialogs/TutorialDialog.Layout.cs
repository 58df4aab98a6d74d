/*
 * Builds the dialog's nodes once, in the constructor, and keeps in fields those that the other
 * half of the class rewrites for each page: buttons, texts and the two character boxes. The scene
 * goes into the popup itself, while two shades are laid on its backdrop; of these, only the
 * gradient is kept, since Initialize switches it per dialog.
 */
namespace Quillmoor.Game.Gameplay.Tutorial.Dialogs;

public sealed partial class TutorialDialog
{
    private readonly KitButton backButton, skipButton, notNowButton;
    private readonly Box backgroundGradient;
    private readonly TutorialDialogCharacterBox leftCharacter = new(isRight: false), rightCharacter = new(isRight: true);
    private readonly Label dialogText, nextButtonText;

    // Only its button turns a page: a dialog often opens under the finger of somebody who is tapping a ghost.
    public TutorialDialog()
    {
        // A page holds one AdditionalButton value, so InitCurrentStep shows at most one of the
        // three extras beside Next.
        var buttons = Kit.Row(
            Extra("Back", PreviousStep, "button_back").As(out backButton),
            Extra("Skip", Skip, "button_skip").As(out skipButton),
            Extra("NotNow", OnClickNotNow, "button_notNow").As(out notNowButton),
            Kit.Spacer(),
            Kit.Button("Next", Tone.Go, NextStep, Kit.Title(out nextButtonText).OneLine(), Kit.Icon("arrow_right", 48))
                .Width(360));

        // Order matters here: the characters come before the bubble and their tags after it, which
        // puts the tags in front.
        var scene = Kit.Group("Scene",
                leftCharacter,
                rightCharacter,
                StoryLook.Bubble(Kit.Ink(out dialogText)),
                leftCharacter.NameTag,
                rightCharacter.NameTag,
                buttons.DockBottom(-56, 44))
            .Height(StoryLook.BubbleHeight).DockBottom(240, 24);

        var gradient = new BoxStyle(Palette.Night.WithAlpha(0)) { FillBottom = Palette.Dusk.WithAlpha(0.5f) };
        Attach(Kit.Popup("TutorialDialog", Layers.Dialog, scene));
        // Looked up by name, so the popup has to be attached first.
        Owner.Find("Backdrop")!.Add(
            Kit.Surface("Shade", new BoxStyle(Palette.Night.WithAlpha(0.15f)) { FillBottom = Palette.Night.WithAlpha(0.95f) }),
            Kit.Surface("Gradient", gradient).As(out backgroundGradient));
    }

    private static KitButton Extra(string name, Action onClick, string ident) =>
        Kit.TextButton(name, Tone.Leather, onClick, LocaFile.Tutorial, ident);
}
