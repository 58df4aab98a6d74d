/*
 * Composes badges from motifs drawn elsewhere: two tables pair a name and ground colour with a
 * main motif and an optional corner one. Draw turns the ability rows into square tiles through
 * Tile and the achievement rows into round medals with ribbons, and both leave the placing of the
 * motifs to Pair. The names end up in the file paths, so renaming a row renames its picture.
 * SaveSkill stands apart, for callers that bring their own path and motif.
 */
namespace Quillmoor.Art.Interface;

/// <summary>Ability tiles and achievement medals: a main motif, and often a small one that qualifies it.</summary>
public sealed class BadgeSet : IArtSet
{
    /// <summary>
    /// These shared grounds must stay above the tables, because static fields are initialised from
    /// top to bottom and the tables copy their values.
    /// </summary>
    private static readonly Colour Fight = "#c2414f";
    private static readonly Colour Wealth = "#2f8f5b";
    private static readonly Colour Timing = "#3a6fd0";
    private static readonly Colour Luck = "#7d4bd0";

    /// <summary>
    /// A null corner leaves the main motif alone and larger. Motifs that need more than a canvas
    /// are wrapped in a lambda. The idle rows for the contract types are also looked up by name in
    /// Draw, so each type in PlateSet.ContractTypes needs its row here.
    /// </summary>
    private static readonly (string Name, Colour Ground, Motif Main, Motif? Corner)[] Abilities =
    [
        ("tap_damage", Fight, Things.Tap, null),
        ("idle_damage", Fight, Hunt.CrossedSwords, null),
        ("idle_traditional", "#c9692a", Things.Lantern, Hunt.Sword),
        ("idle_bio", "#2c7a3c", Symbols.Leaf, Hunt.Sword),
        ("idle_hightech", "#2f7fd0", Treasure.Cog, Hunt.Sword),
        ("idle_arcane", Luck, c => Items.Arcana.CrystalBall(c, Items.Finish.Epic), Hunt.Sword),
        ("idle_infernal", "#962a3a", Symbols.Flame, Hunt.Sword),
        ("all_damage", Fight, Hunt.CrossedSwords, Symbols.Arrow),
        ("vip_all_damage", Luck, Hunt.CrossedSwords, Treasure.Crown),
        ("crit_chance", "#d9822b", Hunt.Target, Symbols.Bolt),
        ("crit_damage", "#7a2a55", Symbols.Crit, null),
        ("gold", Wealth, Treasure.Coin, null),
        ("boss_gold", Wealth, Hunt.Skull, Treasure.Coin),
        ("idle_gold", Wealth, Symbols.Moon, Treasure.Coin),
        ("tap_gold", Wealth, Things.Hand, Treasure.Coin),
        ("boss_damage", Fight, Hunt.Skull, Hunt.Sword),
        ("boss_timer", Timing, Hunt.Skull, Things.Clock),
        ("duration", Timing, Things.Hourglass, Symbols.Plus),
        ("cooldown", Timing, Things.Clock, Down),
        ("special_ghost", Luck, c => Hunt.Ghost(c, Gold), Symbols.Heart),
        ("chest_chance", Luck, Rewards.Chest.Uncommon.Closed, Things.Dice),
        ("autotap", Timing, Things.Tap, Treasure.Cog),
        ("remove_hp", "#5a2f7a", Symbols.Heart, Down),
        ("cost_reduction", Wealth, Things.Contract, Down),
        ("day_damage", "#3fa5e0", Symbols.Sun, Hunt.Sword),
        ("night_damage", "#2c2a78", Symbols.Moon, Hunt.Sword),
        ("wave_count", Timing, Hunt.Ghost, Down),
        ("treats", Luck, Treasure.Sweet, null),
        ("channeling", "#1f7f86", Symbols.Link, Symbols.Bolt),
        ("coolness", "#3fa5e0", CoolGhost, null),
        ("evolve", "#b0489f", Treasure.GoldStar, Up),
    ];

    /// <summary>
    /// Draw puts achievement_ before these names, so trap_ghost is saved as
    /// Achievement/achievement_trap_ghost.
    /// </summary>
    private static readonly (string Name, Colour Ground, Motif Main, Motif? Corner)[] Achievements =
    [
        ("trap_ghost", Luck, Hunt.Ghost, null),
        ("trap_boss", Fight, Hunt.Skull, null),
        ("amount_rainbow", Timing, Symbols.Rainbow, null),
        ("amount_prestige", Dusk, Symbols.Prestige, null),
        ("amount_item", Wealth, Rewards.Containers.Sack, null),
        ("amount_legendary", Fight, Hunt.Sword, Treasure.GoldStar),
        ("amount_tap", Timing, Things.Tap, null),
        ("amount_crit", Dusk, Symbols.Crit, null),
        ("amount_treats", Luck, Treasure.TreatPail, null),
        ("amount_gold", Wealth, Treasure.GoldHeap, null),
        ("amount_photos", Luck, Things.Camera, null),
        ("amount_chests", Dusk, Rewards.Chest.Rare.Closed, null),
        ("contracts_level", Timing, Hunt.Agent, Up),
        ("contracts_unlocked", Timing, Things.Contract, null),
        ("max_stage", Wealth, Things.Flag, Up),
        ("idle_dps", Fight, Hunt.CrossedSwords, null),
        ("companions_level", Wealth, Things.Paw, Up),
        ("companions_owned", Luck, Things.Paw, Symbols.Heart),
        ("mocktails_used", Timing, Things.Cocktail, null),
        ("traps_level", Dusk, Hunt.Snare, Up),
        ("amount_defeated", Dusk, Hunt.Reaper, null),
        ("amount_retreat", Fight, c => Things.Flag(c, White), null),
        ("time_left", Fight, Things.Clock, Symbols.Exclamation),
        ("vip_level", Luck, Treasure.Crown, null),
        ("time_active", Dusk, Symbols.Moon, Things.Clock),
        ("diamonds_received", Timing, Treasure.GemHeap, null),
        ("playtime", Wealth, Things.Hourglass, null),
    ];

