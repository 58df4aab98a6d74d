/*
 * Maps names to motifs drawn elsewhere and renders them, with hardly any drawing of its own. Draw
 * walks through both tables: an icon gives one picture, a currency gives a small single piece and
 * a large heap. The tables hold delegates, so nothing is drawn until Draw runs.
 */
namespace Quillmoor.Art.Interface;

/// <summary>The interface's icons and the currencies.</summary>
public sealed class IconSet : IArtSet
{
    /// <summary>
    /// Each key becomes a file name under Icons, so changing one changes the path under which the
    /// picture is found. A key entered twice raises no error: the later motif silently replaces the
    /// earlier. The plain Arrow points up, and the other directions turn it clockwise by 90, 180
    /// and 270 degrees.
    /// </summary>
    private static readonly Dictionary<string, Motif> Icons = new()
    {
        ["contracts"] = Things.Contract,
        ["companions"] = Things.Paw,
        ["traps"] = Hunt.Snare,
        ["mocktails"] = Things.Cocktail,
        ["ghosts"] = Hunt.Ghost,
        ["shop"] = Things.Shop,
        ["close"] = Symbols.Close,
        ["check"] = Symbols.Check,
        ["lock"] = Things.Lock,
        ["info"] = Symbols.Info,
        ["plus"] = Symbols.Plus,
        ["arrow_up"] = Symbols.Arrow,
        ["arrow_right"] = c => Symbols.Arrow(c, Gold, 90),
        ["arrow_down"] = c => Symbols.Arrow(c, Gold, 180),
        ["arrow_left"] = c => Symbols.Arrow(c, Gold, 270),
        ["star"] = Treasure.GoldStar,
        ["star_empty"] = c => Treasure.FacetedStar(c, Iron),
        ["clock"] = Things.Clock,
        ["hourglass"] = Things.Hourglass,
        ["video"] = Symbols.Video,
        ["gear"] = Treasure.Cog,
        ["trophy"] = Treasure.Trophy,
        ["crown"] = Treasure.Crown,
        ["skull"] = Hunt.Skull,
        ["reaper"] = Hunt.Reaper,
        ["sword"] = Hunt.Sword,
        ["flag"] = Things.Flag,
        ["tap"] = Things.Tap,
        ["dps"] = Hunt.CrossedSwords,
        ["crit"] = Symbols.Crit,
        ["camera"] = Things.Camera,
        ["photo"] = Things.Photo,
        ["hand"] = Things.Hand,
        ["gift"] = Treasure.Gift,
        ["calendar"] = Things.Calendar,
        ["news"] = Things.News,
        ["stats"] = Symbols.Stats,
        ["credits"] = Things.Credits,
        ["ranking"] = Symbols.Ranking,
        ["sound"] = Symbols.Sound,
        ["music"] = Symbols.Music,
        ["bell"] = Things.Bell,
        ["pencil"] = Things.Pencil,
        ["swap"] = Symbols.Swap,
        ["prestige"] = Symbols.Prestige,
        ["exclamation"] = Symbols.Exclamation,
        ["question"] = Symbols.Question,
        ["spinner"] = Symbols.Spinner,
        ["heart"] = Symbols.Heart,
        ["vip"] = Symbols.Vip,
        ["book"] = Things.Book,
        ["lantern"] = Things.Lantern,
        ["link"] = Symbols.Link,
        ["mail"] = Things.Mail,
        ["profile"] = Hunt.Agent,
    };

    /// <summary>
    /// Single is the piece shown beside amounts and Heap the reward picture. The name goes into
    /// both paths: gold gives Atlasses/Interface/gold_icon and Rewards/gold_large. The prestige row
    /// doesn't clash with the icon of that name, because the two are saved in different folders.
    /// </summary>
    private static readonly (string Name, Motif Single, Motif Heap)[] Currencies =
    [
        ("gold", Treasure.Coin, Treasure.GoldHeap),
        ("premium", Treasure.Gem, Treasure.GemHeap),
        ("prestige", Treasure.Sweet, Treasure.TreatPail),
        ("scrap", Treasure.Scrap, Treasure.ScrapHeap),
    ];

    public string Name => "icons";

    public void Draw(ArtFolder folder)
    {
        foreach (var (name, icon) in Icons)
            folder.Save($"Icons/{name}", icon.Render(128, 4.5));

        foreach (var (name, single, heap) in Currencies)
        {
            folder.Save($"Atlasses/Interface/{name}_icon", single.Render(128, 4.5));
            folder.Save($"Rewards/{name}_large", heap.Render(400, 2.2));
        }
    }
}
