/*
 * Shows a starred short line with a longer text beneath it; Initialize binds both labels from one
 * key, and ExpandTip and ShrinkTip then switch only the long one.
 */
namespace Quillmoor.Game.Screens.Items.Hints;

/// <summary>One tip of a hint box: a line, and an explanation that unfolds below it.</summary>
public sealed class TipListElement : Component
{
    private readonly Label shortTip, longTip;

    public TipListElement() => Attach(Kit.Column(
        Kit.Row(Kit.Icon("star", 28), Kit.Ink(out shortTip).Sized(Theme.CaptionSize).Left().Grow()).Gap(10),
        Kit.Ink(out longTip).Sized(Theme.CaptionSize).Tinted(Palette.Leather.Lighten(0.12f)).Left()).Gap(2).Named("Tip"));

    public void Initialize(string locaString)
    {
        // The key "hint_mocktails_1" gives "hint_mocktails_1_short" and "hint_mocktails_1_long".
        shortTip.Localize(LocaFile.Hints, locaString + "_short");
        longTip.Localize(LocaFile.Hints, locaString + "_long");
        ShrinkTip();
    }

    public void ExpandTip() => longTip.SetActive(true);

    public void ShrinkTip() => longTip.SetActive(false);
}
