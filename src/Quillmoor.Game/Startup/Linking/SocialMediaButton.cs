namespace Quillmoor.Game.Startup.Linking;

/// <summary>Makes its button open a page or the support mail, and hides the button when there is no address for it.</summary>
public sealed class SocialMediaButton : Component
{
    /// <summary>The link for an installed app, which is tried first.</summary>
    public string? androidUrl { get; init; }

    public string? standardUrl { get; init; }

    public bool isSupportEmail { get; init; }

    /// <summary>For the addresses in the settings "Links:" + name and "Links:" + name + "App".</summary>
    public static SocialMediaButton For(string name) =>
        new() { standardUrl = Links.Named(name), androidUrl = Links.Named(name + "App") };

    public static string GetSupportEmailUrl()
    {
        var body = "\n\n\n########## Important Account information ##########\n"
            + $"My Quillmoor in game name is '{CurrentPlayer.PlayerName}'";
        return $"mailto:{Links.SupportMail}?body={Uri.EscapeDataString(body)}";
    }

    // The device says at once whether anything took a link, so there is nothing to wait for.
    public void OnButtonClick()
    {
        if (isSupportEmail)
        {
            if (!Links.Open(GetSupportEmailUrl()))
                DeviceToast.Show(GetLocaFromFile(LocaFile.Errors, "error.noEmailClient"));
        }
        else if (!Links.Open(androidUrl))
        {
            Links.OpenOrTell(standardUrl);
        }

        Owner.GetComponent<ButtonLoadingIndicator>()?.OnStopLoading();
    }

    protected override void OnAttached()
    {
        Owner.GetComponent<Button>()!.Clicked += OnButtonClick;
        if (string.IsNullOrEmpty(isSupportEmail ? Links.SupportMail : standardUrl))
            Owner.SetActive(false);
    }
}
