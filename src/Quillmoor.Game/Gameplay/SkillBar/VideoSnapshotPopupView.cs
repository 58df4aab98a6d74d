namespace Quillmoor.Game.Gameplay.SkillBar;

/// <summary>Offers to end the camera's cooldown for watching a video.</summary>
public sealed class VideoSnapshotPopupView : PopupBase<VideoSnapshotPopupParams>
{
    private const string Purpose = "SnapshotCooldown";

    public VideoSnapshotPopupView() => Attach(Kit.Popup("VideoSnapshotPopup", Layers.Popup,
        Kit.Dialog(Kit.Heading().Says(LocaFile.QM, "snapshot_rewind_title"), Close,
            Kit.Group("Camera", Kit.Rays(Palette.Premium, 420), Kit.Picture("Traps/trap_camera").Size(300).At(Anchor.Center).Sway())
                .Height(340),
            Kit.Body().Sized(Theme.TitleSize).Says(LocaFile.QM, "snapshot_rewind_text"),
            Kit.Button("WatchVideo", Tone.Premium, WatchVideo, Kit.Icon("video"), Kit.Title().Says(LocaFile.QM, "snapshot_rewind_watch"))
                .Width(560))));

    private static CoreGamestate Gamestate => ObjectRegistry.GetSceneComponent<CoreGamestate>()!;

    public void WatchVideo()
    {
        DebugMessage.Log("Showing Video");
        Gamestate.AppNotInBackground = true;
        ObjectRegistry.GetService<AdvertisementService>().ShowAdd(Constants.REWARDED_VIDEO, OnVideoWatched);
    }

    public void Close() => popupManager.ClosePopup<VideoSnapshotPopupView, VideoSnapshotPopupParams>();

    private void OnVideoWatched(ShowResult result)
    {
        Gamestate.AppNotInBackground = false;
        DebugMessage.LogFormat("OnVideoWatched, result: {0}", result);
        if (result == ShowResult.Finished)
        {
            ObjectRegistry.GetController<PlayerDataController>().LastRewindDate = TimeHelper.UnixTimestampNow();
            ObjectRegistry.GetController<SkillDataController>().RemoveSnapshotCooldown();
            Analytics.Send("QM_videoWatched", ("purpose", Purpose));
            FacebookAdapter.LogViewedContentEvent("Video", Purpose);
        }

        Close();
    }
}
