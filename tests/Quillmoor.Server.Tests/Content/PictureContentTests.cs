/*
 * Turns each picture name in the database into paths under Art and reports those that the content
 * folder can't locate. Each test collects names from one table, In joins them with a folder, and
 * AssertDrawn lists all missing paths in one failure. One name may be needed in several folders,
 * because different screens load their own copy.
 */
using static Quillmoor.Server.Tests.Content.ShippedContent;

namespace Quillmoor.Server.Tests.Content;

/// <summary>Every picture that the database names lies in each folder where a screen looks for it.</summary>
public class PictureContentTests
{
    private const string Interface = "Atlasses/Interface";
    private const string CompanionAtlas = "Atlasses/Companions";

    /// <summary>
    /// A small image of "none" means that the ghost has no album picture, so none is looked for.
    /// </summary>
    [Fact]
    public void Ghosts() => AssertDrawn(Database.enemies.SelectMany(ghost => In("Ghosts", ghost.Image, ghost.ImageHit)
        .Concat(ghost.ImageSmall == "none" ? [] : In("Atlasses/Photoalbum", ghost.ImageSmall))));

    /// <summary>
    /// One name serves two places: "loc_x" needs "Locations/x/scene" and "x_84x84" among the
    /// interface pictures.
    /// </summary>
    [Fact]
    public void Places() => AssertDrawn(Database.locations.Select(place => place.Image.Replace("loc_", ""))
        .SelectMany(name => In($"Locations/{name}", "scene").Concat(In(Interface, name + "_84x84"))));

    [Fact]
    public void Items() => AssertDrawn(Database.items.SelectMany(PicturesOf));

    [Fact]
    public void ModifierIcons() => AssertDrawn(Database.items.SelectMany(Modifiers)
        .SelectMany(ability => In("Abilities", ability.Image, ability.GrayImage))
        .Concat(In("Abilities", "evolve", "evolve_grey")));

    /// <summary>
    /// The picture is named after the goal's type, so all levels of a type share one; hidden goals
    /// need none.
    /// </summary>
    [Fact]
    public void Achievements() => AssertDrawn(Database.achievements.Where(goal => !goal.Hidden)
        .SelectMany(goal => In("Achievement", Constants.PREFIX_ACHIEVEMENT + goal.Type)));

    [Fact]
    public void News() => AssertDrawn(Database.news.SelectMany(entry => In("News", entry.Image!)));

    /// <summary>
    /// Maps an item type to the folders it needs. A type without an arm yields nothing and isn't
    /// checked. A companion's detail background isn't stored: its name comes from swapping the
    /// prefix in the list background's name.
    /// </summary>
    private static IEnumerable<string> PicturesOf(ItemDataBaseValues item) => item.Type switch
    {
        ItemType.CONTRACT => In("Contracts", item.Image, item.SmallImage),
        ItemType.CONTRACT_ITEM or ItemType.PURCHASED or ItemType.CURRENCY => In(Interface, item.Image),
        ItemType.AVATAR =>
            [.. In(Interface, item.Image), .. In(IsFree(item) ? "Avatars/Free" : "Avatars/Unlockable", item.Image)],
        ItemType.TRAP =>
        [
            .. In("Traps", item.Image, item.GrayImage),
            .. In(Interface, item.Skills[0].Image, item.Skills[0].GrayImage),
        ],
        ItemType.MOCKTAIL => [.. In("Mocktails", item.Image, item.IconImage), .. In("Rewards", item.IconImage)],
        ItemType.COMPANION =>
        [
            .. In(CompanionAtlas, item.Image, item.SmallImage, item.Skills[0].Image, item.Skills[0].GrayImage),
            .. In("Rewards", item.GrayImage),
            .. In(Interface, item.IconImage),
            .. In("CompanionBackgrounds", item.IconImage.Replace(Constants.COMPANION_LIST_BG, Constants.COMPANION_INFO_BG)),
        ],
        _ => [],
    };

    /// <summary>
    /// Having no price isn't enough: an avatar that an achievement unlocks belongs in the other
    /// folder.
    /// </summary>
    private static bool IsFree(ItemDataBaseValues avatar) =>
        avatar.Prices.Count == 0 && !Database.achievements.Exists(goal => goal.UnlockedItemId == avatar.Id);

    /// <summary>
    /// Names may come with or without ".png"; the extension is dropped, so both give the same path.
    /// </summary>
    private static IEnumerable<string> In(string folder, params string[] names) =>
        names.Select(name => $"Art/{folder}/{name.Replace(".png", "")}");

    private static void AssertDrawn(IEnumerable<string> paths) =>
        AssertNone("Missing pictures", paths.Where(path => ContentFolder.Open(Folder).Locate(path) is null));
}
