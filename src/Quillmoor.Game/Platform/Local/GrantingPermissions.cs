namespace Quillmoor.Game.Platform.Local;

/// <summary>A desktop asks the player nothing: whatever is requested is granted.</summary>
public sealed class GrantingPermissions : IPermissions
{
    public event Action<IReadOnlyDictionary<Permission, PermissionState>>? RequestCompleted;

    public bool IsGranted(Permission permission) => true;

    public void Request(IReadOnlyList<Permission> permissions) => MainThread.Post(() =>
        RequestCompleted?.Invoke(permissions.ToDictionary(permission => permission, _ => PermissionState.PERMISSION_GRANTED)));
}
