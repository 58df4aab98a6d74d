/*
 * Builds reward visuals in code for names that the asset loader asks for. Register hooks Find up
 * to the folder's prefix, and Find picks a glow, an opening chest or a closed chest by the name's
 * prefix and suffix. A name without a sprite, or with neither prefix, gets null.
 */
namespace Quillmoor.Game.Screens.Shop.Reveal;

/// <summary>Answers for the templates under "Rewards/": closed chests, opening chests and glows.</summary>
public static class RewardTemplates
{
    private const float GlowSize = 1300;

    public static void Register() => Assets.AddTemplateSource($"{ResourcesSubFolder.Rewards}/", Find);

    private static Template? Find(string name)
    {
        if (Assets.LoadSprite($"Rewards/{name}") is not { } sprite)
            return null;
        if (name.StartsWith(Constants.PREFIX_RADIALGLOW, StringComparison.Ordinal))
            return new(() => new Image(sprite).Named(name).Size(GlowSize).At(Anchor.Center).Spin(24).PopIn());
        if (!name.StartsWith(Constants.PREFIX_REWARD, StringComparison.Ordinal))
            return null;

        // The text between prefix and suffix must be a member name of ItemChests: with RareChest
        // in the middle, Enum.Parse yields ItemChests.RareChest. An unknown name throws when the
        // template is built, not here in Find.
        return name.EndsWith(Constants.SUFFIX_OPEN, StringComparison.Ordinal)
            ? new(() => new RewardContainerView(
                Enum.Parse<ItemChests>(name[Constants.PREFIX_REWARD.Length..^Constants.SUFFIX_OPEN.Length])))
            : new(() => ClosedChest(sprite));
    }

    // Something inside wants out.
    private static SceneObject ClosedChest(Sprite sprite) => Kit.Group("ClosedChest",
        new Image(sprite).Size(RewardContainerView.ChestSize).At(Anchor.Bottom, 0, 20).Animate(box => new Clip()
            .At(1.3f).Rotate(box, 0, 4, 0.5f, Ease.Shake)
                .Scale(box, Vector2.One, new Vector2(0.98f, 1.05f), 0.4f, Ease.ThereAndBack).Loop()),
        RewardBurst.Twinkles(600)).PopIn();
}
