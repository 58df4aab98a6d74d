namespace Quillmoor.Game.Foundation.Saving;

/// <summary>Saves the player record within a second of a change, or at once on request.</summary>
public sealed class LocalSaverService : IService
{
    private const float localSavingInterval = 1;

    private bool isUpdateNecessary;
    private double lastSaveTime;

    private static PlayerDataController PlayerState => ObjectRegistry.GetController<PlayerDataController>();

    /// <summary>Starts listening. Called once, when the game's scenes are up.</summary>
    public void Init()
    {
        ObjectRegistry.GetController<AchievementDataController>().OnStatisticsChanged += _ => MarkChanged();
        ObjectRegistry.GetController<ProgressDataController>().OnNextEnemy += (_, _, _) => MarkChanged();
        ObjectRegistry.GetController<CompanionDataController>().OnCompanionSkillChanged += _ => MarkChanged();
        ObjectRegistry.GetController<PhotoCollectionController>().OnPhotoStateChanged += (_, _) => MarkChanged();

        var skills = ObjectRegistry.GetController<SkillDataController>();
        skills.OnMocktailUsed += _ => MarkChanged();
        skills.OnActiveSkillsChanged += _ => MarkChanged();

        var inventory = ObjectRegistry.GetController<InventoryDataController>();
        inventory.OnChestOpened += _ => MarkChanged();
        inventory.OnCompanionRemoved += (_, _) => MarkChanged();
        inventory.OnPurchasedItemAdded += MarkChanged;

        PlayerState.OnPlayerDataChangedOnServer += MarkChanged;
        PlayerState.OnAvatarChanged += (_, _) => MarkChanged();
        PlayerState.OnPendingRewardsChanged += MarkChanged;
        PlayerState.OnVipRewardsChanged += MarkChanged;
        PlayerState.OnSelectedAgentsChanged += MarkChanged;

        if (ObjectRegistry.GetSceneComponent<TutorialManager>() is { } tutorial)
            tutorial.OnLinearTutorialUpdated += _ => MarkChanged();
    }

    public void MarkChanged() => isUpdateNecessary = true;

    /// <summary>The step for the end of every frame.</summary>
    public void SaveWhenDue()
    {
        if (isUpdateNecessary)
            TryToSavePlayerLocally();
    }

    public void TryToSavePlayerLocally()
    {
        if (Time.Now - lastSaveTime >= localSavingInterval && !PlayerPrefsDB.IsCurrentlySaving)
            PlayerPrefsDB.SaveEncryptedPlayer(TakeRecord());
    }

    /// <summary>Saves the game as it stands this instant, changed or not, and returns when it is on disk.</summary>
    public void SaveNow() => PlayerPrefsDB.SaveEncryptedPlayerNow(TakeRecord());

    private PlayerData TakeRecord()
    {
        lastSaveTime = Time.Now;
        isUpdateNecessary = false;

        // A snapshot from earlier in this frame could hold a reward as collected and its gold as not yet paid.
        PlayerState.ForgetSnapshot();
        return PlayerState.GetUpdatedPlayerData();
    }
}
