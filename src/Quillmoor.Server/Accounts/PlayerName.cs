using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Quillmoor.Server.Accounts;

/// <summary>The rules for players' names.</summary>
internal static partial class PlayerName
{
    private const int MinLength = 3;
    private const int MaxLength = 20;

    // Other players' games put names into rich text and into texts with %placeholders%.
    private const string MarkupCharacters = "<>&%\\";

    public static string Default(long accountId) => FormattableString.Invariant($"Agent {accountId}");

    public static bool IsValid(string name) =>
        name.Length <= MaxLength && name.Trim().Length >= MinLength && name.All(IsAllowed);

    /// <summary>Whether a valid name is one that a new account may be given one day.</summary>
    public static bool IsReserved(string name) => DefaultKey().IsMatch(Key(name));

    /// <summary>Equal for valid names that differ only in capitals, spacing or the encoding of accents.</summary>
    public static string Key(string name) => string.Join(' ',
        name.Normalize(NormalizationForm.FormKC).ToUpperInvariant().Split(' ', StringSplitOptions.RemoveEmptyEntries));

    private static bool IsAllowed(char character) => !MarkupCharacters.Contains(character) && char.GetUnicodeCategory(character)
        is not (UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.Surrogate or UnicodeCategory.PrivateUse
            or UnicodeCategory.OtherNotAssigned or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator);

    [GeneratedRegex("^AGENT [1-9][0-9]*$")]
    private static partial Regex DefaultKey();
}
