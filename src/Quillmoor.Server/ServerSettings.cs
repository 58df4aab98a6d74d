using System.Globalization;

namespace Quillmoor.Server;

/// <summary>What an operator can set. Everything but the envelope's secrets has a default; a bad value stops the start.</summary>
public sealed class ServerSettings
{
    public const string MinAppVersionKey = "Server:MinAppVersion";
    public const string DebugLoginKey = "Server:DebugLogin";
    public const string TournamentHoursKey = "Server:TournamentHours";
    public const string EventHoursKey = "Server:EventHours";
    public const string PasswordIterationsKey = "Server:PasswordIterations";

    /// <summary>Followed by a feature's name; "true" or "false" takes that switch out of the schedule.</summary>
    public const string FeatureKeyPrefix = "Server:Features:";

    private readonly Func<string, string?> lookUp;

    public ServerSettings(Func<string, string?> lookUp)
    {
        this.lookUp = lookUp;
        Envelope = new Envelope(Required(Envelope.PassPhraseSetting), Required(Envelope.SaltSetting));
        MinAppVersion = Optional(MinAppVersionKey) ?? "1.0.0";
        AllowsDebugLogin = Flag(DebugLoginKey) ?? false;
        TournamentPeriod = TimeSpan.FromHours(Number(TournamentHoursKey, fallback: 72, minimum: 0.01));
        EventPeriod = TimeSpan.FromHours(Number(EventHoursKey, fallback: 24, minimum: 0));
        PasswordIterations = (int)Number(PasswordIterationsKey, fallback: 600_000, minimum: 1);
    }

    public Envelope Envelope { get; }
    public string MinAppVersion { get; }
    public bool AllowsDebugLogin { get; }

    /// <summary>From one tournament's start to the next one's: a third to join, a third to finish, a third to claim.</summary>
    public TimeSpan TournamentPeriod { get; }

    /// <summary>How long each event feature has its turn; zero for no events.</summary>
    public TimeSpan EventPeriod { get; }

    public int PasswordIterations { get; }

    /// <summary>The operator's choice for a feature, or null when it is left to the schedule.</summary>
    public bool? FeatureOverride(string feature) => Flag(FeatureKeyPrefix + feature);

    private string? Optional(string key) => lookUp(key) is { Length: > 0 } text ? text : null;

    private string Required(string key) => Optional(key) ?? throw new InvalidOperationException($"The setting {key} is missing.");

    private bool? Flag(string key) => Optional(key) switch
    {
        null => null,
        var text when bool.TryParse(text, out var flag) => flag,
        _ => throw new InvalidOperationException($"The setting {key} must be true or false."),
    };

    private double Number(string key, double fallback, double minimum) => Optional(key) switch
    {
        null => fallback,
        var text when double.TryParse(text, CultureInfo.InvariantCulture, out var number) && number >= minimum => number,
        _ => throw new InvalidOperationException(
            FormattableString.Invariant($"The setting {key} must be a number of at least {minimum}.")),
    };
}
