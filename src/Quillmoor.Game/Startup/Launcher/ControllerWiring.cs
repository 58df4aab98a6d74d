namespace Quillmoor.Game.Startup.Launcher;

/// <summary>The events by which the data controllers keep each other current, for the rest of the run.</summary>
public static class ControllerWiring
{
    private static AchievementDataController Achievements => ObjectRegistry.GetController<AchievementDataController>();
    private static CompanionDataController Companions => ObjectRegistry.GetController<CompanionDataController>();
    private static DamageService Damage => ObjectRegistry.GetService<DamageService>();
    private static EnemyDataController Enemies => ObjectRegistry.GetController<EnemyDataController>();
    private static InventoryDataController Inventory => ObjectRegistry.GetController<InventoryDataController>();
    private static PhotoCollectionController Photos => ObjectRegistry.GetController<PhotoCollectionController>();
    private static PlayerDataController PlayerState => ObjectRegistry.GetController<PlayerDataController>();
    private static ProgressDataController Progress => ObjectRegistry.GetController<ProgressDataController>();
    private static SkillDataController Skills => ObjectRegistry.GetController<SkillDataController>();
    private static TournamentDataController Tournaments => ObjectRegistry.GetController<TournamentDataController>();

    public static void RegisterListeners()
    {
        Tournaments.OnTournamentResultsReceived += OnTournamentResult;
        Damage.OnTapDamageUpdated += () => Enemies.UpdateCachedTapGoldDrop(Progress.GetCurrentLevel());
        Damage.OnPassiveDamageUpdated += () => Achievements.UpdatePassiveDamage(Damage.GetPassiveDamageValue());
        Inventory.OnChestOpened += Achievements.OnChestOpened;
        Enemies.OnEnemyKilled += Achievements.OnEnemyKilled;
        Progress.OnNextEnemy += Achievements.OnNextEnemy;
        Skills.OnMocktailUsed += Achievements.OnMocktailUsed;
        PlayerState.OnAchievementCollected += Achievements.AddNewlyCollectedAchievement;
        Inventory.OnCurrencyValueAdded += Achievements.OnCurrencyValueAdded;
        Inventory.OnCompanionAdded += (_, count) => Achievements.OnCompanionsAmountChanged(count);
        Inventory.OnItemLevelChanged += Achievements.OnItemLevelChanged;
        PlayerState.OnAchievementCollected += Achievements.IncrementPlatformAchievement;
        Achievements.OnNewMaxTournamentStageReached += Tournaments.CheckForLocalChanges;
        Inventory.OnContractItemAdded += (_, count) => OnContractItemAdded(count);
        Photos.OnPhotoStateChanged += (_, _) => Achievements.OnPhotoAmountChanged(Photos.AllPhotoStates.Count);
        Inventory.OnCompanionRemoved += OnCompanionRemoved;
        Companions.OnCompanionSkillChanged += chosen =>
            PlayerState.SelectedCompanion = chosen.Skill is null ? 0 : chosen.Companion!.Id;
        PlayerState.OnCurrentAchievementsUpdated += Achievements.InitializeLimitedAchievements;
        Tournaments.OnTournamentsUpdated += tournaments => PlayerState.CurrentTournaments = tournaments;
    }

    private static void OnTournamentResult(TournamentResultDTO? result)
    {
        if (result is null)
            return;

        PlayerState.CurrentTournaments?.Find(tournament => tournament.TournamentId == result.TournamentId)?.RewardClaimed = true;
        PlayerState.PlayerLeague = result.NewLeague;
        ObjectRegistry.GetService<LocalSaverService>().SaveNow();
    }

    private static void OnContractItemAdded(int count)
    {
        Achievements.UpdateItemAmount(count);
        Achievements.UpdateLegendariesAmount(Inventory.GetLegendaryItemAmount());
        Damage.UpdateAllCachedDamageValues();
    }

    private static void OnCompanionRemoved(InventoryItemData companion, int count)
    {
        Achievements.OnCompanionsAmountChanged(count);
        if (PlayerState.SelectedCompanion != companion.Id)
            return;

        Companions.CurrentSelectedAbility = (null, null);
        Skills.InterruptCompanionSkill();
    }
}
