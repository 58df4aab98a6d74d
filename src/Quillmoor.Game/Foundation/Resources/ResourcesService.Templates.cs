/*
 * Turns names, enum members and flags into asset paths and loads the template found there. The
 * shared loader at the bottom fetches the asset, logs the path when nothing is there and returns
 * whether a template came back; the lookup of dialog characters does the same inline, with a
 * message that also carries the name. Most paths begin with a ResourcesSubFolder member written
 * out as text, so renaming a member moves the lookup.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quillmoor.Game.Foundation.Resources;

public sealed partial class ResourcesService
{
    public bool TryGetTemplate(string name, ResourcesSubFolder subFolder, [NotNullWhen(true)] out Template? template) =>
        TryLoadTemplate($"{subFolder}/{name}", "{0}: Cannot find Template at path: {1}", out template);

    public bool TryGetVFXTemplate(string name, ResourcesSubFolder folder, [NotNullWhen(true)] out Template? template) =>
        TryLoadTemplate($"{folder}/{name}", "{0}: Cannot find VFX template at path: {1}", out template);

    /// <summary>By the location's image: "loc_haunted_house.jpg" is found at "locations/hauntedhouse".</summary>
    public bool TryGetLocationTemplate(string locationName, [NotNullWhen(true)] out Template? template) => TryLoadTemplate(
        $"{ResourcesSubFolder.Locations}/{locationName}".ToLowerInvariant().Replace(".jpg", "").Replace("loc_", "")
            .Replace("_", ""),
        "{0}: Cannot find location template at path: {1}",
        out template);

    /// <summary>
    /// The chest keeps the letter case of its enum member, unlike the lower-cased glow below. A
    /// closed chest gets no suffix, so closed and open are two separate assets.
    /// </summary>
    public bool TryGetRewardItemTemplate(ItemChests chest, bool open, [NotNullWhen(true)] out Template? template) =>
        TryLoadTemplate(
            $"{ResourcesSubFolder.Rewards}/{Constants.PREFIX_REWARD}{chest}{(open ? Constants.SUFFIX_OPEN : "")}",
            "{0}: Cannot find Reward Item template at path: {1}",
            out template);

    public bool TryGetRadialGlow(RewardGlowType glow, [NotNullWhen(true)] out Template? template) => TryLoadTemplate(
        $"{ResourcesSubFolder.Rewards}/{Constants.PREFIX_RADIALGLOW}{Lower(glow)}",
        "{0}: Cannot find Radial Glow template at path: {1}",
        out template);

    public bool TryGetContractAnimation(long contractId, bool useSpecialImage, [NotNullWhen(true)] out Template? template)
    {
        // Invariant formatting keeps the id's text the same under every device culture.
        var name = Invariant($"{Constants.PREFIX_CONTRACT}{contractId}{Constants.SUFFIX_ANIMATION}");
        return TryLoadTemplate(
            $"{ResourcesSubFolder.ContractAnimations}/{name}{(useSpecialImage ? "_special" : "")}",
            "{0}: Cannot find Contract Animation at path: {1}",
            out template);
    }

    public bool TryGetDialogCharacterTemplate(string name, [NotNullWhen(true)] out Template? template)
    {
        // The folder is a literal here, so it does not follow the enum's Tutorial member.
        var path = "Tutorial/Characters/" + name;
        template = Assets.LoadTemplate(path);
        if (template is null)
        {
            DebugMessage.LogErrorFormat(
                "{0}: Could not find tutorial character template named '{1}' at path '{2}'", GetType(), name, path);
        }
        return template is not null;
    }

    /// <summary>
    /// Fills {0} with the type and {1} with the path, so a format passed in may use only these two
    /// places.
    /// </summary>
    private bool TryLoadTemplate(string path, string missingFormat, [NotNullWhen(true)] out Template? template)
    {
        template = Assets.LoadTemplate(path);
        if (template is null)
            DebugMessage.LogErrorFormat(missingFormat, GetType(), path);
        return template is not null;
    }
}
