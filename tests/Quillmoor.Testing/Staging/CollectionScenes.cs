/*
 * Prepares a collection, nearly empty in one scene and nearly full in another, and walks through
 * its tabs and popups; two shorter scenes show drop chances, a chest's contents and the ability
 * banner. State that must exist from the beginning goes into the settings or the record before the
 * start, while changes such as a new photo are made in the running game. TapAndShoot carries the
 * common rhythm of tap, wait and picture.
 */
namespace Quillmoor.Testing.Staging;

/// <summary>The book's pages of companions, mocktails and photos, and what opens from them.</summary>
public static class CollectionScenes
{
    [Staged]
    public static void EarlyGame(GameDriver game, Shoot shoot)
    {
        game.StartAtBattle(record =>
        {
            (record.Player.Prestige, record.Player.Premium) = (new BigNumber(0, 12).ToJson(), 20);
            record.PlayerStatistics.MocktailUsed = 1;
        });
        // Set before the companions tab is opened, so that the game takes its forced tutorial as
        // already shown and the tutorial stays out of the pictures.
        Preferences.SetInt(Constants.PP_DID_SHOW_COMPANION_FORCED_TUT, 1);
        TapAndShoot(game, shoot, "CompanionsTab", "companions-none");
        // The page is already open when the companion arrives, and the half second after it gives
        // the page time to show the change.
        PlayerInventory.AddCompanion(Constants.COMPANION_ID_MACKITTEY, 1);
        game.Play(0.5);
        shoot("companions-early");
        TapAndShoot(game, shoot, "CompanionsPage/Info/Portrait", "companion-popup-early");
        game.Tap("CompanionPopup/Close");
        TapAndShoot(game, shoot, "MocktailsTab", "mocktails-early");

        // Only this photo is set as new, which leaves the one reached through Next to serve as the
        // missing one.
        PlayerPhotos.SetPhotoState(Ghosts[1].Id, PhotoState.New);
        TapAndShoot(game, shoot, "GhostsTab", "album-early");
        TapAndShoot(game, shoot, $"Photo{Ghosts[1].Id}", "album-popup-caught");
        TapAndShoot(game, shoot, "GhostPopup/Next", "album-popup-missing");
    }

