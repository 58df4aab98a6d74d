namespace Quillmoor.Engine.Audio;

/// <summary>
/// Plays one clip at a time. Its state follows the frame clock and never the device, so it behaves the same in silence.
/// </summary>
public sealed class SoundSource : Component
{
    private Playback? playback;
    private double offset;
    private double? playingSince;

    /// <summary>Setting another clip stops the source.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (field != value)
                Stop();
            field = value;
        }
    }

    public bool Loop
    {
        get;
        set
        {
            Settle();
            field = value;
            playback?.Loops = value;
        }
    }

    /// <summary>From 0 to 1.</summary>
    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            playback?.Volume = field;
        }
    } = 1;

    /// <summary>0 for a flat sound, 1 for a positional one. On a flat stage both sound alike.</summary>
    public float SpatialBlend { get; set; }

    /// <summary>False while paused, and once a clip that does not loop has ended.</summary>
    public bool IsPlaying => playingSince is not null && (Loop || Elapsed < Clip!.Length);

    /// <summary>Seconds into the clip. Set it before <see cref="Play"/> to start from there.</summary>
    public float Position
    {
        get => (float)(playingSince is null ? offset : IsPlaying ? Elapsed % Clip!.Length : 0);
        set
        {
            var wasPlaying = IsPlaying;
            Stop();
            offset = Math.Max(0, value);
            if (wasPlaying)
                Play();
        }
    }

    private double Elapsed => offset + (Time.UnscaledNow - playingSince ?? 0);

    /// <summary>Goes on from where the source was paused or placed; a source that is playing starts over.</summary>
    public void Play()
    {
        if (playingSince is not null)
            Stop();
        if (Clip is null)
            return;

        playingSince = Time.UnscaledNow;
        playback ??= Runtime.Current.Mixer.Start(Clip, offset, Loop, Volume);
        playback?.IsPaused = false;
    }

    public void Pause()
    {
        Settle();
        playingSince = null;
        playback?.IsPaused = true;
    }

    public void Stop()
    {
        // A clip that is over by the clock may have a few samples left on the device; they are left to ring out.
        if (IsPlaying || playingSince is null)
            playback?.IsStopped = true;

        (playback, playingSince, offset) = (null, null, 0);
    }

    protected override void OnDisabled() => Stop();

    /// <summary>Folds the time played so far into the offset.</summary>
    private void Settle()
    {
        if (IsPlaying)
            (offset, playingSince) = (Elapsed % Clip!.Length, Time.UnscaledNow);
        else if (playingSince is not null)
            Stop();
    }
}
