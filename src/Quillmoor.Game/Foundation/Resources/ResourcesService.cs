/*
 * Finds sprites in two ways: as single assets loaded by path, and as named entries of a sprite
 * atlas. The public methods mostly turn an enum member or an image name into the asset's name,
 * then hand it to one of these two routes, many of them to the Interface atlas. Each route logs a
 * failure itself, so callers need only test the result. No sprite is cached here; every call asks
 * Assets again.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quillmoor.Game.Foundation.Resources;

/// <summary>Knows where each kind of picture and template lies. A missing one is logged and answered with false.</summary>
public sealed partial class ResourcesService : IService
{
    public const string GhostSpriteHitAddon = "_hit";
    public const string CurrenciesSpritePathAddon = "_icon";

    private const string MissingSprite = "{0}: Cannot find sprite at path: {1}";

    /// <summary>The name may carry the file extension with which the database lists it.</summary>
    public bool TryGetSprite(string spriteName, ResourcesSubFolder spriteLocation, [NotNullWhen(true)] out Sprite? sprite) =>
        TryLoadSprite(SpritePath(spriteName, spriteLocation), MissingSprite, out sprite);

    /// <summary>
    /// The name is looked up without ".png", but a ".jpg" stays in it, unlike in SpritePath.
    /// </summary>
    public bool TryGetSpriteFromAtlas(string spriteName, SpriteAtlasName atlas, [NotNullWhen(true)] out Sprite? sprite)
    {
        var path = $"Atlasses/{atlas}";
        var spriteAtlas = Assets.LoadAtlas(path);
        sprite = spriteAtlas?.GetSprite(spriteName.Replace(".png", ""));
        // A missing atlas also leaves the sprite null, so the atlas is tested first; that way the
        // log tells a missing atlas from a missing entry.
        if (spriteAtlas is null)
            DebugMessage.LogErrorFormat("{0}: Cannot find sprite atlas named '{1}' at path '{2}'", GetType(), atlas, path);
        else if (sprite is null)
            DebugMessage.LogErrorFormat("{0}: Cannot find sprite named '{1}' in atlas '{2}'", GetType(), spriteName, atlas);
        return sprite is not null;
    }

    /// <summary>Leaves the image as it is when the sprite is missing.</summary>
    public void SetRewardIconSprite(Image image, string spriteName, ResourcesSubFolder subFolder)
    {
        if (TryGetSprite(spriteName, subFolder, out var sprite))
            image.Sprite = sprite;
    }

    /// <summary>The large picture of a currency, as rewards show it.</summary>
    public bool TryGetCurrencyIcon(CurrencyType currency, [NotNullWhen(true)] out Sprite? sprite) =>
        TryGetSprite(Lower(currency) + Constants.SUFFIX_LARGE, ResourcesSubFolder.Rewards, out sprite);

    /// <summary>The small picture of a currency, as prices show it.</summary>
    public bool TryGetCurrencySprite(CurrencyType currency, [NotNullWhen(true)] out Sprite? sprite) =>
        TryGetInterfaceSprite(Lower(currency) + CurrenciesSpritePathAddon, out sprite);

    /// <summary>
    /// This background is an asset of its own under ContractBackgrounds, while the one for the list
    /// below is an entry of the Interface atlas.
    /// </summary>
    public bool TryGetContractNotificationBackground(ContractType type, [NotNullWhen(true)] out Sprite? sprite) =>
        TryGetSprite(Constants.PREFIX_CONTRACT_NOTIFICATION_BG + Lower(type), ResourcesSubFolder.ContractBackgrounds, out sprite);

    public bool TryGetContractListBackground(ContractType type, [NotNullWhen(true)] out Sprite? sprite) =>
        TryGetInterfaceSprite(Constants.PREFIX_CONTRACT_BOX + Lower(type), out sprite);

    /// <summary>The thumbnail of the location with this image.</summary>
    public bool TryGetPreviewSprite(string imageName, [NotNullWhen(true)] out Sprite? sprite) =>
        TryGetInterfaceSprite(imageName.Replace("loc_", "").Replace(".jpg", "") + "_84x84", out sprite);

    public bool TryGetAchievementSprite(AchievementType type, [NotNullWhen(true)] out Sprite? sprite) => TryLoadSprite(
        $"{ResourcesSubFolder.Achievement}/{Constants.PREFIX_ACHIEVEMENT}{Lower(type)}",
        "{0}: Cannot find Achievement sprite at path: {1}",
        out sprite);

    public bool TryGetAvatarIcon(string iconName, [NotNullWhen(true)] out Sprite? sprite)
    {
        // The cut drops the last four characters, so "fox.png" becomes "fox"; it relies on the
        // extension standing at the end.
        var name = iconName.Contains(".png") ? iconName[..^4] : iconName;
        if (TryGetInterfaceSprite(name, out sprite))
            return true;

        // The atlas lookup has already logged its own error, so a missing avatar leaves two
        // entries in the log.
        DebugMessage.LogErrorFormat(
            "{0}: Could not find avatar sprite named '{1}' at paths '{2}' and '{3}",
            GetType(), name, "Avatars/Free/" + name, "Avatars/Unlockable/" + name);
        return false;
    }

    /// <summary>The colour word by which pictures of a contract type are named.</summary>
    public string GetContractColor(ContractType type) => type switch
    {
        ContractType.INFERNAL => "red",
        ContractType.TRADITIONAL => "orange",
        ContractType.BIO => "green",
        ContractType.ARCANE => "violet",
        ContractType.HIGHTECH => "blue",
        _ => "",
    };

    /// <summary>
    /// Asset names hold enum members in lower case, so HIGHTECH becomes "hightech". The invariant
    /// culture matters: under Turkish rules the "I" would turn into a dotless letter and the asset
    /// would not be found.
    /// </summary>
    private static string Lower(Enum member) => member.ToString().ToLowerInvariant();

    /// <summary>
    /// Joins folder and name, then strips the extensions: "wolf.png" in Ghosts gives "Ghosts/wolf".
    /// A name without an extension passes unchanged.
    /// </summary>
    private static string SpritePath(string spriteName, ResourcesSubFolder folder) =>
        $"{folder}/{spriteName}".Replace(".png", "").Replace(".jpg", "");

    private bool TryGetInterfaceSprite(string spriteName, [NotNullWhen(true)] out Sprite? sprite) =>
        TryGetSpriteFromAtlas(spriteName, SpriteAtlasName.Interface, out sprite);

    /// <summary>
    /// The format must take the type as {0} and the path as {1}. The sprite is null exactly when
    /// the result is false.
    /// </summary>
    private bool TryLoadSprite(string path, string missingFormat, [NotNullWhen(true)] out Sprite? sprite)
    {
        sprite = Assets.LoadSprite(path);
        if (sprite is null)
            DebugMessage.LogErrorFormat(missingFormat, GetType(), path);
        return sprite is not null;
    }
}
