/*
 * Checks the rules for player names: which names are accepted, how long the choice is free, and
 * what a later change costs. The free choice goes through selectName and depends on the tutorial
 * step that the device last pushed. The paid change goes through changeName and sends the whole
 * player record along. Each test signs in again or reads the returned record to see which name or
 * balance the server kept.
 */
namespace Quillmoor.Server.Tests.Accounts;

public sealed class NameTests : ServerTest
{
    /// <summary>
    /// The cases sit on the length limits: 3 and 20 characters pass, 2 and 21 do not. The padded A
    /// has five characters but one after trimming. The padded mORAG collides with Morag despite its
    /// case and spaces.
    /// </summary>
    [Theory]
    [InlineData("Ewa", null)]
    [InlineData("Zoë O'Hara-Müller II", null)]
    [InlineData("x'); DROP TABLE a;--", null)]
    [InlineData("Al", "error.name.invalid")]
    [InlineData("  A  ", "error.name.invalid")]
    [InlineData("Twenty-one characters", "error.name.invalid")]
    [InlineData("<b>Boo</b>", "error.name.invalid")]
    [InlineData("Two\nlines", "error.name.invalid")]
    [InlineData("Mor\u200Bag", "error.name.invalid")]
    [InlineData(" mORAG ", "error.name.taken")]
    [InlineData("Agent 77", "error.name.taken")]
    public void ANameMustBePlainAndFree(string name, string? error)
    {
        Player("Morag");
        var device = Device();
        var given = device.SignIn().Player.Name;

        Assert.Equal(error, Select(device, name).Error);
        // A refused name must leave the one given at the first sign-in untouched.
        Assert.Equal(error == null ? name : given, device.SignIn().Player.Name);
    }

    [Fact]
    public void TheFreeChoiceEndsWithTheIntroForGood()
    {
        var device = Device();
        device.SignIn();
        Select(device, "First").EnsureSuccess();
        PushAtStep(device, 2);
        // Choosing the name one already holds must not count as taken.
        Select(device, "First").EnsureSuccess();
        Select(device, "Second").EnsureSuccess();

        PushAtStep(device, 3);
        // Going back to step 1 after step 3 must not reopen the free choice.
        PushAtStep(device, 1);
        AssertRefused(409, "error.name.alreadyChosen", Select(device, "Third"));
    }

    [Fact]
    public void AChangeIsPaidOnceAndOnlyWhenItGoesThrough()
    {
        var price = Catalogue.WholeNumber("Price_AvatarUpdate");
        Player("Taken");
        // One more than the price leaves a balance of 1 after the first change. The repeated
        // request for Isla must still show 1, so it was not charged again.
        var player = Player(premium: price + 1);
        ServerAnswer Change(string name) =>
            player.PostSealed("api/game/changeName", new ChangeNameData { NewName = name, PlayerData = player.Record });

        AssertRefused(409, "error.name.taken", Change("Taken"));
        Assert.Equal(1, Change("Isla").Open<PlayerData>().Player.Premium);
        Assert.Equal(1, Change("Isla").Open<PlayerData>().Player.Premium);
        AssertRefused(409, "error.notEnoughPremium", Change("Fenella"));
        Assert.Equal("Isla", player.SignIn().Player.Name);
    }

    private static ServerAnswer Select(ServerAccount device, string name) =>
        device.PostForm("api/game/selectName", ("userName", name));

    private static void PushAtStep(ServerAccount device, int tutorialStep)
    {
        device.Record.Player.CurrentLinearTutorialIdent = tutorialStep;
        device.Push();
    }
}
