namespace Quillmoor.Game.Startup.Linking;

/// <summary>
/// The addresses that the game opens. Each is a setting under "Links"; a button whose address is null stays hidden.
/// </summary>
public static class Links
{
    /// <summary>Where the game is downloaded and rated.</summary>
    public static string? Store => Named("Store");

    public static string? SupportMail => Named("SupportMail");

    public static string Terms => Named("Terms") ?? ShippedPage("quillmoor_tos");

    public static string Privacy => Named("Privacy") ?? ShippedPage("quillmoor_privacy");

    public static string? Named(string name) => Application.Setting($"Links:{name}");

    /// <summary>False when there is no address or nothing on the device took it.</summary>
    public static bool Open(string? address) =>
        address is not null && Application.FindService<ILinkOpener>()?.Open(address) == true;

    /// <summary>As <see cref="Open"/>, but a failure shows the address in a toast.</summary>
    public static bool OpenOrTell(string? address)
    {
        if (Open(address))
            return true;

        DeviceToast.Show($"{GetLocaFromFile(LocaFile.Errors, "error.noBrowser")}\n{RichText.Escape(address ?? "")}");
        return false;
    }

    private static string ShippedPage(string file) =>
        new Uri(Path.GetFullPath(Assets.Folder.Locate($"Pages/{file}")!)).AbsoluteUri;
}
