/*
 * Serves rankings from a cache and refreshes them in the background. TryGetRankings answers at
 * once with what is cached and may start a request through RequestRankings; the answer ends in
 * OnFetched, which stores it and raises OnRanklistUpdated, or in OnFailed, which keeps the old
 * entry.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quillmoor.Game.Screens.Profile;

/// <summary>Fetches and keeps the rankings of all players, and knows which page of the profile menu is open.</summary>
public sealed class ProfileMenuDataController : IDataController
{
    private const string Name = nameof(ProfileMenuDataController);

    private readonly Dictionary<RankingType, RankingsDTO> cachedRankings = [];
    private readonly HashSet<RankingType> currentlyUpdatingRankings = [];
    private MenuType currentMenu = MenuType.None;

    public event Action<RankingType, RankingsDTO>? OnRanklistUpdated;

    public void SwitchMenu(MenuType menu)
    {
        if (menu == currentMenu)
            return;

        Tracker.StartMenuTimeTracking(menu);
        currentMenu = menu;
    }

    /// <summary>Gives the ranking at hand, and asks for a new one when that is missing or old.</summary>
    public bool TryGetRankings(RankingType type, [NotNullWhen(true)] out RankingsDTO? rankings)
    {
        // An old ranking is still handed out, with true, while its successor is on the way; false
        // means that nothing has been cached for this type yet.
        if (!cachedRankings.TryGetValue(type, out rankings) || rankings.IsOlderThan(Constants.RANKINGS_UPDATE_INTERVAL))
            RequestRankings(type);
        return rankings is not null;
    }

    public void RequestRankings(RankingType type)
    {
        // Add returns false when the type is already in the set, so repeated calls during a
        // request do not send a second one.
        if (!currentlyUpdatingRankings.Add(type))
            return;

        var list = type switch { RankingType.MAX_STAGE => "MaxStage", RankingType.AMOUNT_PHOTOS => "MaxPhotos", _ => null };
        if (list is null)
        {
            DebugMessage.LogErrorFormat("{0}: Ranklist type {1} is not implemented yet!", Name, type);
            return;
        }

        Backend.PostJson("api/game/rankings" + list, "{}", answer => OnFetched(type, answer), error => OnFailed(type, error));
    }

    private void OnFailed(RankingType type, string error)
    {
        currentlyUpdatingRankings.Remove(type);
        DebugMessage.LogErrorFormat("{0}: Couldn't load ranklist from server! Error: {1}", Name, error);
    }

    private void OnFetched(RankingType type, string answer)
    {
        // Released before the answer is examined, so that an empty or unreadable one does not
        // block later requests.
        currentlyUpdatingRankings.Remove(type);
        if (string.IsNullOrEmpty(answer))
        {
            DebugMessage.LogErrorFormat("{0}: Got empty response from server!", Name);
        }
        else if (JsonUtil.TryDeserialize(answer, out RankingsDTO? rankings))
        {
            // The age counts from arrival by the local clock. Stamp and cache entry come before
            // the event, so a listener that calls TryGetRankings gets the new list.
            rankings.LastUpdated = TimeHelper.UnixTimestampNow();
            cachedRankings[type] = rankings;
            OnRanklistUpdated?.Invoke(type, rankings);
        }
    }
}
