/*
 * Checks what the social media and support buttons hand to the device. The settings are filled
 * before the empty launch, and a faked CanOpen decides which addresses find a program. A link
 * tries its app address first and falls back to the web, while a mail without a program shows a
 * toast.
 */
namespace Quillmoor.Play.Tests.Startup;

public sealed class LinkTests : StartupTest
{
    [Theory]
    [InlineData("app:", "app://moor")]
    [InlineData("https:", "https://moor.test/")]
    public void TheWebAddressIsOpenedOnlyWhenNoAppTakesTheLink(string handled, string opened)
    {
        (Game.Settings["Links:Forum"], Game.Settings["Links:ForumApp"]) = ("https://moor.test/", "app://moor");
        Game.Device.CanOpen = address => address.StartsWith(handled);
        Game.LaunchEmpty();
        // No address is set for this name, so the button has to hide itself.
        Game.Show(Kit.Button("Unset", Tone.Go, null).With(SocialMediaButton.For("Unset")));
        Game.Show(Kit.Button("Forum", Tone.Go, null).With(SocialMediaButton.For("Forum")));
        Game.Tap("Forum");
        // Leaves time for a late second opening, which the check for a single link would catch.
        Game.Play(2.5);

        Assert.Equal([opened], Game.Device.OpenedLinks);
        Assert.False(Game.IsShown("Unset") || Game.IsShown("DeviceToast"));
    }

    [Fact]
    public void TheSupportMailCarriesTheNameOrSaysThatNoProgramTookIt()
    {
        Game.Settings["Links:SupportMail"] = "help@moor.test";
        Game.LaunchEmpty();
        CurrentPlayer.Initialize(new PlayerData { Player = { Name = "Mo & Rag" } }, 0);
        Game.Show(Kit.Button("Mail", Tone.Go, null).With(new SocialMediaButton { isSupportEmail = true }));
        Game.Tap("Mail");
        // The name has to be escaped, as in Mo%20%26%20Rag: a bare ampersand would end the body,
        // and a plus sign could be shown as it stands.
        Assert.Matches(@"^mailto:help@moor\.test\?body=%0A[^ &+]*Mo%20%26%20Rag[^ &+]*$", Game.Device.OpenedLinks.Single());

        Game.Device.CanOpen = _ => false;
        Game.Tap("Mail");
        Game.Play(0.3);
        Assert.Equal(ErrorText("error.noEmailClient"), Game.TextOf("DeviceToast"));
    }
}
