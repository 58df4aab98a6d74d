/*
 * Runs each staged scene in English and German and fails if the text audit finds anything in one
 * of its shots.
 */
namespace Quillmoor.Play.Tests;

public sealed class StagedSceneTests
{
    public static IEnumerable<object[]> Scenes =>
        from scene in StagedScenes.Names from language in new[] { "en", "de" } select new object[] { scene, language };

    [Theory]
    [MemberData(nameof(Scenes))]
    public void ShowsOnlyReadableText(string scene, string language)
    {
        var findings = new List<string>();
        // Findings are gathered over all shots first, so one failure lists them together, each
        // with its shot.
        StagedScenes.Run(scene, language, (game, shot) =>
            findings.AddRange(TextAudit.Findings(game).Select(finding => $"{shot}: {finding}")));
        Assert.True(findings.Count == 0, string.Join("\n", findings));
    }
}
