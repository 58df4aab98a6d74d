/*
 * Renders the clips of the sound library one after another, prints how long each took, and writes
 * each to the folder under its own name. A failure surfaces as an exception, since the result is
 * true whenever the loop completes.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Quillmoor.Tools;

/// <summary>Writes every clip as a WAV file, to listen to while working on a score.</summary>
internal static class SoundExport
{
    public static bool Run(string folder)
    {
        using var runtime = new Runtime(new RuntimeOptions());
        Directory.CreateDirectory(folder);
        foreach (var clip in SoundLibrary.All)
        {
            var timer = Stopwatch.StartNew();
            var samples = clip.Render();
            // Read before the printing and writing, so that only the rendering is timed.
            var took = timer.ElapsedMilliseconds;
            Console.WriteLine(Invariant($"{clip.Name,-28}{clip.Length,6:F2} s, made in {took} ms"));
            WriteWave(Path.Combine(folder, clip.Name + ".wav"), MemoryMarshal.AsBytes(samples.AsSpan()));
        }

        return true;
    }

    private static void WriteWave(string path, ReadOnlySpan<byte> samples)
    {
        const short uncompressed = 1, bitsPerSample = 16, bytesPerFrame = Mixer.Channels * sizeof(short);
        // The types set the field widths, short for two bytes and int for four. The first size
        // leaves out its own 8 leading bytes: 1,000 bytes of samples give 1,036 there and a file
        // of 1,044.
        const int headerBytes = 36, formatBytes = 16;

        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(headerBytes + samples.Length);
        file.Write("WAVEfmt "u8);
        file.Write(formatBytes);
        file.Write(uncompressed);
        file.Write((short)Mixer.Channels);
        file.Write(Mixer.SampleRate);
        file.Write(Mixer.SampleRate * bytesPerFrame);
        file.Write(bytesPerFrame);
        file.Write(bitsPerSample);
        file.Write("data"u8);
        file.Write(samples.Length);
        file.Write(samples);
    }
}
