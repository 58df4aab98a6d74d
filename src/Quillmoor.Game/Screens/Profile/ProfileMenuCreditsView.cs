/*
 * Lays out the credits in one scrolling column, all of it in the constructor. Whether a game's
 * button exists is settled there, while a click reads the address from Links again.
 */
namespace Quillmoor.Game.Screens.Profile;

/// <summary>The credits tab. A link whose address is not among the settings is left out.</summary>
public sealed class ProfileMenuCreditsView : Component
{
    public ProfileMenuCreditsView() => Owner.Add(
        Kit.Scroll(
            Kit.Picture("Splashscreen/logo").Height(300).Bob(6),
            Credit("credits_game"),
            Credit("credits_libraries"),
            Credit("credits_font"),
            Credit("credits_thanks"),
            Kit.Row(
                Link(SablecrestPage, "Sablecrest", OnSablecrestButtonClick),
                Link(FernwhistlePage, "Fernwhistle", OnFernwhistleButtonClick)),
            ProfileKit.IconTextButton("Community", Tone.Plain, null, "heart", "credits_community")
                .With(SocialMediaButton.For("Community"))));

    private static string? SablecrestPage => Links.Named("Sablecrest");
    private static string? FernwhistlePage => Links.Named("Fernwhistle");

    public void OnSablecrestButtonClick() => Links.OpenOrTell(SablecrestPage);

    public void OnFernwhistleButtonClick() => Links.OpenOrTell(FernwhistlePage);

    protected override void OnEnabled() => ProfilePages.SwitchMenu(MenuType.Credits);

    /// <summary>
    /// One ident serves both texts: "credits_game" is the headline's key and "credits_game_text"
    /// the key of the body below it.
    /// </summary>
    private static SceneObject Credit(string ident) =>
        Kit.Column(ProfileKit.Section(ident), Kit.Body().Says(LocaFile.ProfileMenu, ident + "_text"))
            .Pad(new Edges(30, 0, 30, 24));

    /// <summary>
    /// The game's name becomes both the button's name and the end of its text key, so renaming it
    /// here needs a matching text.
    /// </summary>
    private static KitButton? Link(string? address, string game, Action onClick) =>
        address is null ? null : ProfileKit.IconTextButton(game, Tone.Plain, onClick, "link", "credits_play" + game).Grow();
}
