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
        List<TournamentDTO> tournaments = [.. PlayerState.CurrentTournaments ?? []];
        ObjectRegistry.GetService<EnemyService>().Initialize(
            database.locations,
            database.enemyGroups,
            database.enemies,
            StorageService.LoadOrDiscard<List<long>>(EnemyService.USED_REAPERS_SAVE_IDENT),
            StorageService.LoadOrDiscard<EnemyDataBaseValues>(EnemyService.CURRENT_REAPER_SAVE_IDENT));

        // The preload goes on after the launcher is gone.
        Loca.instance.StartRoutine(ObjectRegistry.GetService<ResourcesService>().LoadCommonGhostsAsync());

        OnWorker(
            () =>
            {
                ObjectRegistry.GetService<BalancingService>().Initialize(database.balancingValues);
                ObjectRegistry.GetService<InventoryService>().Initialize(database.items);
                ObjectRegistry.GetService<AchievementService>().Initialize(database.achievements);
                ObjectRegistry.GetService<NewsService>().Initialize(database.news);
                ObjectRegistry.GetService<TournamentService>().Initialize(tournaments);
                return database;
            },
            InitDataControllers);
    }

    private void InitDataControllers(ServerDataCollection database)
    {
        ObjectRegistry.GetService<AdvertisementService>().Initialize();
        ShowStep("loadingProgress80", 0.8f);

        // A scene component, which only the main thread may create.
        var skills = ObjectRegistry.GetController<SkillDataController>();
        OnWorker(
            () =>
            {
                var player = PlayerState;
                ObjectRegistry.GetController<OffersDataController>().Initialize(database.offers);
                ObjectRegistry.GetController<InventoryDataController>()
                    .Initialize(player.LastSavedInventoryItems, player.LastSavedGoldValue, player.LastSavedPrestigeValue);
                ObjectRegistry.GetController<PhotoCollectionController>().Initialize(player.LastSavedPhotoCollection);
                skills.Initialize(player.LastSkillSaveData);
                ObjectRegistry.GetController<ProgressDataController>()
                    .Initialize(player.PlayerProgressData, database.locations, isApplicationPlaying: true);
                ObjectRegistry.GetController<CompanionDataController>().Initialize(player.SelectedCompanion);
                ObjectRegistry.GetController<AchievementDataController>().Initialize(
                    player.CurrentAchievements, player.CollectedAchievements, player.PlayerStats,
                    player.CurrentAchievementsProgress);
                player.InitializeVipLevel();
                return player;
            },
            FinishInitialization);
    }

    private void FinishInitialization(PlayerDataController player)
    {
        ObjectRegistry.GetController<TournamentDataController>()
            .Initialize(player.PlayerId, player.TournamentResult, player.PlayerLeague);
        ObjectRegistry.GetController<InventoryDataController>().FixUnclaimedCompanions(player.PlayerLeague);
        ObjectRegistry.GetService<DamageService>().UpdateAllCachedDamageValues();
        ShowStep("loadingProgress90", 0.9f);

        ControllerWiring.RegisterListeners();
        Preferences.SetInt(Constants.APP_SUCCESSFULLY_STARTED, 1);
        ShowStep("loadingProgress100", 1);
        StartRoutine(StartGame());
    }
}
