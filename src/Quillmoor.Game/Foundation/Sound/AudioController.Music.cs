/*
 * Cross-fades the music by moving a single reference. Switching only decides which track is
 * current and starts it if need be; the frame step then raises that track towards the music volume
 * and lowers every other music source still playing, until it stops or pauses.
 */
namespace Quillmoor.Game.Foundation.Sound;

public sealed partial class AudioController
{
    private readonly float musicFadeDuration = CoreBalancing.AudioFadeTime;
    private RuntimeAudioInstance? currentlyPlayingMusic;

    /// <summary>Cross-fades to a track.</summary>
    /// <param name="musicClipName">The track to play.</param>
    /// <param name="stopPlayingCurrentAfterFadeout">False pauses the track that it replaces, to go on from there later.</param>
    public static void PlayMusic(string musicClipName, bool stopPlayingCurrentAfterFadeout = true) =>
        instance.SwitchMusic(musicClipName, stopPlayingCurrentAfterFadeout);

    /// <summary>
    /// The flag must be set before the reference is cleared, since the fade reads it later from the
    /// track itself.
    /// </summary>
    public void StopCurrentMusic(bool stopPlayingAfterFadeout)
    {
        currentlyPlayingMusic?.StopAfterFadeOut = stopPlayingAfterFadeout;
        currentlyPlayingMusic = null;
    }

    protected override void OnFrame()
    {
        var target = GetAudioTypeVolume(AudioType.Music, considerMuteState: true);
        // A full fade takes musicFadeDuration at any volume: with a target of 0.5 and a tenth of
        // that time gone, the step is 0.05.
        var step = target * Time.Delta / musicFadeDuration;
        foreach (var track in musicSources)
        {
            if (track == currentlyPlayingMusic)
                track.AudioSource.Volume = Math.Min(track.AudioSource.Volume + step, target);
            else if (track.AudioSource.IsPlaying)
                FadeOut(track, step, target);
        }
    }

    private static void FadeOut(RuntimeAudioInstance track, float step, float target)
    {
        var source = track.AudioSource;
        // Capping at the target matters when music is muted: target and step are then 0, so only
        // the cap brings the volume down and lets the track end.
        source.Volume = Math.Min(source.Volume - step, target);
        if (source.Volume > 0)
            return;

        if (track.StopAfterFadeOut)
            source.Stop();
        else
            source.Pause();
    }

    private void SwitchMusic(string name, bool stopCurrent)
    {
        // A source that last played this track is preferred, so a paused one can go on where it
        // was. Effects are refused as music.
        var track = FindSource(musicSources, name)
            ?? (FindClip(name) is { AudioType: not AudioType.SFX } clip ? SetUpSource(clip) : null);
        if (track is null)
            return;

        // A track that is still sounding, even while fading out, keeps its place and volume and
        // merely becomes current. Any other starts from silence, replacing the volume given at
        // set-up.
        if (!track.AudioSource.IsPlaying)
        {
            StopCurrentMusic(stopCurrent);
            track.AudioSource.Volume = 0;
            track.AudioSource.Play();
        }
        currentlyPlayingMusic = track;
    }
}
