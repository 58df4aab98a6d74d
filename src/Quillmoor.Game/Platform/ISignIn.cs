namespace Quillmoor.Game.Platform;

public enum ConnectionResult
{
    SUCCESS = 0,
    INTERNAL_ERROR = 8,
    CANCELED = 13,
}

/// <summary>The device's accounts. Every answer comes later, on the main thread.</summary>
public interface ISignIn
{
    bool IsConnected { get; }

    /// <summary>Null until an account is chosen.</summary>
    string? CurrentAccount { get; }

    void Connect(Action<ConnectionResult> answer);

    void LoadDeviceAccounts(Action<IReadOnlyList<string>> answer);

    /// <summary>Asks for the text by which the game server knows the current account.</summary>
    void LoadToken(string scope, Action<string?> answer);
}
