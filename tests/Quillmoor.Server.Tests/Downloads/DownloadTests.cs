/*
 * Checks the two downloads, the encrypted database and the news pictures, through requests to a
 * running test server.
 */
namespace Quillmoor.Server.Tests.Downloads;

public sealed class DownloadTests : ServerTest
{
    [Fact]
    public void TheDatabaseComesCompressedInsideTheEnvelopeWhateverTheSessionId()
    {
        var download = Player().Get("api/game/encryptedData;jsessionid=abc?rand=7").Read<EncryptedData>();
        // Undoes the server's steps in reverse: decrypt first, then decompress.
        var json = CompressedText.Decompress(Server.Settings.Envelope.Decrypt(download.Data, download.Iv));
        Assert.Equal(JsonUtil.Serialize(Catalogue.Document), json);
    }

    /// <summary>
    /// The 404 cases try to leave the folder with an encoded slash, an encoded backslash and double
    /// encoding.
    /// </summary>
    [Theory]
    [InlineData("welcome.svg", 200)]
    [InlineData("welcome.png", 200)]
    [InlineData("missing.png", 404)]
    [InlineData("", 404)]
    [InlineData("..%2Fsecret.svg", 404)]
    [InlineData("..%5Csecret.svg", 404)]
    [InlineData("%252e%252e%252fsecret.svg", 404)]
    public void NewsPicturesNeedNoTokenAndComeFromTheirFolderOnly(string name, int status)
    {
        var news = Directory.CreateDirectory(Path.Combine(Folder, "News")).FullName;
        File.WriteAllText(Path.Combine(news, "welcome.svg"), "<svg/>");
        // Lies one level above the news folder, so a path that climbed out would find a real file.
        File.WriteAllText(Path.Combine(Folder, "secret.svg"), "<svg>secret</svg>");
        Restart(new ServerCatalogue(Catalogue.Document, news));

        var answer = Device().Get("images/news/" + name);
        // Only welcome.svg exists, so asking for welcome.png must return that SVG's content too.
        Assert.Equal((status, status == 200), (answer.Status, answer.Body == "<svg/>"));
    }
}
