/*
 * Links the controllers by events: achievements follow fights, inventory and photos, while
 * CurrentPlayer's record follows companions and tournaments. Nothing is unsubscribed and the
 * lambdas are not kept, so RegisterListeners is meant to run once; a second call would make each
 * handler run twice per event.
 */
namespace Quillmoor.Game.Startup.Launcher;

/// <summary>The events by which the data controllers keep each other current, for the rest of the run.</summary>
public static class ControllerWiring
{
    public static void RegisterListeners()
    {
        PlayerLeague.OnTournamentResultsReceived += OnTournamentResult;
        // The gold of a tap is cached, so it is worked out again for the current level when tap
        // damage changes.
        DamageRules.OnTapDamageUpdated += () => Encounter.UpdateCachedTapGoldDrop(Progress.GetCurrentLevel());
        DamageRules.OnPassiveDamageUpdated += () => PlayerAchievements.UpdatePassiveDamage(DamageRules.GetPassiveDamageValue());
        PlayerInventory.OnChestOpened += PlayerAchievements.OnChestOpened;
        Encounter.OnEnemyKilled += PlayerAchievements.OnEnemyKilled;
        Progress.OnNextEnemy += PlayerAchievements.OnNextEnemy;
        PlayerSkills.OnMocktailUsed += PlayerAchievements.OnMocktailUsed;
        CurrentPlayer.OnAchievementCollected += PlayerAchievements.AddNewlyCollectedAchievement;
        PlayerInventory.OnCurrencyValueAdded += PlayerAchievements.OnCurrencyValueAdded;
        PlayerInventory.OnCompanionAdded += (_, count) => PlayerAchievements.OnCompanionsAmountChanged(count);
        PlayerInventory.OnItemLevelChanged += PlayerAchievements.OnItemLevelChanged;
        // Runs after AddNewlyCollectedAchievement, as handlers of one event are called in the
        // order they were added.
        CurrentPlayer.OnAchievementCollected += PlayerAchievements.IncrementPlatformAchievement;
        PlayerAchievements.OnNewMaxTournamentStageReached += PlayerLeague.CheckForLocalChanges;
        PlayerInventory.OnContractItemAdded += (_, count) => OnContractItemAdded(count);
        PlayerPhotos.OnPhotoStateChanged += (_, _) => PlayerAchievements.OnPhotoAmountChanged(PlayerPhotos.AllPhotoStates.Count);
        PlayerInventory.OnCompanionRemoved += OnCompanionRemoved;
        // An Id of 0 records that no companion is chosen. With a skill set, the companion must be
        // set as well, or reading its Id throws.
        PlayerCompanions.OnCompanionSkillChanged += chosen =>
            CurrentPlayer.SelectedCompanion = chosen.Skill is null ? 0 : chosen.Companion!.Id;
        CurrentPlayer.OnCurrentAchievementsUpdated += PlayerAchievements.InitializeLimitedAchievements;
        PlayerLeague.OnTournamentsUpdated += tournaments => CurrentPlayer.CurrentTournaments = tournaments;
    }

    private static void OnTournamentResult(TournamentResultDTO? result)
    {
        if (result is null)
            return;

        // A result whose tournament is not in the list, or that comes when there is no list, marks
        // nothing, yet its league is still taken over and saved.
        CurrentPlayer.CurrentTournaments?.Find(tournament => tournament.TournamentId == result.TournamentId)?.RewardClaimed =
            true;
        CurrentPlayer.PlayerLeague = result.NewLeague;
        // Saved at once, so that the claim and the new league are stored together.
        Saver.SaveNow();
    }

    private static void OnContractItemAdded(int count)
    {
        PlayerAchievements.UpdateItemAmount(count);
        PlayerAchievements.UpdateLegendariesAmount(PlayerInventory.GetLegendaryItemAmount());
        DamageRules.UpdateAllCachedDamageValues();
    }

    private static void OnCompanionRemoved(InventoryItemData companion, int count)
    {
        PlayerAchievements.OnCompanionsAmountChanged(count);
        // Losing any other companion leaves the chosen one and its skill alone; just the
        // achievement count changes.
        if (CurrentPlayer.SelectedCompanion != companion.Id)
            return;

        PlayerCompanions.CurrentSelectedAbility = (null, null);
        PlayerSkills.InterruptCompanionSkill();
    }
}
