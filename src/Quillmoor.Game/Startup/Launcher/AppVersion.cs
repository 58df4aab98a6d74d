/*
 * Decides whether the installed app is older than the least version allowed. Parts are compared
 * from major to patch, and the first that differs settles it, so the parts after it are not even
 * read.
 */
using System.Globalization;

namespace Quillmoor.Game.Startup.Launcher;

public static class AppVersion
{
    private const string DevelopmentVersion = "0.0.0";

    /// <summary>Compares "major.minor.patch" part by part. A version that cannot be read locks nobody out.</summary>
    public static bool IsAppUpdateNeeded(string current, string? minAppVersion)
    {
        if (current == minAppVersion || current == DevelopmentVersion)
            return false;

        // A null minimum ends up here too, since the pattern fails on null.
        if (current.Split('.') is not { Length: 3 } currentParts || minAppVersion?.Split('.') is not { Length: 3 } minParts)
        {
            DebugMessage.LogWarningFormat(
                "{0}: Cannot parse app version. current:'{1}' min:'{2}'!", nameof(AppVersion), current, minAppVersion);
            return false;
        }

        for (var i = 0; i < minParts.Length; i++)
        {
            if (ReadPart("min", minParts, i) is not { } needed || ReadPart("current", currentParts, i) is not { } installed)
                return false;
            // Numbers, not text, are compared: 1.9.0 against 1.10.0 differs at 9 < 10 and needs an
            // update, though as text "9" sorts after "10".
            if (installed != needed)
                return installed < needed;
        }

        return false;
    }

    private static int? ReadPart(string which, string[] parts, int index)
    {
        if (int.TryParse(parts[index], CultureInfo.InvariantCulture, out var number))
            return number;

        DebugMessage.LogWarningFormat(
            "{0}: Cannot parse {1} app version element {2}:'{3}'!", nameof(AppVersion), which, index, parts[index]);
        return null;
    }
}
