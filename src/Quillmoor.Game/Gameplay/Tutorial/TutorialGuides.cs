namespace Quillmoor.Game.Gameplay.Tutorial;

/// <summary>The hands, frames and notes with which the tutorial shows the way. None of them takes the pointer.</summary>
public static class TutorialGuides
{
    private static readonly BoxStyle Frame = new(Color.Clear, 36) { Outline = Palette.Gold, OutlineWidth = 8 };

    /// <summary>A hand that keeps tapping at the node's centre.</summary>
    public static SceneObject TappingHand(float size = 150)
    {
        var ripple = Kit.Picture("Effects/ring").Tinted(Palette.Gold).Size(size * 1.1f).At(Anchor.Center);
        var hand = Kit.Icon("hand", size).At(Anchor.Center, size * 0.12f, -size * 0.42f);
        return Kit.Group("Hand", ripple, hand).Size(0).PassThrough().Animate(_ => new Clip()
            .Move(hand, new Vector2(16, -30), Vector2.Zero, 0.8f, Ease.ThereAndBack)
            .At(0.35f).Scale(ripple, 0, 1, 0.45f).Fade(ripple, 1, 0, 0.45f, Ease.In).Loop());
    }

    /// <summary>Added to a button, frames it and points at it.</summary>
    public static SceneObject Highlight(string name, bool fromAbove = false) => Kit.Group(name,
            Kit.Surface("Frame", Frame).Fill(-8).Shimmer(0.35f, 0.8f),
            fromAbove ? TappingHand(130).At(Anchor.Top, 30, -10).Rotated(165) : TappingHand(130).At(Anchor.Bottom, 70, 24))
        .Fill().OnLayer(Layers.Banners).PassThrough().Hidden();

    /// <summary>A line of Barnaby's advice, in the place of the skill bar.</summary>
    public static SceneObject Note(string name) => Kit.Surface(name, Theme.Parchment,
            Kit.Picture("Contracts/agent_barnaby").Size(88), Kit.Ink().Left().Grow())
        .AsRow().Pad((16, 8)).Width(720).At(Anchor.Bottom, 0, ScreenPlan.TabBarHeight + 14).PopIn().Hidden().Owner;

    /// <summary>Pops a <see cref="Note"/> up with a new text.</summary>
    public static void Advise(SceneObject note, string ident)
    {
        note.SetActive(false);
        note.SetActive(true);
        note.GetComponentInChildren<Label>()!.Localize(LocaFile.Tutorial, ident);
    }
}
