namespace Quillmoor.Game.Gameplay.Flow;

// Pushing the player's record to the server, and what its answer brings.
public sealed partial class CoreGamestate
{
    private float playerUpdateInterval = 5;
    private bool needsPlayerUpdateOnServer;
    private TournamentState lastTournamentState = TournamentState.None;

    /// <summary>Brings the next push forward to the first frame in which it is possible.</summary>
    public void RequestPlayerUpdate() => needsPlayerUpdateOnServer = true;

    /// <summary>Sends the last local save. While that is not possible, a push that is due stays due.</summary>
    public void TryToUpdatePlayerOnServer()
    {
        if (TutorialStep is TutorialDialogIdent.None or TutorialDialogIdent.IntroFirst
            || PlayerPrefsDB.IsCurrentlySaving || PlayerPrefsDB.IsWiped
            || WebRequest.InternetReachability == NetworkReachability.NotReachable)
        {
            return;
        }

        needsPlayerUpdateOnServer = false;
        DebugMessage.Log(nameof(CoreGamestate) + " Sending player update to the server.");
        var stored = PlayerPrefsDB.LoadEncryptedPlayer();
        if (stored.IsEmpty)
            throw new InternalException("encryptedData or iv is null, try to refresh player from server!!!!!!!!!");

        ObjectRegistry.GetSceneComponent<WebRequest>()
            ?.PostJsonQueued("api/game/updatePlayer", JsonUtil.Serialize(stored), OnUpdateSucessCallback, OnUpdateErrorCallback);
    }

    /// <summary>Shows the player the message in an answer of the server.</summary>
    public void ShowInfoPopup(string jsonResponse, bool quitApp)
    {
        DebugMessage.Log(jsonResponse);
        PopupHost?.ShowServerError(jsonResponse, quitApp);
    }

    // The purchases whose answers an earlier run never got go out again under their numbers, and bring their goods now.
    private static void SettleEarlierPurchases()
    {
        foreach (var order in CurrentPlayer.TakeUpEarlierPurchases())
        {
            if (order.Kind == OrderKind.Release)
                CompanionRelease.Settle(order);
            else
                ChestPurchase.Settle(order);
        }
    }

    private static void OnUpdateSucessCallback(string jsonResponse)
    {
        DebugMessage.LogFormat("{0}: Updating player on server succeeded.", nameof(CoreGamestate));
        if (string.IsNullOrEmpty(jsonResponse))
        {
            DebugMessage.LogErrorFormat("{0}: Got empty response after updating player on the server.", nameof(CoreGamestate));
            return;
        }

        if (!JsonUtil.TryDeserialize(jsonResponse, out UpdatePlayerDTO? answer))
        {
            DebugMessage.LogErrorFormat("{0}: Response was null after deserializing.", nameof(CoreGamestate));
            return;
        }

        AdoptLoginStreak(answer);
        AdoptPurchasedItems(answer.PurchasedItems ?? []);
        FeatureFlags.Initialize(answer.Features);
        AdoptVipPoints(answer.NumVipPoints);
    }

    private static void OnUpdateErrorCallback(string jsonResponse)
    {
        DebugMessage.LogFormat("{0}: Updating player on server failed. Error: {1}", nameof(CoreGamestate), jsonResponse);
        FeatureFlags.Initialize(new Dictionary<string, bool>());
    }

    private static void AdoptLoginStreak(UpdatePlayerDTO answer)
    {
        var hasNews = answer.NumConsecutiveLogins != CurrentPlayer.ConsecutiveDays
            || answer.ConsecutiveLoginsReset
            || CurrentPlayer.LastRewardDate <= 0;
        if (hasNews && ObjectRegistry.GetSceneComponent<ClickablesManager>() is { } clickables)
        {
            CurrentPlayer.ConsecutiveDays = answer.NumConsecutiveLogins;
            clickables.ShowDailyReward();
        }
    }

    private static void AdoptPurchasedItems(List<long> itemIds)
    {
        // The server goes on listing what it has taken back until that is confirmed.
        var takenBack = CurrentPlayer.GetPendingItems().Where(item => item.ItemAmount <= 0).Select(item => item.ItemId);
        foreach (var id in itemIds.Except(takenBack))
        {
            if (ItemCatalogue.GetItemData(id) is { } item && !PlayerInventory.ContainsItem(id, item.Type))
                PlayerInventory.AddItem(id, item.Type, 1);
        }
    }

    private static void AdoptVipPoints(int serverPoints)
    {
        var localPoints = CurrentPlayer.VipPoints;
        if (serverPoints < localPoints)
            throw new InternalException($"Looks like player {CurrentPlayer.PlayerName} tried to cheat Vip points!");

        if (serverPoints > localPoints)
        {
            DebugMessage.LogFormat("{0}: Vip points from server: {2}, local vip points: {1}! AddingPoints",
                nameof(CoreGamestate), localPoints, serverPoints);
            PlayerVip.SetServerDifference(serverPoints - localPoints);
        }
    }

    private IEnumerator SavePlayerDataOnServerEveryMinute()
    {
        playerUpdateInterval = Math.Max(playerUpdateInterval, Tuning.GetNumberValue(Constants.PLAYER_UPDATE_INTERVAL));
        while (true)
        {
            yield return Wait.RealSeconds(playerUpdateInterval);
            needsPlayerUpdateOnServer = true;
        }
    }

    private void CheckForTournamentEnd()
    {
        var state = TournamentRules.GetCurrentTournamentState();
        var hasEnded = lastTournamentState == TournamentState.PlayerIsPlaying
            && state is TournamentState.PlayerIsWaitingForReward or TournamentState.PlayerCanClaimRewards;
        lastTournamentState = state;

        // Flagged rather than sent, so that a save under way delays the final result instead of dropping it.
        needsPlayerUpdateOnServer |= hasEnded;
    }
}
