namespace Quillmoor.Game.Foundation.Saving;

/// <summary>Saves the player record within a second of a change, or at once on request.</summary>
public sealed class LocalSaverService : IService
{
    private const float localSavingInterval = 1;

    private bool isUpdateNecessary;
    private double lastSaveTime;

    /// <summary>Starts listening. Called once, when the game's scenes are up.</summary>
    public void Init()
    {
        PlayerAchievements.OnStatisticsChanged += _ => MarkChanged();
        Progress.OnNextEnemy += (_, _, _) => MarkChanged();
        PlayerCompanions.OnCompanionSkillChanged += _ => MarkChanged();
        PlayerPhotos.OnPhotoStateChanged += (_, _) => MarkChanged();

        PlayerSkills.OnMocktailUsed += _ => MarkChanged();
        PlayerSkills.OnActiveSkillsChanged += _ => MarkChanged();

        PlayerInventory.OnChestOpened += _ => MarkChanged();
        PlayerInventory.OnCompanionRemoved += (_, _) => MarkChanged();
        PlayerInventory.OnPurchasedItemAdded += MarkChanged;

        CurrentPlayer.OnPlayerDataChangedOnServer += MarkChanged;
        CurrentPlayer.OnAvatarChanged += (_, _) => MarkChanged();
        CurrentPlayer.OnPendingRewardsChanged += MarkChanged;
        CurrentPlayer.OnVipRewardsChanged += MarkChanged;
        CurrentPlayer.OnSelectedAgentsChanged += MarkChanged;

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
        CurrentPlayer.ForgetSnapshot();
        return CurrentPlayer.GetUpdatedPlayerData();
    }
}
