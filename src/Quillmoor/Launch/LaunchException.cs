namespace Quillmoor.Launch;

/// <summary>The game cannot start, for a reason that the player can act on.</summary>
internal sealed class LaunchException(string message) : Exception(message)
{
    /// <summary>One sentence for a failure of the surroundings; null for a bug, which deserves its stack trace.</summary>
    public static string? Describe(Exception failure) => failure switch
    {
        LaunchException or IOException or UnauthorizedAccessException => failure.Message,
        DllNotFoundException => $"A system library is missing (Linux needs libfontconfig1). {failure.Message.Split(". ")[0]}.",
        TypeInitializationException { InnerException: { } cause } => Describe(cause),
        _ => null,
    };
}
