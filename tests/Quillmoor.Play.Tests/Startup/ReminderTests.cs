/*
 * Checks what the device is left to remind the player of while the game is paused. The tests bring
 * the game to a state, pause it so that reminders are planned, and read their delays from the
 * device. Resuming has to clear them, so a second pause starts from an empty list.
 */
namespace Quillmoor.Play.Tests.Startup;

public sealed class ReminderTests : StartupTest
{
    // The clock starts at noon, and reminders are allowed from 9:00 to 21:59.
    [Theory]
    [InlineData(0, 24, 48, 21)]
    [InlineData(11, 34, 58, 10)]
    [InlineData(18, 27, 51, 27)]
    public void EachReminderIsMovedIntoTheHoursOfItsOwnDay(int hoursAfterNoon, int oneDay, int twoDays, int dailyReward)
    {
        // With 11 hours added it is 23:00: a day later is 23:00 again, too late, so the reminder
        // moves on to 9:00, 34 hours away.
        Game.Time.Advance(TimeSpan.FromHours(hoursAfterNoon));
        Game.StartAtBattle();
        Game.Pause();

        Assert.Equal(oneDay, HoursUntil(NotificationIdent.OneDayComeBack));
        Assert.Equal(twoDays, HoursUntil(NotificationIdent.TwoDaysComeBack));
        Assert.Equal(dailyReward, HoursUntil(NotificationIdent.DailyReward));
        Game.Resume();
        Assert.Empty(Game.Device.Reminders);
    }

    [Fact]
    public void TheFreeChestIsRememberedAcrossARestartUnlessRemindersAreOff()
    {
        Game.StartAtBattle();
        PlayerInventory.AddChestItemsToInventory(ItemChests.UncommonChest, []);
        Game.Restart();
        Game.Pause();
        var delay = Game.Device.Reminders[(int)NotificationIdent.FreeChest].DelaySeconds;
        // The upper end is open because the allowed hours may push the reminder past the cooldown.
        Assert.InRange(delay, CurrentPlayer.GetFreeChestCooldown() - 10, int.MaxValue);

        Game.Resume();
        Preferences.SetInt(Constants.SETTING_SYSTEM_NOTIFICATIONS, 0);
        Game.Pause();
        Assert.Empty(Game.Device.Reminders);
    }

    [Fact]
    public void TheCameraIsRememberedOnlyWhileItCoolsDown()
    {
        const int reminder = (int)NotificationIdent.SnapshotAvailable;
        Game.StartFight(stage: 60, ghost: 1, Constants.TRAP_PHOTO_ID);
        Game.Summon(Constants.ENEMY_ID_PIPERGHOST);
        Game.Tap("Skill1");
        // Without a running cooldown the pause would plan no camera reminder.
        Game.WaitUntil(() => Game.IsShown("Skill1/Cooldown"));
        Game.Pause();
        var delay = Game.Device.Reminders[reminder].DelaySeconds;

        Game.Time.Advance(TimeSpan.FromSeconds(delay + 5));
        Game.Resume();
        Game.Play(2);
        // Leaving out the first letter matches the name in either case.
        Assert.DoesNotContain("napshot", Preferences.GetString(Constants.PP_REGISTERED_NOTIFICATIONS));
    }

    private int HoursUntil(NotificationIdent ident) => (int)Math.Round(Game.Device.Reminders[(int)ident].DelaySeconds / 3600.0);
}
