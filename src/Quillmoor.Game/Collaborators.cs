namespace Quillmoor.Game;

/// <summary>
/// The one name of each shared service and controller, in scope everywhere. Every use asks the registry, so nothing here
/// outlives a run. A name must differ from every type and folder of the game, or it would be hidden there.
/// </summary>
public static class Collaborators
{
    // The player's live state.
    public static PlayerDataController CurrentPlayer => ObjectRegistry.GetController<PlayerDataController>();
    public static InventoryDataController PlayerInventory => ObjectRegistry.GetController<InventoryDataController>();
    public static SkillDataController PlayerSkills => ObjectRegistry.GetController<SkillDataController>();
    public static CompanionDataController PlayerCompanions => ObjectRegistry.GetController<CompanionDataController>();
    public static AchievementDataController PlayerAchievements => ObjectRegistry.GetController<AchievementDataController>();
    public static PhotoCollectionController PlayerPhotos => ObjectRegistry.GetController<PhotoCollectionController>();
    public static TournamentDataController PlayerLeague => ObjectRegistry.GetController<TournamentDataController>();
    public static VipDataController PlayerVip => ObjectRegistry.GetController<VipDataController>();
    public static ProgressDataController Progress => ObjectRegistry.GetController<ProgressDataController>();
    public static EnemyDataController Encounter => ObjectRegistry.GetController<EnemyDataController>();
    public static OffersDataController ShopOffers => ObjectRegistry.GetController<OffersDataController>();
    public static ProfileMenuDataController ProfilePages => ObjectRegistry.GetController<ProfileMenuDataController>();
    public static TrackingDataController Tracker => ObjectRegistry.GetController<TrackingDataController>();

    // Catalogues and rules.
    public static InventoryService ItemCatalogue => ObjectRegistry.GetService<InventoryService>();
    public static EnemyService EnemyCatalogue => ObjectRegistry.GetService<EnemyService>();
    public static AchievementService AchievementCatalogue => ObjectRegistry.GetService<AchievementService>();
    public static DamageService DamageRules => ObjectRegistry.GetService<DamageService>();
    public static RewardService RewardRules => ObjectRegistry.GetService<RewardService>();
    public static TournamentService TournamentRules => ObjectRegistry.GetService<TournamentService>();
    public static ClarityService DropChances => ObjectRegistry.GetService<ClarityService>();
    public static BalancingService Tuning => ObjectRegistry.GetService<BalancingService>();
    public static FeaturesService FeatureFlags => ObjectRegistry.GetService<FeaturesService>();
    public static NewsService NewsFeed => ObjectRegistry.GetService<NewsService>();
    public static TutorialService TutorialScript => ObjectRegistry.GetService<TutorialService>();

    // Presentation.
    public static ResourcesService Pictures => ObjectRegistry.GetService<ResourcesService>();
    public static FormattingService Formats => ObjectRegistry.GetService<FormattingService>();
    public static FontService FontStyles => ObjectRegistry.GetService<FontService>();
    public static EnumConversionService EnumConversions => ObjectRegistry.GetService<EnumConversionService>();

    // The device.
    public static LocalSaverService Saver => ObjectRegistry.GetService<LocalSaverService>();
    public static LoginService SignIn => ObjectRegistry.GetService<LoginService>();
    public static AdvertisementService Adverts => ObjectRegistry.GetService<AdvertisementService>();

    // Scene components, which are null until their scene has come to life.
    public static CoreGamestate? Gamestate => ObjectRegistry.GetSceneComponent<CoreGamestate>();
    public static PopupManager? PopupHost => ObjectRegistry.GetSceneComponent<PopupManager>();

    /// <summary>The client of the game server. Code that can do without one asks the registry itself.</summary>
    public static WebRequest Backend => ObjectRegistry.GetSceneComponent<WebRequest>()
        ?? throw new InternalException("The server client is missing from the scene.");
}
