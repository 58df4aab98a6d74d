using Quillmoor.Game.Platform;

namespace Quillmoor.Services;

/// <summary>Opens pages and mails with the system's own programs. No shell sees the address.</summary>
internal sealed class SystemLinks : ILinkOpener
{
    public bool Open(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && IsHarmless(uri) && SDL_OpenURL(uri.AbsoluteUri);

    // The system would just as readily run a program that an address names.
    internal static bool IsHarmless(Uri uri) =>
        uri.Scheme is "https" or "http" or "mailto" || (uri.IsFile && uri.LocalPath.EndsWith(".html", StringComparison.Ordinal));
}
