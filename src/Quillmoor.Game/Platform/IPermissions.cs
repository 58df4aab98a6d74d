namespace Quillmoor.Game.Platform;

public enum Permission
{
    WRITE_EXTERNAL_STORAGE,
    READ_EXTERNAL_STORAGE,
    GET_ACCOUNTS,
}

public enum PermissionState
{
    PERMISSION_GRANTED = 0,
    PERMISSION_DENIED = -1,
}

/// <summary>What the player allows the game to do on the device.</summary>
public interface IPermissions
{
    /// <summary>The answer to a request; raised on the main thread.</summary>
    event Action<IReadOnlyDictionary<Permission, PermissionState>>? RequestCompleted;

    bool IsGranted(Permission permission);

    void Request(IReadOnlyList<Permission> permissions);
}
