/*
 * Checks how AudioController fades between music tracks, reuses sources for effects and applies
 * the volume settings. Tests start sounds, let time pass and then look at the SoundSource objects
 * on the stage, mostly through Playing, which searches anew on each read.
 */
namespace Quillmoor.Game.Tests.Foundation.Sound;

public sealed class AudioControllerTests : BareRuntimeTest
{
    private static List<SoundSource> Playing => Stage.FindAll<SoundSource>().FindAll(source => source.IsPlaying);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TracksCrossFadeAndTheOldOneStopsOrPauses(bool stop)
    {
        AudioController.PlayMusic("Music_Highlands", true);
        Pass(3);
        var old = Assert.Single(Playing);

        AudioController.PlayMusic("Music_Boss", stop);
        Pass(1.1f);
        // The fade is about halfway, so both tracks stand at half of the full volume of 0.5.
        Assert.Equal([0.25, 0.25], Playing.Select(source => Math.Round(source.Volume, 2)));

        Pass(1.3f);
        Assert.Equal(("Music_Boss", 0.5f), Playing.Select(source => (source.Clip!.Name, source.Volume)).Single());
        // Stopping rewinds the old track to 0, while pausing keeps its position.
        Assert.Equal(stop, old.Position == 0);
    }

    [Fact]
    public void ATrackReplacedBeforeItWasHeardDoesNotPlayOnInSilence()
    {
        AudioController.PlayMusic("Music_Highlands", true);
        // No time passes between the calls, so the first track is still silent and has nothing to
        // fade from. It must be ended nonetheless.
        AudioController.PlayMusic("Music_Boss", true);
        Pass();

        Assert.Equal("Music_Boss", Assert.Single(Playing).Clip!.Name);
    }

    [Fact]
    public void EffectsReuseTheirSourcesAndFollowTheSettings()
    {
        AudioController.PlayClip("Hit");
        AudioController.PlayClip("Hit");
        Pass(5);
        AudioController.PlayClip("Death");
        AudioController.PlayClip("Music_Boss");
        AudioController.PlayClip("Nothing");

        Assert.Equal(2, Stage.FindAll<SoundSource>().Count);
        Assert.Equal(["Could not find audio clip: Nothing"], Errors);
        AudioController.instance.SetAudioTypeVolume(AudioType.Master, 0.5f);
        Assert.Equal(0.25f, Assert.Single(Playing).Volume);

        AudioController.instance.SetAudioTypeMuted(AudioType.Master, true);
        Assert.Equal(0, Assert.Single(Playing).Volume);
        // The fallback of 1 makes a missing setting fail, so 0 proves that music was stored as not
        // muted although Master is.
        Assert.Equal(0, Preferences.GetInt("QMsettings_MUSIC_Mute", 1));
    }
}
