using Quillmoor.Engine.Storage;

namespace Quillmoor.Launch;

/// <summary>The folder of the saved game, locked against a second game for as long as this one runs.</summary>
internal sealed class DataFolder : IDisposable
{
    private const string LockName = "running.lock";

    // The system releases the lock when the process ends, however it ends, so a crash leaves nothing to clean up.
    private readonly FileStream lockFile;

    public DataFolder(string? chosen)
    {
        Location = Path.GetFullPath(chosen ?? UsersDefault());
        var lockPath = Path.Combine(Location, LockName);
        try
        {
            PrivateFiles.CreateFolder(Location);
            lockFile = PrivateFiles.Open(lockPath, FileMode.OpenOrCreate);
        }
        catch (IOException failure) when (IsSharingViolation(failure))
        {
            throw new LaunchException($"The game is already running on the data folder {Location}.");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"Cannot write to the data folder {Location}: {failure.Message}");
        }
    }

    public string Location { get; }

    public void Dispose() => lockFile.Dispose();

    private static string UsersDefault() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Quillmoor");

    // ERROR_SHARING_VIOLATION on Windows, EWOULDBLOCK elsewhere.
    private static bool IsSharingViolation(IOException failure) =>
        (failure.HResult & 0xffff) == (OperatingSystem.IsWindows() ? 32 : OperatingSystem.IsLinux() ? 11 : 35);
}
