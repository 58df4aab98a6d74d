/*
 * Builds the popup around a single video button and turns the outcome of the video into a reward.
 * The button starts the rewarded video, whose result comes back to OnVideoWatched; a finished one
 * records the rewind time and removes the snapshot cooldown, and the popup closes whatever the
 * result was.
 */
namespace Quillmoor.Game.Gameplay.SkillBar;

/// <summary>Offers to end the camera's cooldown for watching a video.</summary>
public sealed class VideoSnapshotPopupView : PopupBase<VideoSnapshotPopupParams>
{
    public VideoSnapshotPopupView() => Attach(Kit.Popup("VideoSnapshotPopup", Layers.Popup,
        Kit.Dialog(Kit.Heading().Says(LocaFile.QM, "snapshot_rewind_title"), Close,
            Kit.Group("Camera", Kit.Rays(Palette.Premium, 420),
                Kit.Picture("Traps/trap_camera").Size(300).At(Anchor.Center).Sway())
                .Height(340),
            Kit.Body().Sized(Theme.TitleSize).Says(LocaFile.QM, "snapshot_rewind_text"),
            Kit.VideoButton("WatchVideo", WatchVideo, "watchVideo_button").Width(560))));

    public void WatchVideo() => RewardedVideo.Show("SnapshotCooldown", OnVideoWatched);

    public void Close() => PopupHost?.ClosePopup<VideoSnapshotPopupView, VideoSnapshotPopupParams>();

    private void OnVideoWatched(ShowResult result)
    {
        // Results other than Finished skip both writes and fall through to Close.
        if (result == ShowResult.Finished)
        {
            CurrentPlayer.LastRewindDate = TimeHelper.UnixTimestampNow();
            PlayerSkills.RemoveSnapshotCooldown();
        }

        Close();
    }
}