    public string Name => "badges";

    /// <summary>Stores a skill's round button face, in colour and in grey.</summary>
    public static void SaveSkill(ArtFolder folder, string path, Colour ground, Motif content)
    {
        var picture = MotifDrawing.Render(c =>
        {
            c.Fill(Circle(0, 0, 47), ground.Mix(Night, 0.45));
            c.Glow(0, -4, 45, 43, ground.Light, 1);
            // The content is cut off at the disc's edge, and the two rings are drawn afterwards to
            // cover the cut.
            c.Inside(Circle(0, 0, 47), () => content(c));
            c.Line(Circle(0, 0, 45), ground.Light, 3);
            c.Line(Circle(0, 0, 48));
        }, 160);
        folder.Save(path, picture);
        // The grey version comes from the same picture, so the two can't differ in shape.
        folder.SaveGrey(path + "_grey", picture);
    }

    public void Draw(ArtFolder folder)
    {
        foreach (var (type, _, _) in PlateSet.ContractTypes)
        {
            // Takes the ground and main motif of the matching ability but drops its sword: bio
            // finds idle_bio and gives a leaf on green. Array.Find returns an empty tuple when
            // nothing matches, which would leave Tile without a motif.
            var (_, ground, symbol, _) = Array.Find(Abilities, ability => ability.Name == $"idle_{type}");
            folder.Save($"ContractGroups/{type}_icon", Tile(ground, symbol, null));
        }

        foreach (var (name, ground, main, corner) in Abilities)
        {
            var tile = Tile(ground, main, corner);
            folder.Save($"Abilities/{name}", tile);
            folder.SaveGrey($"Abilities/{name}_grey", tile);
        }

        foreach (var (name, ground, main, corner) in Achievements)
        {
            folder.Save($"Achievement/achievement_{name}", MotifDrawing.Render(c =>
            {
                // The ribbons come first so that the gold rim hides their upper ends.
                c.BothSides(() => c.Solid("M12 20L30 47L35 37L46 37L30 10Z", Red));
                c.Solid(Puff(0, -2, 42, 42, 16, 0.1), Gold);
                c.Flat(Circle(0, -2, 35), ground);
                c.Glow(0, -2, 33, 33, ground.Light, 0.5);
                // Moves the motifs up by 2 to centre them on the disc, which sits at y -2.
                c.At(0, -2, 1, 0, () => Pair(c, main, corner, 0.66));
            }, 160));
        }
    }

    private static Canvas Tile(Colour ground, Motif main, Motif? corner) => MotifDrawing.Render(c =>
    {
        c.Solid(Box(-47, -47, 94, 94, 20), ground);
        c.Glow(0, 0, 42, 42, ground.Light, 0.5);
        Pair(c, main, corner, 0.8);
    }, 128, 3.6);

    /// <summary>
    /// Places one motif in the middle, or two along the diagonal with the corner one on top. All
    /// offsets grow with scale: at a tile's 0.8, the main motif goes to (-4.8, -4.8) at size 0.72
    /// and the corner one to (22.4, 22.4) at 0.48.
    /// </summary>
    private static void Pair(Canvas c, Motif main, Motif? corner, double scale)
    {
        if (corner is null)
        {
            c.Place(main, 0, 0, scale);
            return;
        }

        c.Place(main, -6 * scale, -6 * scale, scale * 0.9);
        c.Place(corner, 28 * scale, 28 * scale, scale * 0.6);
    }

    private static void Up(Canvas c) => Symbols.Arrow(c, "#7dee66", 0);

    /// <summary>
    /// Same green as Up, only turned half round, since a lower cooldown or cost is a gain too.
    /// </summary>
    private static void Down(Canvas c) => Symbols.Arrow(c, "#7dee66", 180);

    private static void CoolGhost(Canvas c)
    {
        Hunt.Ghost(c);
        // Half a pair of glasses, starting at x 0 so that the mirrored half joins it at the
        // bridge.
        c.Fill(new Shape("M0 -22H33L28 -6Q16 2 5 -7L2 -15H0Z").Mirrored, Ink);
        c.Glint("M-22 -11L-17 -17M10 -11L15 -17");
    }
}
