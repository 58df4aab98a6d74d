/*
 * Gives a test of the profile menu its own game, disposed after the test, with shortcuts to the
 * player and inventory controllers. RowsOf turns a ranking into lines of text and puts "*" before
 * the player's own row.
 */
using System.Net;
using Quillmoor.Testing;

namespace Quillmoor.Play.Tests.Profile;

/// <summary>One installation, for the tests of the profile menu.</summary>
public abstract class ProfileTest : IDisposable
{
    protected GameDriver Game { get; } = new();

    protected static PlayerDataController Player => ObjectRegistry.GetController<PlayerDataController>();

    protected static InventoryDataController Inventory => ObjectRegistry.GetController<InventoryDataController>();

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Game.Dispose();
    }

    /// <summary>The rows of a ranking, each as "rank name value".</summary>
    protected static List<string> RowsOf(GameDriver game, string list) =>
    [
        .. game.Find(list).GetComponentsInChildren<ProfileMenuRanklistElement>().Select(row =>
            (row.IsOwn ? "*" : "") + string.Join(' ', row.Owner.GetComponentsInChildren<Label>().Select(label => label.Text))),
    ];

    /// <summary>
    /// Replaces the network's current intercept. Requests to other paths get null and leave it in
    /// place; the first match removes it before answering, so a repeated request no longer gets
    /// this body.
    /// </summary>
    protected void AnswerOnce(string path, string body, HttpStatusCode status = HttpStatusCode.OK) => Game.Network.Intercept = request =>
    {
        if (!request.RequestUri!.AbsolutePath.Contains(path))
            return null;

        Game.Network.Intercept = null;
        return new HttpResponseMessage(status) { Content = new StringContent(body) };
    };
}
