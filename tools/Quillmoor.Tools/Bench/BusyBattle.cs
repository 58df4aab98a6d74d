/*
 * Plays the game for the benches without a person at it. StartEarly or StartLate first brings a
 * driver to a battle with a prepared record, and an instance then plays on through repeated calls
 * of Tap. The running count of taps decides which page, skill, ghost or location is due, so the
 * same number of taps asks for the same actions in every run.
 */
namespace Quillmoor.Tools.Bench;

/// <summary>A player who gives the game no rest: ten taps a second, every skill that is ready, and the book open.</summary>
internal sealed class BusyBattle(GameDriver game)
{
    private const int TapsPerGhost = 15;
    private const int TapsPerPage = 50;
    private const int TapsPerLocation = 130;
    private const int SkillButtons = 6;

    private static readonly MenuType[] Pages =
        [MenuType.Contracts, MenuType.Traps, MenuType.Companions, MenuType.Mocktails, MenuType.Ghosts, MenuType.Shop];

    private int taps;

    public int PagesOpened { get; private set; }

    /// <summary>Stage 20, with the first agents and the traps.</summary>
    public static void StartEarly(GameDriver game) => Start(game, stage: 20, ownsEverything: false);

    /// <summary>Stage 2,000, with every agent, item, companion, mocktail, photo and achievement.</summary>
    public static void StartLate(GameDriver game) => Start(game, stage: 2000, ownsEverything: true);

    /// <summary>Three frames with one tap, and whatever else is due.</summary>
    public void Tap()
    {
        // The last frame is fixed before the taps, so frames that they use up come off the final
        // step.
        var end = Time.FrameCount + 3;
        // Taps 0, 50 and 100 try Contracts, Traps and Companions, and tap 300 starts again. Skills
        // fall on taps 1, 6, 11 and so on, which are never page taps: tap 26 tries Skill6 and tap
        // 31 Skill1.
        if (taps % TapsPerPage == 0)
            PagesOpened += game.TryTap($"{Pages[taps / TapsPerPage % Pages.Length]}Tab") ? 1 : 0;
        else if (taps % 5 == 1)
            game.TryTap($"Skill{1 + taps / 5 % SkillButtons}");

        // The count goes up here, so the first ghost is beaten on the fifteenth tap.
        if (++taps % TapsPerGhost == 0)
            MainThread.Post(BeatGhost);
        if (taps % TapsPerLocation == 0)
            MainThread.Post(MoveOn);

        // The place wanders in steps of ten, with x from -100 to 90 and y from 260 to 370: the
        // first tap is at (-30, 310), the second at (40, 360).
        game.TapAt(new Vector2(taps * 70 % 200 - 100, 260 + taps * 50 % 120));
        game.Step((int)(end - Time.FrameCount));
    }

    private static void Start(GameDriver game, int stage, bool ownsEverything) => game.StartAtBattle(record =>
    {
        var content = game.Server.Catalogue.Document;
        // A lookup keeps the order of its source, so taking the first few of a type takes those
        // with the lowest OrderValue.
        var items = content.items.OrderBy(item => item.OrderValue).ToLookup(item => item.Type);
        // DistinctBy keeps the first of each contract group, so a group gives one agent.
        var agents = items[ItemType.CONTRACT].DistinctBy(agent => InventoryService.GetContractGroupId(agent.OrderValue)).ToList();
        (record.PlayerProgressData.CurrentLevel, record.PlayerProgressData.CurrentEnemy) = (stage, 8);
        (record.Player.Prestige, record.PlayerStatistics.MocktailUsed) = (new BigNumber(0, 12).ToJson(), 1);
        // Must come before the next line, which takes Vip from the number of photos.
        record.Photos = [.. Some(content.enemies, 3).Select(ghost => ghost.Id)];
        (record.Player.Vip, record.Player.VipLevel) = (record.Photos.Count, ownsEverything ? 9 : 1);
        record.AchievementCollectedMap = Some(content.achievements, 0).ToDictionary(goal => goal.Id, _ => record.Player.LastUpdate);
        Own(Some(agents, 4), level: ownsEverything ? 2000 : 10);
        Own(Some(items[ItemType.CONTRACT_ITEM].Where(item => item.Rarity == ItemRarity.LEGENDARY), 0), level: 1);
        // Traps do not go through Some, so the early player has them all too.
        Own([.. items[ItemType.TRAP], .. Some(items[ItemType.COMPANION], 1), .. Some(items[ItemType.MOCKTAIL], 1)], level: 10);
        Preferences.SetInt(Constants.PP_DID_SHOW_COMPANION_FORCED_TUT, 1);

        IEnumerable<T> Some<T>(IEnumerable<T> all, int few) => ownsEverything ? all : all.Take(few);

        void Own(IEnumerable<ItemDataBaseValues> things, int level) =>
            record.InventoryItems.AddRange(things.Select(thing => new InventoryItemData { Id = thing.Id, Level = level }));
    });

    private static void BeatGhost()
    {
        var enemies = Encounter;
        // Between ghosts there may be none to beat, and the call then does nothing.
        if (enemies.CurrentEnemy is { } ghost)
            enemies.DamageEnemy(new BigNumber(ghost.CurrentHealth), DamageSource.Debug);
    }

    private static void MoveOn() => Progress.CurrentProgress.CurrentLevel += CoreBalancing.WavesPerLocation;
}
