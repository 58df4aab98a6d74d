/*
 * Exercises the server's login, token and ban handling through simulated devices that send
 * requests to a test server. A device signs in with its secret and receives a token, which its
 * later requests depend on. A second sign-in with the same secret replaces that token, so the
 * order of sign-ins and posts decides which answer a test sees. Some tests restart the server with
 * changed settings and check what is still known afterwards.
 */
namespace Quillmoor.Server.Tests.Accounts;

public sealed class LoginTests : ServerTest
{
    [Fact]
    public void ANewDeviceGetsARookieWithAFreeAvatarAndIsToldSoOnlyOnce()
    {
        var device = Device();
        var created = device.SignIn();
        Assert.True(created.Player.IsCreated);
        Assert.Equal(League.ROOKIE, created.Player.League);
        // Comparing the whole inventory proves that the avatar, at level 1, is the single item a
        // new account owns.
        Assert.Equal([(created.Player.AvatarId, 1)], created.InventoryItems.Select(item => (item.Id, item.Level)));
        Assert.Equal(ItemType.AVATAR, Catalogue.Item(created.Player.AvatarId)!.Type);
        Assert.Equal(Catalogue.Document.dbVersion, created.VersionInfo.DbVersion);

        device.Push();
        var again = device.SignIn();
        Assert.Equal((created.Player.Id, false), (again.Player.Id, again.Player.IsCreated));
        Assert.NotEqual(created.Player.Id, Device().SignIn().Player.Id);
    }

    [Fact]
    public void AccountsAndTokensOutliveTheServerAndNoSecretIsStoredAsItIs()
    {
        var player = Player(stage: 17);
        player.SetPassword("peat and heather");
        Restart((ServerSettings.MinAppVersionKey, "2.1.0"));

        // The scan runs after the restart. Finding the name first proves that it reaches stored
        // data; otherwise the absence checks below would also pass on an empty folder.
        var stored = string.Concat(Directory.GetFiles(Folder).Where(file => !file.EndsWith("-shm")).Select(ReadShared));
        Assert.Contains("Morag", stored);
        Assert.All([player.Secret, player.Token, "peat and heather"], secret => Assert.DoesNotContain(secret, stored));

        var device = Device(player.Secret);
        device.Token = player.Token;
        // The old token is used before SignIn, because signing in would replace it and the post
        // would no longer show that it survived the restart.
        device.Post("api/game/offers").EnsureSuccess();
        var record = device.SignIn();
        Assert.Equal((17, "2.1.0"), (record.PlayerProgressData.CurrentLevel, record.VersionInfo.MinAppVersion));
    }

    [Fact]
    public void AShortSecretIsRefusedAndTheDebugLoginNeedsItsSetting()
    {
        AssertRefused(401, "error.loginFailed", Device().PostForm("api/googleLogin", ("tokenId", new string('x', 31))));
        AssertRefused(401, "error.loginFailed", Device().PostForm("api/debugLogin", ("id", "2")));

        Restart((ServerSettings.DebugLoginKey, "true"));
        Assert.True(Device().PostForm("api/debugLogin", ("id", "2")).Open<PlayerData>().Player.IsCreated);
        Assert.False(Device().PostForm("api/debugLogin", ("id", "2")).Open<PlayerData>().Player.IsCreated);
    }

    [Fact]
    public void AReplacedTokenAndABanAreAnnouncedByHeadersOnStatus200()
    {
        var player = Player();
        // Another device with the same secret takes over the account, which makes the token held
        // by the first one outdated.
        Device(player.Secret).SignIn();
        var replaced = player.Post("api/game/offers");
        AssertRefused(200, "error.account.relogin", replaced);
        Assert.Contains("X-Player-Login-Required", replaced.Headers);

        // A fresh token is needed here, or the post could be answered with the relogin error
        // instead of the ban.
        player.SignIn();
        Server.Ban(player.Id);
        Assert.All([player.Post("api/game/offers"), player.PostForm("api/googleLogin", ("tokenId", player.Secret))], answer =>
        {
            AssertRefused(200, "error.account.userBanned", answer);
            Assert.Contains("X-Player-Banned", answer.Headers);
        });
    }

    /// <summary>
    /// FileShare.ReadWrite allows opening a file that another handle has open for writing; a plain
    /// read that shares only reading could fail on it.
    /// </summary>
    private static string ReadShared(string path)
    {
        using var reader = new StreamReader(File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }
}
