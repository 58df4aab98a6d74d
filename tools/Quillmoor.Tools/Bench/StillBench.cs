/*
 * Measures, screen by screen, the managed bytes that the thread allocates while it runs and draws
 * frames in which no label changes. Run opens the battle, three pages of the book and six tabs of
 * the profile, and calls Measure after each. Measure takes its numbers from BytesOfStillFrames and
 * hands their sum to Figures with a limit of zero, so a single byte in one still frame is over it.
 */
using SkiaSharp;

namespace Quillmoor.Tools.Bench;

/// <summary>On a screen that nobody touches, a frame allocates nothing unless a text changes in it or the game is saved.</summary>
internal static class StillBench
{
    private const int FrameCount = 300;
    private const int FramesOfASave = 3;

    public static bool Run()
    {
        var figures = new Figures();
        using var game = new GameDriver { RunsAsShipped = true };
        game.StartAtBattle(record => record.PlayerProgressData.CurrentLevel = 41);
        game.Play(5);

        // Drawn on one surface, as in the window, whose pixels are laid on several cores.
        using var bitmap = game.Render();
        // Draws straight into the bitmap's pixels, so the bitmap must outlive the surface; the
        // using declarations dispose of the surface first.
        using var surface = SKSurface.Create(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes);
        Measure("the battle");
        foreach (var page in new[] { MenuType.Contracts, MenuType.Traps, MenuType.Shop })
        {
            game.OpenPage(page);
            Measure($"the book, {page}");
        }

        foreach (var tab in new[] { "Achievements", "Statistics", "Highscores", "Settings", "News", "Credits" })
        {
            game.OpenProfile(tab);
            Measure($"the profile, {tab}");
        }

        return figures.AreMet;

        void Measure(string screen)
        {
            // The first round fills the caches.
            BytesOfStillFrames(game, surface);
            var bytes = BytesOfStillFrames(game, surface);
            figures.AtMost(0, $"{screen}, in {bytes.Count} still frames of {FrameCount}", bytes.Sum(), "bytes");
        }
    }

    private static List<long> BytesOfStillFrames(GameDriver game, SKSurface surface)
    {
        var (frames, plainFrame) = (new List<(long Bytes, bool IsStill)>(), game.RunFrame);
        var (requests, savingFrames) = (game.Network.CountOf(""), new List<int>());
        // Wraps the driver's own frame until the steps are done. The texts are listed before the
        // counter is first read, and again only after its second reading, so the lists themselves
        // are not counted.
        game.RunFrame = runtime =>
        {
            var texts = Texts();
            var before = GC.GetAllocatedBytesForCurrentThread();
            plainFrame(runtime);
            runtime.Draw(surface);
            frames.Add((GC.GetAllocatedBytesForCurrentThread() - before, Texts().SequenceEqual(texts)));
            if (PlayerPrefsDB.IsCurrentlySaving || requests != game.Network.CountOf(""))
                savingFrames.Add(frames.Count - 1);
            requests = game.Network.CountOf("");
        };
        game.Step(FrameCount);
        game.RunFrame = plainFrame;
        // A save noted at index 50 drops the frames 47 to 53, as their distance from it is not
        // above 3.
        return [.. frames
            .Where((frame, index) => frame.IsStill && savingFrames.TrueForAll(saving => Math.Abs(index - saving) > FramesOfASave))
            .Select(frame => frame.Bytes)];
    }

    private static List<string> Texts() => Stage.FindAll<Label>().ConvertAll(label => label.Text);
}
