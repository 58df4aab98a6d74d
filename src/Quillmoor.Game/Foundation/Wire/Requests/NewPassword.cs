using System.Globalization;

namespace Quillmoor.Game.Foundation.Wire.Requests;

/// <summary>
/// How long a new password may be, the same for the game and the server. It counts the characters that a person sees, so
/// that an emoji or a letter with its accent is one character however many parts it is sent as.
/// </summary>
public static class NewPassword
{
    public const int Shortest = 8;
    public const int Longest = 128;

    /// <summary>Counts without making garbage, since the game asks in every frame while the password is typed.</summary>
    public static int LengthOf(string password)
    {
        var count = 0;
        for (var rest = password.AsSpan(); !rest.IsEmpty; rest = rest[StringInfo.GetNextTextElementLength(rest)..])
            count++;

        return count;
    }

    public static bool IsAllowed(string password) => LengthOf(password) is >= Shortest and <= Longest;
}
