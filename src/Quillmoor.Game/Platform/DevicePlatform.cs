/*
 * Names the operating system; whatever is neither Windows nor macOS counts as Linux.
 */
namespace Quillmoor.Game.Platform;

public static class DevicePlatform
{
    public static string Name => OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsMacOS() ? "macOS" : "Linux";
}
