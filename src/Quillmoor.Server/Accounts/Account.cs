using System.Text.Json.Serialization;

namespace Quillmoor.Server.Accounts;

/// <summary>What the server itself knows of a player, as opposed to the record that the game uploads. Stored as JSON.</summary>
public sealed class Account
{
    private const int RememberedCharges = 16;

    public long Id { get; init; }

    /// <summary>In Unix seconds. See <see cref="AccountStore.DateUndated"/> for the accounts of an older server.</summary>
    public long CreatedAt { get; set; }

    public required string Name { get; set; }
    public bool HasChosenName { get; set; }
    public bool HasLeftIntro { get; set; }
    public bool IsBanned { get; set; }

    public int Premium { get; set; }
    public League League { get; set; }
    public long LastTournamentId { get; set; }

    /// <summary>Items that the player keeps for good; the game adds those that its inventory lacks.</summary>
    public HashSet<long> PurchasedItems { get; init; } = [];

    public List<Gift> Gifts { get; init; } = [];

    /// <summary>The latest orders that were paid for, oldest first.</summary>
    public List<Charge> Charges { get; init; } = [];

    /// <summary>When each achievement was last paid, in Unix seconds.</summary>
    public Dictionary<long, long> CollectedAchievements { get; init; } = [];

    public int GrantedVipPoints { get; set; }

    /// <summary>The highest VIP level whose premium currency has been paid.</summary>
    public int PaidVipLevel { get; set; }

    public LoginStreak Streak { get; init; } = new();
    public VideoAllowance Videos { get; init; } = new();
    public long LastDailyRewardTime { get; set; }
    public long LastDailyRewardOrder { get; set; }

    /// <summary>The device's time stamp on the stored record.</summary>
    public long LastUpdate { get; set; }

    /// <summary>The seconds of play in the stored record.</summary>
    public int Playtime { get; set; }

    public long AvatarId { get; set; }

    /// <summary>The best stage in the stored record; 0 while that is from the intro.</summary>
    public int MaxStage { get; set; }

    /// <summary>The most ghosts of the catalogue that any upload has held photos of.</summary>
    public int PhotoCount { get; set; }

    [JsonIgnore]
    public int VipPoints => PhotoCount + GrantedVipPoints;

    [JsonIgnore]
    public bool IsRanked => MaxStage > 0 && !IsBanned;

    internal void Pay(int premium)
    {
        if (premium > Premium)
            throw Refusal.NotEnoughPremium;

        Premium -= premium;
    }

    /// <summary>
    /// The charge of an order that has been paid for already. The game sends an order again when its answer was lost, and
    /// gets the same answer, unpaid. An order without a number is new each time.
    /// </summary>
    internal Charge? FindCharge(long orderId) => orderId == 0 ? null : Charges.Find(charge => charge.OrderId == orderId);

    /// <summary>Pays for goods that the game hands over when it gets the answer, which it asks for until it has.</summary>
    internal Charge PayForOrder(long orderId, int price, int premiumWon = 0)
    {
        Pay(price);
        Earn(premiumWon);
        var charge = new Charge(orderId, price - premiumWon, premiumWon);
        if (orderId == 0)
            return charge;

        Charges.Add(charge);
        if (Charges.Count > RememberedCharges)
            Charges.RemoveAt(0);
        return charge;
    }

    /// <summary>
    /// Pays back what an older server charged for the orders that the record names as failed: a save of an older game
    /// still counts on that. Nobody can tell whether an answer arrived, so no later charge is paid back.
    /// </summary>
    internal void Refund(List<long> failedOrders)
    {
        foreach (var charge in Charges.FindAll(charge => charge.Won == null && failedOrders.Contains(charge.OrderId)))
        {
            Earn(charge.Premium);
            Charges.Remove(charge);
        }
    }

    /// <summary>Dates from a clock that was far ahead would hold rewards back until it had caught up.</summary>
    internal void BringBackFutureDates(long now)
    {
        long BringBack(long date) => date > now + ServerTime.SecondsPerDay ? now : date;

        LastDailyRewardTime = BringBack(LastDailyRewardTime);
        Videos.LastTime = BringBack(Videos.LastTime);
        if (Streak.LastDay is { } day)
            Streak.LastDay = BringBack(day * ServerTime.SecondsPerDay) / ServerTime.SecondsPerDay;
        foreach (var (achievement, date) in CollectedAchievements.ToList())
            CollectedAchievements[achievement] = BringBack(date);
    }

    /// <summary>
    /// Early times at which the server saw the account by its own clock, never one that the game sent: the payments of
    /// achievements, and the first day of the login streak by its last second, in which the account may have been made.
    /// </summary>
    internal IEnumerable<long> OwnDates() => Streak.LastDay is { } lastDay
        ? CollectedAchievements.Values.Append((lastDay - Streak.Length + 1) * ServerTime.SecondsPerDay - 1)
        : CollectedAchievements.Values;

    internal void Earn(long premium) => Premium = (int)Math.Clamp(Premium + premium, 0, int.MaxValue);
}
