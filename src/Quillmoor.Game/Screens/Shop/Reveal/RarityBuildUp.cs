/*
 * Plays a beat per rarity from COMMON up to the item's own, then reports back. Play starts the
 * Climb routine, which waits for the clip that Beat builds before going on to the next. The
 * callback runs last, when the tile is hidden, so the caller can put the item in its place; if the
 * routine is stopped early, it does not run.
 */
namespace Quillmoor.Game.Screens.Shop.Reveal;

/// <summary>
/// The suspense before an item: a sealed tile climbs the rarities, a note higher each time, until it is the item's own.
/// </summary>
public sealed class RarityBuildUp : Component
{
    /// <summary>
    /// A beat lasts 0.16 seconds plus 0.06 per step: step 0 takes 0.16 and step 3 takes 0.34.
    /// </summary>
    private const float FirstBeatSeconds = 0.16f;
    private const float ExtraSecondsPerRarity = 0.06f;

    private readonly SceneObject show;
    private readonly Image tile;
    private readonly Image halo;
    private readonly Image ring;

    public RarityBuildUp() => Attach(Kit.Group("BuildUp", Kit.Group("Show",
        Kit.Glow(Color.White, 900).As(out halo),
        Kit.Picture("Effects/ring").Size(700).At(Anchor.Center).As(out ring),
        Kit.Icon(out tile, 340).At(Anchor.Center)).Hidden().As(out show)));

    public void Play(ItemRarity rarity, Action onRevealed) => StartRoutine(Climb(rarity, onRevealed));

    private IEnumerator Climb(ItemRarity goal, Action onRevealed)
    {
        show.SetActive(true);
        for (var rarity = ItemRarity.COMMON; rarity <= goal; rarity++)
            yield return Beat(rarity).Play();
        show.SetActive(false);
        onRevealed();
    }

    private Clip Beat(ItemRarity rarity)
    {
        var step = (int)rarity;
        tile.Sprite = Kit.Art($"Rewards/item_bg_{rarity}_unknown".ToLowerInvariant());
        halo.Color = ring.Color = EnumConversions.GetColorFromRarity(rarity);
        // The note stops rising at LEGENDARY, while the length and size of the beat would go on
        // growing for rarities above it.
        AudioController.PlayClip($"Reward_climb_{Math.Min(step, (int)ItemRarity.LEGENDARY).ToInvariant()}");

        var seconds = FirstBeatSeconds + (ExtraSecondsPerRarity * step);
        var size = 0.7f + (0.11f * step);
        // At step 2 the tile shrinks from 1.14 to 0.92. Step 0 grows from 0.2 to 0.7 instead, as
        // no tile comes before it, and does not shake, as its angle is 0.
        return new Clip()
            .Scale(tile, step == 0 ? 0.2f : size + 0.22f, size, seconds)
            .Rotate(tile, 0, 3 * step, seconds, Ease.Shake)
            .Scale(halo, size * 1.3f, size, seconds)
            .Scale(ring, 0.4f, size + 0.4f, seconds).Fade(ring, 0.9f, 0, seconds, Ease.Linear);
    }
}
