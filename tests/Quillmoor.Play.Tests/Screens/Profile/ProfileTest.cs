namespace Quillmoor.Play.Tests.Screens.Profile;

/// <summary>The base of tests that read rankings.</summary>
public abstract class ProfileTest : PlayTest
{
    /// <summary>The rows of a ranking, each as "rank name value".</summary>
    protected static List<string> RowsOf(GameDriver game, string list) =>
    [
        .. game.Find(list).GetComponentsInChildren<ProfileMenuRanklistElement>().Select(row =>
            (row.IsOwn ? "*" : "") + string.Join(' ', row.Owner.GetComponentsInChildren<Label>().Select(label => label.Text))),
    ];
}
