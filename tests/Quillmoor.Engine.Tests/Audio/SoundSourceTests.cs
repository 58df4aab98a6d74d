/*
 * Plays clips through SoundSource and checks both the state the game sees and the samples the
 * device gets. Game time moves in Advance, which steps the runtime, while sound is pulled by
 * calling Mixer.Mix by hand in the device's place. MixOnceAudible waits for the first mix that
 * holds sound, and HearTheSeam builds on it to record a piece of music across the end of its loop.
 * The tests of output must call Mixer.Connect before they play anything.
 */
namespace Quillmoor.Engine.Tests.Audio;

public sealed class SoundSourceTests : IDisposable
{
    // A piece that begins anywhere but at its start fades in over 10 ms, counted here in samples of both ears.
    private const int FadeIn = Mixer.SampleRate / 100 * Mixer.Channels;
    // So close to a loop's end that one mix holds its end and its beginning.
    private const float SeamSeconds = 0.03125f;

    /// <summary>
    /// Field initialisers run in order, so the runtime exists by the time the clip is looked up.
    /// </summary>
    private readonly Runtime runtime = new(new RuntimeOptions());
    private readonly SoundClip clip = SoundLibrary.Find("Death_Boss")!;

    public void Dispose() => runtime.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void PausingResumingEndingAndLoopingNeedNoDevice(bool hasDevice)
    {
        if (hasDevice)
            runtime.Mixer.Connect();
        var source = new SoundSource { Clip = clip, Position = 0.25f };

        source.Play();
        Advance(0.5f);
        source.Pause();
        Advance(5);
        // From 0.25 s, half a second of play leads to 0.75 s, and the five paused seconds add
        // nothing. Quarters are exact in a float, so plain equality holds.
        Assert.Equal((false, 0.75f), (source.IsPlaying, source.Position));

        source.Play();
        Advance(0.25f);
        Assert.Equal((true, 1f), (source.IsPlaying, source.Position));

        // The source stands at 1 s, so a further clip's length carries it past the end, where it
        // stops and rewinds to 0.
        Advance(clip.Length);
        // Loop is set after the end on purpose: it must not bring the ended sound back to life.
        source.Loop = true;
        Assert.Equal((false, 0f), (source.IsPlaying, source.Position));

        source.Play();
        Advance(10);
        Assert.True(source.IsPlaying);
        // Ten seconds wrap around the clip: one of 4 s would stand at 2 s.
        Assert.Equal(10 % clip.Length, source.Position, 0.001);
    }

    [Fact]
    public void TheDeviceGetsTheClipAtItsVolumeAndSilenceOnceItIsStopped()
    {
        runtime.Mixer.Connect();
        var source = new SoundSource { Clip = clip, Volume = 0.5f };
        source.Play();

        var heard = MixOnceAudible();
        // The comparison begins at the clip's first sample, so the silent mixes before this one
        // must not have used up any of it.
        Assert.All(clip.Render().Zip(heard), pair => Assert.Equal(pair.First * 0.5 / short.MaxValue, pair.Second, 0.0001));

        source.Stop();
        runtime.Mixer.Mix(heard);
        // The stop is not a hard cut: the next mix still starts with sound and must be silent from
        // sample 1000 on.
        Assert.Contains(heard[..100], sample => sample != 0);
        Assert.All(heard[1000..], sample => Assert.Equal(0, sample));
    }

    [Fact]
    public void ManySoundsAtOnceStayWithinFullScale()
    {
        runtime.Mixer.Connect();
        for (var i = 0; i < 20; i++)
            new SoundSource { Clip = clip }.Play();

        // Twenty equal clips add up far beyond 1 unless the mixer holds them back. The lower bound
        // shows that it does so without making them quiet.
        Assert.InRange(MixOnceAudible().Max(Math.Abs), 0.9f, 1);
    }

    [Fact]
    public void MusicTakesOverTheBufferOfMusicThatHasEndedAndLoopsAtItsOwnLength()
    {
        runtime.Mixer.Connect();
        var pieces = SoundLibrary.All.Where(clip => clip.IsMusic).OrderByDescending(clip => clip.Length).ToList();
        // The longest piece goes first, so that the buffer it leaves behind is big enough for the
        // three shortest.
        HearTheSeam(pieces[0]);

        // Each piece's samples alone take megabytes, which only a full collection would clear.
        var shorter = pieces[^3..];
        var allocated = GC.GetTotalAllocatedBytes(precise: true);
        var heard = shorter.ConvertAll(HearTheSeam);
        // The limit of 1 MB leaves room for the output arrays, about 16 KB each, but not for a new
        // buffer of samples.
        Assert.InRange(GC.GetTotalAllocatedBytes(precise: true) - allocated, 0, 1 << 20);

        foreach (var (piece, output) in shorter.Zip(heard))
        {
            var samples = piece.Render();
            // The start is cut to a whole frame before it is multiplied by the channels, so that
            // left and right stay in their places.
            var first = (int)((double)(piece.Length - SeamSeconds) * Mixer.SampleRate) * Mixer.Channels;
            // Checking starts after the fade-in, where the output equals the clip's samples. The
            // remainder leads from the loop's last sample back to its first.
            for (var i = FadeIn; i < output.Length; i++)
                Assert.Equal(samples[(first + i) % samples.Length] / (float)short.MaxValue, output[i], 0.0001);
        }
    }

    /// <summary>What the device gets from the piece around the end of its loop, and then the piece ends.</summary>
    private float[] HearTheSeam(SoundClip piece)
    {
        var source = new SoundSource { Clip = piece, Loop = true, Position = piece.Length - SeamSeconds };
        source.Play();
        var output = MixOnceAudible();
        source.Stop();
        // Mixing on after the stop lets the piece fade out and end, so that the next one can take
        // over its buffer.
        runtime.Mixer.Mix(new float[FadeIn * 2]);
        return output;
    }

    private float[] MixOnceAudible()
    {
        var output = new float[4000];
        // Sound may take a while to arrive, so mixing is repeated for up to 30 s. Each try
        // overwrites the same array, which in the end holds the first mix with any sound in it.
        Assert.True(SpinWait.SpinUntil(IsAudible, TimeSpan.FromSeconds(30)));
        return output;

        bool IsAudible()
        {
            runtime.Mixer.Mix(output);
            return output.Any(sample => sample != 0);
        }
    }

    private void Advance(float seconds)
    {
        // Steps are a quarter of a second, and a remainder counts as a full step: 0.3 s advances
        // the game by 0.5 s.
        for (; seconds > 0; seconds -= 0.25f)
            runtime.Step(0.25f);
    }
}
