/*
 * Plays the opening of one chest as a single timed clip and then starts the reveal. The
 * constructor builds glow, beams, chest picture and burst, and strings their movements together
 * around BurstTime. At that moment the local Burst swaps the sprite and throws the particles, and
 * when the picture has faded OnChestOpened hands control to the RewardPopupView found in the
 * registry.
 */
namespace Quillmoor.Game.Screens.Shop.Reveal;

/// <summary>A chest being opened: it rattles harder and harder, crouches, and bursts open.</summary>
public sealed class RewardContainerView : Component
{
    public const float ChestSize = 560;

    /// <summary>The opening sounds are timed to this.</summary>
    private const float BurstTime = 1.1f;

    public RewardContainerView(ItemChests chest)
    {
        var color = RewardBurst.ColorOf(EnumConversions.GetGlowFromChest(chest));
        // Loaded and prepared before the clip starts, because Burst swaps it in at the very moment
        // the lid flies open.
        var opened = Kit.Art($"Rewards/reward_{chest}_open");
        opened?.Prepare(new Vector2(ChestSize));

        var root = Kit.Group("OpeningChest",
            Kit.Glow(color.Lighten(0.4f), 1000).As(out var light),
            Kit.Rays(color.Lighten(0.7f), 1300).Faded(0).As(out var beams),
            Kit.Picture($"Rewards/reward_{chest}").Size(ChestSize).At(Anchor.Bottom, 0, 20).As(out var box),
            new RewardBurst().As(out var burst));

        var crouched = new Vector2(1.2f, 0.76f);
        var clip = new Clip()
            .Scale(light, 0.3f, 1.2f, BurstTime, Ease.In)
            .Rotate(box, 0, 4, 0.3f, Ease.Shake)
            .At(0.3f).Rotate(box, 0, 8, 0.3f, Ease.Shake).Move(box, Vector2.Zero, new Vector2(0, 26), 0.2f, Ease.ThereAndBack)
            .At(0.6f).Rotate(box, 0, 14, 0.3f, Ease.Shake).Move(box, Vector2.Zero, new Vector2(0, 60), 0.25f, Ease.ThereAndBack)
            .At(0.88f).Scale(box, Vector2.One, crouched, BurstTime - 0.88f)
            .At(BurstTime).Call(Burst)
            .Scale(box, new Vector2(0.85f, 1.35f), new Vector2(1.12f), 0.55f, Ease.OutElastic)
            .FadeTo(beams, 0.8f, 0.15f)
            .Move(root, Vector2.Zero, new Vector2(22, 12), 0.4f, Ease.Shake)
            .Then(0.3f).FadeTo(root, 0, 0.15f)
            .Then().Call(OnChestOpened);
        Attach(root.Animate(_ => clip));

        void Burst()
        {
            box.Sprite = opened;
            burst.Play(color, chest == ItemChests.EpicChest ? ItemRarity.LEGENDARY : ItemRarity.EPIC);
            burst.Shower(Kit.Art(chest == ItemChests.MocktailCrate ? "Effects/bubble" : "Effects/coin"));
        }
    }

    /// <summary>
    /// Does nothing when no popup is registered.
    /// </summary>
    public void OnChestOpened() => ObjectRegistry.GetSceneComponent<RewardPopupView>()?.OnChestOpened();
}
