namespace Quillmoor.Game.GameData.PlayerRecord;

/// <summary>A player's account values and currencies. Dates are Unix seconds, 0 for never.</summary>
public sealed class Player
{
    public long Id { get; set; }

    /// <summary>True in the sign-in answer that created the player.</summary>
    public bool IsCreated { get; set; }

    public long AvatarId { get; set; }
    public long SelectedCompanionId { get; set; }
    public string? AccessToken { get; set; }
    public string Name { get; set; } = "Dummy";

    /// <summary>The gold balance as big-number text.</summary>
    public string? Gold { get; set; }

    /// <summary>The treat balance as big-number text.</summary>
    public string? Prestige { get; set; }

    public int Premium { get; set; }
    public int Scrap { get; set; }

    /// <summary>The VIP points that the player has been shown.</summary>
    public int Vip { get; set; }

    /// <summary>The VIP level that the server has confirmed.</summary>
    public int VipLevel { get; set; }

    public int NumConsecutiveLogins { get; set; }
    public long LastRewardDate { get; set; }
    public long LastFreeChestDate { get; set; }
    public int CurrentLinearTutorialIdent { get; set; }
    public string? LastPlatform { get; set; }
    public long LastUpdate { get; set; }

    /// <summary>The latest that <see cref="LastUpdate"/> has ever been; it lies ahead once the clock has been put back.</summary>
    public long HighestUpdate { get; set; }

    /// <summary>
    /// The time up to which time away has been paid. Time away counts from here when it is later than
    /// <see cref="LastUpdate"/>, so that a clock that was put forward and back again pays no day twice.
    /// </summary>
    public long OfflinePaidUntil { get; set; }

    /// <summary>
    /// As big-number text, the gold that the idle ghost brings and the player has not collected yet; none without it.
    /// </summary>
    public string? IdleGold { get; set; }

    public long LastRewindDate { get; set; }

    /// <summary>In seconds.</summary>
    public int Playtime { get; set; }

    public League League { get; set; }
    public long LastTournamentId { get; set; }
}
