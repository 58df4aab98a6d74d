/*
 * Draws the reward pictures and saves them in an art folder under names built from tables and
 * fixed strings. Draw is the way in: it walks the tables, passes motifs through Large, Mystery or
 * Pickup for their size and backdrop, and hands the finished canvases to the folder. No state is
 * kept between calls, so another chest or glow needs just a new entry in its table.
 */
using Quillmoor.Art.Interface;

namespace Quillmoor.Art.Rewards;

/// <summary>Chests, their glows, the pick-ups and the stand-ins for rewards that are not rolled yet.</summary>
public sealed class RewardSet : IArtSet
{
    /// <summary>
    /// The name becomes part of the file names. A null Open means that no opened picture is saved,
    /// as for RandomCompanion and InstantGold.
    /// </summary>
    private static readonly (string Name, Motif Closed, Motif? Open)[] ShopChests =
    [
        ("UncommonChest", Chest.Uncommon.Closed, Chest.Uncommon.Open),
        ("RareChest", Chest.Rare.Closed, Chest.Rare.Open),
        ("EpicChest", Chest.Epic.Closed, Chest.Epic.Open),
        ("MocktailCrate", Containers.Crate, Containers.OpenCrate),
        ("RandomCompanion", Containers.Cage, null),
        ("InstantGold", Treasure.GoldHeap, null),
    ];

    private static readonly Dictionary<string, Motif> OtherChests = new()
    {
        ["RainbowGhost"] = Containers.RainbowPot,
        ["DailyOffer"] = Containers.Offer,
        ["DailyRewards"] = Containers.Daily,
        ["MocktailMonsterChest"] = Containers.Crate,
        ["CompanionCageChest"] = Containers.Cage,
        ["GoldenMimicChest"] = Containers.Mimic,
    };

    /// <summary>
    /// Radiance uses the first colour a second time, as the halo, so no list may be empty. For
    /// companion the halo is Orange, while the rays get both Orange and Gold.
    /// </summary>
    private static readonly Dictionary<string, Colour[]> Glows = new()
    {
        ["blue"] = [Cyan],
        ["companion"] = [Orange, Gold],
        ["gold"] = [Gold],
        ["green"] = ["#6dff3d"],
        ["mocktail"] = [Pink, Ecto],
        ["rainbow"] = [Red, Orange, Gold, Green, Cyan, Violet],
        ["silver"] = [Linen],
        ["violet"] = ["#fd4fff"],
        ["red"] = ["#ff2a00"],
    };

    public string Name => "rewards";

    public void Draw(ArtFolder folder)
    {
        foreach (var (name, closed, open) in ShopChests)
        {
            folder.Save($"Rewards/reward_{name}", Large(closed));
            folder.Save($"ShopItems/reward_{name}", Large(closed));
            // The icon's name is put in lower case: RareChest gives rarechest_reward_icon.
            folder.Save($"Atlasses/Interface/{name.ToLowerInvariant()}_reward_icon", closed.Render(128));
            if (open is not null)
                folder.Save($"Rewards/reward_{name}_open", Large(open));
        }

        foreach (var (name, chest) in OtherChests)
            folder.Save($"Rewards/reward_{name}", Large(chest));
        // The second argument of Range is a count, which here gives the levels 1 to 9.
        foreach (var level in Enumerable.Range(1, 9))
            folder.Save($"Rewards/reward_VipLevel{level}", Large(c => Containers.VipBox(c, level)));
        foreach (var (name, colours) in Glows)
            folder.Save($"Rewards/RadialGlow_outward_{name}", Large(c => Radiance(c, colours)));

        folder.Save("Rewards/random_item", Mystery(Containers.Sack, Gold));
        folder.Save("Rewards/random_mocktail", Mystery(Things.Cocktail, Pink));
        folder.Save("Rewards/generic_ghost", Mystery(Hunt.Ghost, Gold));
        folder.Save("Rewards/companion_unknown", Mystery(Containers.Cage, Orange));
        folder.Save("Atlasses/Interface/upgrade_shards_icon", MotifDrawing.Render(Treasure.ScrapHeap, 128, 4));
        folder.Save("Pickups/lootbox", Pickup(Chest.Uncommon.Closed));
        folder.Save("Pickups/daily", Pickup(Containers.Daily));
        folder.Save("Pickups/vip", Pickup(c => Containers.VipBox(c, 5)));
    }

    private static Canvas Large(Motif motif) => motif.Render(512, 1.9);

    private static Canvas Mystery(Motif motif, Colour light) => MotifDrawing.Render(c => Containers.Mystery(c, motif, light), 256);

    private static Canvas Pickup(Motif motif) => MotifDrawing.Render(c =>
    {
        // The glow goes down first, so that the motif lies over it.
        c.Glow(0, 0, 50, 50, Gold, 0.9);
        c.Place(motif, 0, 0, 0.88);
    }, 200);

    private static void Radiance(Canvas c, Colour[] colours)
    {
        c.Glow(0, 0, 48, 48, colours[0]);
        EffectSet.Rays(c, colours);
        // Drawn last, so that the white core covers the middle of the rays.
        c.Glow(0, 0, 22, 22, White, 0.8);
    }
}
