/*
 * Checks the sound files that ship, one test case per file, by rendering each clip to samples and
 * measuring them. Names lists the files of a folder for xUnit, Load turns a name into a clip, and
 * Peak and Decibels reduce its samples to one number. Effects are tested take by take, music as
 * one long loop.
 */
namespace Quillmoor.Engine.Tests.Audio;

public sealed class SoundLibraryTests
{
    /// <summary>
    /// Samples of the channels lie interleaved, so one second holds the rate times the channels.
    /// </summary>
    private const int Second = Mixer.SampleRate * Mixer.Channels;

    public static TheoryData<string> Names(bool isMusic)
    {
        var folder = isMusic ? "Sound/Music" : "Sound/Effects";
        // The folder and its slash are cut off, so "Sound/Music/x" becomes "x", the form that
        // SoundLibrary.Find takes.
        return [.. ContentFolder.Open(ContentFolder.Find()).List(folder).Select(path => path[(folder.Length + 1)..])];
    }

    [Theory]
    [MemberData(nameof(Names), false)]
    public void AnEffectIsShortAudibleAndCleanAtBothEnds(string name)
    {
        foreach (var take in Load(name).Takes)
        {
            var samples = take.Render();

            Assert.InRange(take.Length, 0.05, 3);
            Assert.InRange(Peak(samples), 0.08, 0.95);
            // A take that began or ended away from zero would click, so its outermost two samples
            // on either side must be nearly silent.
            Assert.InRange(Peak([.. samples[..2], .. samples[^2..]]), 0, 0.002);
        }
    }

    [Theory]
    [MemberData(nameof(Names), true)]
    public void MusicIsALongEvenLoopWithoutASeam(string name)
    {
        var clip = Load(name);
        var samples = clip.Render();

        Assert.True(clip is { Loops: true, Length: >= 30 });
        Assert.Equal(clip.Length, (double)samples.Length / Second, 0.001);
        Assert.InRange(Peak(samples), 0.2, 0.95);
        Assert.InRange(Decibels(samples), -20, -18);
        // Two-second stretches find a hole or a burst that the average over the whole piece would
        // hide. The last stretch may be shorter and is left out.
        Assert.All(samples.Chunk(2 * Second).SkipLast(1), stretch => Assert.InRange(Decibels(stretch), -26, -14));

        // A click is a sharper bend in the wave than any in the millisecond on either side of it.
        int[] seam = [.. samples[^64..].Concat(samples[..64]).Where((_, i) => i % Mixer.Channels == 0).Select(s => (int)s)];
        // With two channels, seam holds 32 values from either side of the join. A bend at index i
        // is centred on value i + 1, so bends 30 and 31 touch the join and are held against the
        // rest.
        int[] bends = [.. Enumerable.Range(1, seam.Length - 2).Select(i => Math.Abs(seam[i - 1] - 2 * seam[i] + seam[i + 1]))];
        Assert.InRange(bends[30..32].Max(), 0, 1.5 * Math.Max(bends[..30].Max(), bends[32..].Max()));
    }

    private static SoundClip Load(string name)
    {
        using var runtime = new Runtime(new RuntimeOptions());
        return SoundLibrary.Find(name)!;
    }

    /// <summary>
    /// Dividing first keeps -32768 in range; Math.Abs of that short would overflow.
    /// </summary>
    private static double Peak(short[] samples) => samples.Max(sample => Math.Abs(sample / 32768.0));

    /// <summary>
    /// Ten times the logarithm of the mean square: a steady half of full scale gives about -6, and
    /// pure silence negative infinity, which fails the range checks.
    /// </summary>
    private static double Decibels(short[] samples) =>
        10 * Math.Log10(samples.Average(sample => sample / 32768.0 * sample / 32768));
}
