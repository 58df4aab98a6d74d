/*
 * Walks the labels on the game's stage and reports, one at a time as the caller asks, those with
 * raw text or text shrunk too far.
 */
using System.Text.RegularExpressions;

namespace Quillmoor.Testing.Staging;

/// <summary>Finds the shown labels that a player could not read.</summary>
public static partial class TextAudit
{
    /// <summary>12 pixels in the default window.</summary>
    private const float SmallestFontSize = 24;

    public static IEnumerable<string> Findings(HeadlessHost game)
    {
        foreach (var label in game.Runtime.Stage.Root.GetComponentsInChildren<Label>().ToList())
        {
            if (label.Text.Length == 0 || !label.Enabled || !HeadlessHost.IsShown(label.Owner))
                continue;

            // A label gives at most one finding, and raw text wins over small text.
            if (Unfinished().IsMatch(label.Text))
                yield return $"{label.Owner.Path}: raw key or placeholder in \"{label.Text}\"";
            else if (label.FittedFontSize < SmallestFontSize)
                yield return $"{label.Owner.Path}: \"{label.Text}\" is shrunk to {label.FittedFontSize} in {label.Owner.Size}";
        }
    }

    /// <summary>
    /// Matches "Shop__Title", "%name1%" and "&amp;amp;", but not "50%".
    /// </summary>
    [GeneratedRegex(@"[A-Za-z]__\w|%[a-zA-Z_]{2,}\d?%|&(amp|lt|gt);")]
    private static partial Regex Unfinished();
}
