/*
 * Looks sounds up by name and plays them on pooled sources, one pool for effects and one for
 * music. To play an effect, its clip is found, an idle source is taken or a new one made, the
 * clip's settings are copied onto it, and only then is it started. The static methods reach all
 * this through the singleton, whose dictionary is filled on creation.
 */
namespace Quillmoor.Game.Foundation.Sound;

/// <summary>Plays the effects, on a growing pool of sources, and one music track at a time. It outlives the scenes.</summary>
public sealed partial class AudioController : SingletonComponentSelf<AudioController>
{
    private readonly Dictionary<string, CustomAudioClip> audioClipsDict = [];
    private readonly List<RuntimeAudioInstance> sfxSources = [];
    private readonly List<RuntimeAudioInstance> musicSources = [];

    /// <summary>The sounds on offer; by default everything that ships with the game.</summary>
    public IEnumerable<CustomAudioClip> AudioClips { get; init; } = SoundLibrary.All.Select(CustomAudioClip.From);

    /// <summary>
    /// An unknown name is logged by FindClip; the name of a music track is ignored silently.
    /// </summary>
    public static void PlayClip(string clipName)
    {
        var controller = instance;
        if (controller.FindClip(clipName) is { AudioType: AudioType.SFX } effect)
            controller.SetUpSource(effect)?.AudioSource.Play();
    }

    public static void StopClip(string clipName) => FindSource(instance.sfxSources, clipName)?.AudioSource.Stop();

    protected override void OnCreated()
    {
        base.OnCreated();
        Owner.KeepAcrossScenes();
        foreach (var clip in AudioClips)
        {
            // The first clip of a name wins; a later one is logged and left out.
            if (!audioClipsDict.TryAdd(clip.Name, clip))
                DebugMessage.LogErrorFormat("{0}: Found duplicated audio clip: {1}", GetType(), clip.Name);
        }
    }

    /// <summary>
    /// Matches what a source played last, whether or not it is playing now, and returns the first
    /// match in the pool.
    /// </summary>
    private static RuntimeAudioInstance? FindSource(List<RuntimeAudioInstance> pool, string clipName) =>
        pool.Find(source => source.CustomAudioClip?.Name == clipName);

    private CustomAudioClip? FindClip(string clipName)
    {
        if (!audioClipsDict.TryGetValue(clipName, out var clip))
            DebugMessage.LogError("Could not find audio clip: " + clipName);
        return clip;
    }

    /// <summary>
    /// Prepares a source without starting it. A reused source still carries the settings of its
    /// previous clip, so each one is set anew. The random take is drawn here, once per set-up.
    /// </summary>
    private RuntimeAudioInstance? SetUpSource(CustomAudioClip clip)
    {
        if (GetFreeSource(clip.AudioType) is not { AudioSource: var source } pooled)
            return null;

        pooled.CustomAudioClip = clip;
        source.Clip = clip.GetRandomClip();
        source.Loop = clip.Loop;
        source.SpatialBlend = clip.Is2D ? 0 : 1;
        source.Volume = VolumeUnderMaster(clip.AudioType);
        source.Position = clip.StartTime;
        return pooled;
    }

    private RuntimeAudioInstance? GetFreeSource(AudioType type)
    {
        if (type is not (AudioType.SFX or AudioType.Music))
        {
            DebugMessage.LogErrorFormat("{0}: There are no master audiosources! Wrong type given?", GetType());
            return null;
        }

        var pool = type == AudioType.SFX ? sfxSources : musicSources;
        // Only playing marks a source as taken, so the caller must start it before asking for
        // another, or the same one is handed out again.
        if (pool.Find(static source => !source.AudioSource.IsPlaying) is { } free)
            return free;

        var holder = new SceneObject($"Generated {type}-Source");
        // The holder hangs below the controller, which is kept across scenes.
        holder.SetParent(this);
        pool.Add(new(holder.AddComponent<SoundSource>()));
        return pool[^1];
    }

    /// <summary>
    /// Ties a source to what it last played and how its fade should end. The music code compares
    /// these objects by reference.
    /// </summary>
    private sealed class RuntimeAudioInstance(SoundSource audioSource)
    {
        public SoundSource AudioSource => audioSource;

        /// <summary>What the source played last.</summary>
        public CustomAudioClip? CustomAudioClip { get; set; }

        /// <summary>Once faded out, the track stops rather than pauses.</summary>
        public bool StopAfterFadeOut { get; set; }
    }
}
