/*
 * Holds the avatar, currencies and league as plain values. Setting the league notifies nobody, as
 * OnLeagueChanged discards its subscribers.
 */
namespace Quillmoor.Game.Pending;

public sealed class PlayerDataController : IDataController
{
    public event Action<League>? OnLeagueChanged { add { } remove { } }

    public long AvatarId { get; set; }

    public int PremiumCurrency { get; set; }

    public int ScrapCurrency { get; set; }

    public League PlayerLeague { get; set; }
}
