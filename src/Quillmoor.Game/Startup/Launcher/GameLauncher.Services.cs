/*
 * Brings up the services and controllers from the loaded database, then releases the scenes.
 * Initialize starts loading the scenes first, so that this goes on beside the stages InitServices,
 * InitDataControllers and FinishInitialization. Each stage is queued on the main thread only when
 * the worker before it has returned, so it may rely on what that one filled.
 */
namespace Quillmoor.Game.Startup.Launcher;

public sealed partial class GameLauncher
{
    private void Initialize(ServerDataCollection loadedDatabase)
    {
        DebugMessage.LogFormat(
            "{0}: Trying to initialize with database version: {1}", nameof(GameLauncher), loadedDatabase.dbVersion);
        StartRoutine(LoadGameScenes());
        ShowStep("loadingProgress70", 0.7f);
        InitServices(loadedDatabase);
    }

    private void InitServices(ServerDataCollection database)
    {
        // The worker gets a list of its own, empty when there are no tournaments; the entries
        // themselves are shared.
        List<TournamentDTO> tournaments = [.. CurrentPlayer.CurrentTournaments ?? []];
        EnemyCatalogue.Initialize(
            database.locations,
            database.enemyGroups,
            database.enemies,
            StorageService.LoadOrDiscard<List<long>>(EnemyService.USED_REAPERS_SAVE_IDENT),
            StorageService.LoadOrDiscard<EnemyDataBaseValues>(EnemyService.CURRENT_REAPER_SAVE_IDENT));

        // The preload goes on after the launcher is gone.
        Loca.instance.StartRoutine(Pictures.LoadCommonGhostsAsync());

        OnWorker(
            () =>
            {
                Tuning.Initialize(database.balancingValues);
                ItemCatalogue.Initialize(database.items);
                AchievementCatalogue.Initialize(database.achievements);
                NewsFeed.Initialize(database.news);
                TournamentRules.Initialize(tournaments);
                return database;
            },
            InitDataControllers);
    }

    private void InitDataControllers(ServerDataCollection database)
    {
        Adverts.Initialize();
        ShowStep("loadingProgress80", 0.8f);

        // These run in order on one worker and read the CurrentPlayer that the login has filled.
        // KeepWornAvatar, for one, follows the filling of the inventory.
        OnWorker(
            () =>
            {
                ShopOffers.Initialize(database.offers);
                PlayerInventory.Initialize(CurrentPlayer.LastSavedInventoryItems,
                    CurrentPlayer.LastSavedGoldValue, CurrentPlayer.LastSavedPrestigeValue);
                PlayerInventory.KeepWornAvatar(CurrentPlayer.LastSavedInventoryItems);
                PlayerPhotos.Initialize(CurrentPlayer.LastSavedPhotoCollection);
                PlayerSkills.Initialize(CurrentPlayer.LastSkillSaveData);
                Progress.Initialize(CurrentPlayer.PlayerProgressData, database.locations, isApplicationPlaying: true);
                PlayerCompanions.Initialize(CurrentPlayer.SelectedCompanion);
                PlayerAchievements.Initialize(
                    CurrentPlayer.CurrentAchievements, CurrentPlayer.CollectedAchievements, CurrentPlayer.PlayerStats,
                    CurrentPlayer.CurrentAchievementsProgress);
                CurrentPlayer.InitializeVipLevel();
                return CurrentPlayer;
            },
            FinishInitialization);
    }

    private void FinishInitialization(PlayerDataController player)
    {
        PlayerLeague.Initialize(player.PlayerId, player.TournamentResult, player.PlayerLeague);
        PlayerInventory.FixUnclaimedCompanions(player.PlayerLeague);
        DamageRules.UpdateAllCachedDamageValues();
        ShowStep("loadingProgress90", 0.9f);

        ControllerWiring.RegisterListeners();
        // Written only now, so a start that failed earlier still counts as the first.
        // isInitialAppStart looks for the key, not its value.
        Preferences.SetInt(Constants.APP_SUCCESSFULLY_STARTED, 1);
        ShowStep("loadingProgress100", 1);
        // StartGame waits for allScenesReady, so either the scenes or the services may finish
        // first.
        StartRoutine(StartGame());
    }
}
