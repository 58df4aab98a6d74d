/*
 * Takes photos with the camera and plays a pretend cooldown after a miss. TakePhoto raises
 * fakeCooldown and notes the time; while the flag is up, OnFrame runs FakeCooldown in place of
 * UpdateButton. The flag falls when the time is over, when a photo succeeds or when Initialize
 * resets the button.
 */
namespace Quillmoor.Game.Gameplay.SkillBar;

// A missed photo costs nothing: its cooldown is only for show, and the camera can be tried again meanwhile.
public sealed partial class SkillButtonView
{
    /// <summary>
    /// Outlasts the 2.4 s that SnapshotView.Missed takes to stand and fade, so its animation is not
    /// cut off.
    /// </summary>
    private const float MissEffectSeconds = 3;

    private bool fakeCooldown;
    private double cooldownStartTime;

    private static void ShowPhoto(SnapshotView snapshot)
    {
        if (Encounter.CurrentOrLastEnemy is not { } enemy)
            return;

        snapshot.Initialize(enemy);
        AudioController.PlayClip(Constants.SOUND_SKILL_SNAPSHOT);
    }

    private void TakePhoto(InventoryItemData camera)
    {
        if (Gamestate!.TryToTakePhoto(camera))
        {
            (fakeCooldown, lastSkillState) = (false, SkillState.None);

            // Right now, while the ghost on screen is still the one in the picture.
            UpdateButton(camera);
        }
        else if (!fakeCooldown)
        {
            // Another miss during the pretend cooldown does not get here, so it neither restarts
            // the clock nor repeats the effect.
            if (Assets.LoadTemplate("Traps/Snapshot_missed") is { } miss)
                CallLater(MissEffectSeconds, miss.Instantiate().Destroy);

            AudioController.PlayClip("Snapshot_miss");
            (fakeCooldown, cooldownStartTime) = (true, Time.Now);
        }
    }

    private void FakeCooldown()
    {
        var cooldownTime = CoreBalancing.DuplicatePhotoCooldownTime;
        // Negative during the active time. With 3 s active and 10 s cooldown, 5 s after the miss
        // this is 2: the indicator stands at 0.8 and the countdown at 9.
        var sinceActive = (float)(Time.Now - cooldownStartTime) - CoreBalancing.DuplicatePhotoActiveTime;
        if (sinceActive <= 0)
        {
            Show(activeState);
            ShowCountdown(activeDurationText, (long)-sinceActive + 1);
        }
        else if (sinceActive <= cooldownTime)
        {
            Show(cooldownState);
            cooldownIndicator.FillAmount = 1 - sinceActive / cooldownTime;
            ShowCountdown(cooldownText, (long)(cooldownTime - sinceActive) + 1);
        }
        else
        {
            fakeCooldown = false;
            ShowReadyOrLocked();
        }
    }

    private void OfferRewind()
    {
        if (!IsCamera || rewindButton.IsActive)
            return;

        var wait = (long)Tuning.GetNumberValue(Constants.COOLDOWN_SNAPSHOT_REWIND);
        // The button stays hidden if no video is ready, and is asked about again on the next frame
        // of the cooldown.
        if (CurrentPlayer.LastRewindDate + wait <= TimeHelper.UnixTimestampNow())
            rewindButton.SetActive(RewardedVideo.IsReady);
    }
}