    [Staged]
    public static void LateGame(GameDriver game, Shoot shoot)
    {
        // The features are switched on before the game starts with the prepared record.
        game.Settings[$"Server:Features:{Constants.FEATURE_BEASTMODE}"] = "true";
        game.Settings[$"Server:Features:{Constants.FEATURE_MOCKTAIL_MADNESS}"] = "true";
        var content = game.Server.Catalogue.Document;
        game.StartAtBattle(record =>
        {
            (record.Player.Prestige, record.Player.Premium) = (new BigNumber(33, 888).ToJson(), 88888);
            // Leaves out the enemies at index 5, 16, 27 and so on, which puts gaps into the album.
            // This has to come before the next assignment, which takes the number of photos as the
            // VIP points.
            record.Photos = [.. content.enemies.Where((_, index) => index % 11 != 5).Select(ghost => ghost.Id)];
            (record.Player.Vip, record.Player.VipLevel) = (record.Photos.Count, 9);
            // Each achievement counts as collected at the record's last update. ToDictionary
            // throws if two achievements share an id.
            record.AchievementCollectedMap = content.achievements.ToDictionary(goal => goal.Id, _ => record.Player.LastUpdate);
            // Skip runs after the levels are given out, so the first companion, with 101, is
            // dropped and the rest keep theirs: 100, 24, 98, 97 and so on.
            record.InventoryItems.AddRange(Owned(ItemType.COMPANION, index => index == 2 ? 24 : 101 - index).Skip(1));
            // Each shift halves the number and rounds down: 888, 444, 222, 111, 55. The tenth
            // mocktail gets 1, and one after it would get 0.
            record.InventoryItems.AddRange(Owned(ItemType.MOCKTAIL, index => 888 >> index));
        });
        // Writes straight into the table of states, where EarlyGame goes through SetPhotoState.
        PlayerPhotos.AllPhotoStates[Ghosts[2].Id] = PhotoState.New;

        Preferences.SetInt(Constants.PP_DID_SHOW_COMPANION_FORCED_TUT, 1);
        game.OpenPage(MenuType.Companions);
        game.Tap("Resize");
        game.Play(0.5);
        game.Tap($"Companion{Constants.COMPANION_ID_MACKITTEY}/Info");
        TapAndShoot(game, shoot, "CompanionPopup/Select", "companion-popup-maximum");
        game.Tap("CompanionPopup/Close");
        // Read only after the tap on Select in the popup, so that the skill below belongs to the
        // companion just chosen.
        var selected = PlayerCompanions.CurrentSelectedAbility.Companion;
        PlayerSkills.TryActivateCompanionSkill(selected, 30);
        game.Play(1.5);
        shoot("companions-late");
        TapAndShoot(game, shoot, "Companion1042/Info", "companion-popup-late");
        game.Tap("CompanionPopup/Close");

        game.Tap("MocktailsTab");
        // Drinks three mocktails, passing over the first in sorted order. The drink of
        // Mocktail1037 further down comes on top of them and gives the picture of the limit.
        foreach (var mocktail in ItemCatalogue.GetAllMocktailsSorted().Skip(1).Take(3))
            game.Tap($"Mocktail{mocktail.Id}/Drink");
        game.Play(1.1);
        game.Skip(TimeSpan.FromSeconds(70));
        shoot("mocktails-late");
        TapAndShoot(game, shoot, "Mocktail1037/Drink", "mocktails-limit");
        TapAndShoot(game, shoot, "GhostsTab", "album-late");
        TapAndShoot(game, shoot, "Album/TabSPECIAL", "album-special");
        game.Tap("Resize");
        TapAndShoot(game, shoot, "MocktailsTab", "mocktails-running");

        // The index counts only items of the asked type, in catalogue order, because the filter
        // runs before it is handed out. The sequence is lazy and does its work when AddRange reads
        // it.
        IEnumerable<InventoryItemData> Owned(ItemType type, Func<int, int> levelAt) => content.items
            .Where(item => item.Type == type)
            .Select((item, index) => new InventoryItemData { Id = item.Id, Level = levelAt(index) });
    }

    [Staged]
    public static void Chests(GameDriver game, Shoot shoot)
    {
        game.StartAtBattle();
        var chances = DropChances.GetAllMocktailChances();
        game.Get<PopupManager>().OpenPopup<LootChancesPopupView, LootChancesPopupParams>(
            new() { Chances = chances, UseOverlay = true });
        game.Play(0.8);
        shoot("chances-mocktails");
        chances = DropChances.GetLootChancesForChest(ItemChests.EpicChest);
        game.Get<PopupManager>().OpenPopup<LootChancesPopupView, LootChancesPopupParams>(
            new() { Chances = chances, UseOverlay = true });
        game.Play(1.2);
        shoot("chances-chest");
        game.Tap("LootChancesPopup/Close");
        game.OpenPage(MenuType.Shop);
        // Takes the third Buy button on the page, so the scene depends on the order of the shop's
        // offers and fails if there are fewer than three.
        game.Tap(game.FindAll("ShopPage/Buy")[2]);
        game.Play(1.2);
        shoot("chest-contents");
    }

    [Staged]
    public static void AbilityBanner(GameDriver game, Shoot shoot)
    {
        const long agent = 1;
        // The fight starts with the item already owned, since the level-up below acts on that same
        // id.
        game.StartFight(items: agent);
        game.OpenPage(MenuType.Contracts);
        PlayerInventory.LevelUpItem(agent, ItemType.CONTRACT, 30);
        game.Play(0.6);
        shoot("ability-banner");
    }

    /// <summary>
    /// Asks the catalogue at each use instead of keeping a list in a field, so nothing is read
    /// before a scene has started its game.
    /// </summary>
    private static List<EnemyDataBaseValues> Ghosts => EnemyCatalogue.GetAllEnemies();

    /// <summary>
    /// The 0.8 seconds between tap and picture let a page or popup finish opening.
    /// </summary>
    private static void TapAndShoot(GameDriver game, Shoot shoot, string target, string name)
    {
        game.Tap(target);
        game.Play(0.8);
        shoot(name);
    }
}
