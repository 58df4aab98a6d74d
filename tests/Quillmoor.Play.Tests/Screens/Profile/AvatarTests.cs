/*
 * Plays the avatar popup of the settings page and checks what a new name or portrait costs, what
 * is worn afterwards and what is offered offline. The tests act through taps and typing, then
 * compare the current player, the shown texts and the number of requests sent. Two of them restart
 * the game to see what was kept. OpenPopup sets the premium balance before the start, and Rename
 * plays on briefly so that an answer can arrive.
 */
namespace Quillmoor.Play.Tests.Screens.Profile;

public sealed class AvatarTests : ProfileTest
{
    private const long Lass = 1202;
    private const long Knight = 1222;

    [Fact]
    public void ATakenNameIsRefusedAndANewOneIsPaidOnce()
    {
        ServerAccount.Create(Game.Server, "Hamish").Dispose();
        OpenPopup(premium: 120);
        // Turned down without a request: the name the player already has, one of two letters, and
        // one with a single letter between blanks.
        foreach (var unfit in new[] { GameDriver.PlayerName, "Al", "   A  " })
            Rename(unfit);
        Assert.Equal(0, Game.Network.CountOf("changeName"));

        Rename("Hamish");
        Assert.Contains("Another agent already goes by that name.", Game.TextOf("InfoPopup"));
        Game.Tap("InfoPopup/Close");

        // The name must not bring along the locked portrait that was looked at last.
        Game.Tap("avatar_lass");
        Game.Tap("avatar_veteran");
        Game.Tap("UnlockInfo/Close");
        Rename("Flora ");
        // The player is already called Flora here, so this tap must be free: 120 - 50 = 70, while
        // a second charge would leave 20.
        Game.Tap("Rename");
        Game.Tap("AvatarPopup/Close");
        Game.Play(0.3);
        Assert.Equal(("Flora", "70"), (Game.TextOf("Header/PlayerName"), Game.TextOf("Header/premium")));

        Game.Restart();
        Assert.Equal(("Flora", 70, Lass), (CurrentPlayer.PlayerName, CurrentPlayer.PremiumCurrency, CurrentPlayer.AvatarId));
    }

    [Fact]
    public void APortraitIsPaidOnceAndThenWornAtWill()
    {
        OpenPopup(premium: 450);
        Game.Tap("avatar_knight");
        Game.Tap("BuyInfo/Buy");
        Game.WaitUntil(() => CurrentPlayer.AvatarId == Knight);
        Game.Tap("avatar_mummy");
        // The knight left 450 - 200 = 250, and the single buyItem counted below shows that this
        // tap sends no purchase.
        Game.Tap("BuyInfo/Buy");
        Game.Tap("BuyInfo/Close");
        Game.Tap("avatar_lass");

        Game.Restart();
        Game.OpenProfile("Settings");
        Game.Tap("ChangeName");
        // The knight is owned by now, so the tap alone puts it on and the balance stays at 250.
        Game.Tap("avatar_knight");
        Assert.Equal((Knight, 250, 1), (CurrentPlayer.AvatarId, CurrentPlayer.PremiumCurrency, Game.Network.CountOf("buyItem")));
    }

    [Fact]
    public void OfflineOnlyWhatNeedsNoServerIsOffered()
    {
        Game.ExpectError("network");
        Game.StartAtBattle(record => record.Player.Premium = 450);
        Game.Network.IsOffline = true;
        Game.OpenProfile("Settings");
        Assert.Equal((false, true), (Game.IsShown("LinkAccount"), Game.IsShown("LinkOffline")));

        Game.Tap("ChangeName");
        Game.Tap("avatar_lass");
        Assert.Equal((Lass, false, true), (CurrentPlayer.AvatarId, Game.IsShown("Rename"), Game.IsShown("AvatarPopup/Offline")));

        Game.Tap("avatar_knight");
        Game.Play(0.3);
        Assert.Equal((false, true), (Game.IsShown("BuyInfo/Buy"), Game.IsShown("BuyInfo/Offline")));
        Game.Tap("BuyInfo/Close");

        Game.Network.IsOffline = false;
        Game.Tap("AvatarPopup/Close");
        Game.Play(0.3);
        Assert.Equal((true, false), (Game.IsShown("LinkAccount"), Game.IsShown("LinkOffline")));
    }

    private void OpenPopup(int premium)
    {
        Game.StartAtBattle(record => record.Player.Premium = premium);
        Game.OpenProfile("Settings");
        Game.Tap("ChangeName");
    }

    private void Rename(string name)
    {
        Game.Type("AvatarPopup/Name", name);
        Game.Tap("Rename");
        Game.Play(0.3);
    }
}
