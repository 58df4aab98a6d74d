/*
 * Runs the staged scenes whose names contain the filter, then writes the contact sheets with the
 * same filter. Each scene calls Shoot for its pictures, and both its text findings and a scene's
 * failure go through Report, which turns the result to false.
 */
namespace Quillmoor.Tools;

/// <summary>Writes a PNG of every staged screen and every family of art, and says which of their texts cannot be read.</summary>
internal static class Gallery
{
    public static bool Run(string folder, string filter, string language)
    {
        var isSound = true;
        foreach (var name in StagedScenes.Names.Where(name => name.Contains(filter, StringComparison.OrdinalIgnoreCase)))
        {
            try
            {
                StagedScenes.Run(name, language, Shoot);
            }
            catch (DriverException exception)
            {
                // A DriverException ends only its own scene; the loop goes on with the next name.
                Report($"{name}: {exception.Message}");
            }
        }

        ContactSheets.Write(folder, filter);
        return isSound;

        void Shoot(GameDriver game, string shot)
        {
            var file = Path.Combine(folder, $"{shot}.png");
            game.Screenshot(file);
            Console.WriteLine(file);
            foreach (var finding in TextAudit.Findings(game))
                Report($"  {finding}");
        }

        void Report(string problem)
        {
            Console.WriteLine(problem);
            isSound = false;
        }
    }
}
