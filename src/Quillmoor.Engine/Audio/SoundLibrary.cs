/*
 * Parses the instruments, then every effect and music score against them, into one array of clips
 * that is kept per content folder. All triggers the reading on first use, and Names and Find go
 * through it.
 */
using System.Runtime.CompilerServices;
using Quillmoor.Engine.Audio.Synthesis;

namespace Quillmoor.Engine.Audio;

/// <summary>The clips under "Sound/" of the content folder.</summary>
public static class SoundLibrary
{
    private const string InstrumentsPath = "Sound/Instruments";
    private const string EffectsFolder = "Sound/Effects";
    private const string MusicFolder = "Sound/Music";

    /// <summary>
    /// Keys are held weakly, so a folder's clips can be collected along with it.
    /// </summary>
    private static readonly ConditionalWeakTable<ContentFolder, SoundClip[]> ClipsByFolder = [];

    public static IReadOnlyList<SoundClip> All => ClipsByFolder.GetValue(Assets.Folder, ReadClips);

    public static IEnumerable<string> Names => All.Select(clip => clip.Name);

    /// <summary>The clip of this name, in any case; null when there is none.</summary>
    public static SoundClip? Find(string name) =>
        All.FirstOrDefault(clip => clip.Name.Equals(name, StringComparison.OrdinalIgnoreCase));

    private static SoundClip[] ReadClips(ContentFolder content)
    {
        var instruments = InstrumentParser.Parse(InstrumentsPath, Assets.LoadText(InstrumentsPath)?.Text ?? "");
        // The spreads run the lazy queries here, so a faulty score throws on the first use of All.
        // Only scores are parsed; samples wait for Acquire.
        return [.. Read(EffectsFolder, isMusic: false), .. Read(MusicFolder, isMusic: true)];

        IEnumerable<SoundClip> Read(string folder, bool isMusic) => Assets.LoadAllTexts(folder)
            .Select(file => new SoundClip(file.Name, isMusic, ScoreParser.Parse(file.Name, file.Text, instruments)));
    }
}
