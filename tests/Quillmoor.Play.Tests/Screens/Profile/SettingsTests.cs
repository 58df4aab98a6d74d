/*
 * Checks the settings page with its switches, sound controls, language choice, account form and
 * links. The tests tap the controls and then look at the fake device, the stored preferences or
 * the audio controller, in one case after a restart. Switches count as on until a 0 is stored for
 * them.
 */
namespace Quillmoor.Play.Tests.Screens.Profile;

public sealed class SettingsTests : ProfileTest
{
    [Fact]
    public void ChangesTakeEffectAndSurviveARestart()
    {
        Game.StartAtBattle();
        Game.OpenProfile("Settings");
        Game.Tap("ScreenTimeout");
        Game.Tap("CameraShake");
        Game.Tap("Music/Volume");
        Game.Tap("SFX/Mute");
        // Choosing the language already in use must not ask for a restart. Choosing another one
        // changes the title at once and does ask.
        Game.Choose("Language", 0);
        Assert.Equal((false, false), (Game.Device.IsScreenKeptAwake, Game.IsShown("NeedsRestart")));
        Game.Choose("Language", 1);
        Assert.Equal(("Einstellungen", true), (Game.TextOf("ProfileMenu/Titles"), Game.IsShown("NeedsRestart")));

        Game.Restart();
        Game.OpenProfile("Settings");
        // CameraShake was switched off before the restart; GoldDrop was left alone and guards
        // against one setting spilling into the other.
        Assert.Equal((false, true), (IsOn("CameraShake"), IsOn("GoldDrop")));
        Assert.Equal((true, false), (Game.IsShown("SFX/Muted"), Game.IsShown("Music/Muted")));
        Assert.Equal(0.5f, AudioController.instance.GetAudioTypeVolume(AudioType.Music), 0.02f);
        Assert.Equal("Deutsch", Game.TextOf("Language"));

        // The effects are still muted from before the restart. Unmuting at volume 0 would change
        // nothing audible, so the tap has to raise the volume to 0.1.
        AudioController.instance.SetAudioTypeVolume(AudioType.SFX, 0);
        Game.Tap("SFX/Mute");
        Assert.Equal(0.1f, AudioController.instance.GetAudioTypeVolume(AudioType.SFX, considerMuteState: true));

        bool IsOn(string name) => Game.Find(name).GetComponent<Toggle>()!.IsOn;
    }

    [Fact]
    public void EachSwitchStartsOnAndStoresOnlyItsOwnSetting()
    {
        (string Switch, string Key)[] switches =
        [
            ("BattleChatter", Constants.SETTING_BATTLE_CHATTER),
            ("AchievementNotifications", Constants.SETTING_ACHIEVEMENT_NOTIFICATION),
            ("SystemNotifications", Constants.SETTING_SYSTEM_NOTIFICATIONS),
            ("ScreenTimeout", Constants.SETTING_SCREEN_TIMEOUT),
            ("CameraShake", Constants.SETTING_CAMERA_SHAKE),
            ("GoldDrop", Constants.SETTING_GOLD_PARTICLES),
        ];
        Game.StartAtBattle();
        Game.OpenProfile("Settings");
        Assert.All(switches, entry => Assert.True(Game.Find(entry.Switch).GetComponent<Toggle>()!.IsOn));

        foreach (var (name, key) in switches)
        {
            Game.Tap(name);
            // The default of 1 makes a setting that was never stored count as on, so the filter
            // finds just the keys that hold 0. Exactly one may do so, and it is switched back
            // before the next round.
            Assert.Equal([key], switches.Select(entry => entry.Key).Where(stored => Preferences.GetInt(stored, 1) == 0));
            Game.Tap(name);
            Assert.Equal(1, Preferences.GetInt(key, 1));
        }

        Assert.True(Game.Device.IsScreenKeptAwake);
        Game.Tap("Music/Mute");
        Assert.Equal((true, false), (Game.IsShown("Music/Muted"), Game.IsShown("SFX/Muted")));
    }

    [Fact]
    public void TheAccountFormShutsOffTheWholeMenuBehindIt()
    {
        Game.StartAtBattle();
        Game.OpenProfile("Settings");
        Game.Tap("LinkAccount");
        // Gives the form time to open before the buttons behind it are tried.
        Game.Play(0.4);
        Assert.All(["ProfileMenu/Window/Close", "ProfileMenu/NewsTab", "ChangeName"], name => Assert.False(Game.CanTap(name), name));


        // Should the game itself close the menu, the form must not stay up over another tab.
        Game.Get<ProfileMenuView>().OnClose();
        Game.OpenProfile("News");
        Assert.False(Game.IsShown("TransferAccount/Form"));
    }

    [Fact]
    public void TheLinksAndTheAccountTransferCanBeReached()
    {
        // Links are set before the start. Sablecrest gets none, and its button must therefore stay
        // hidden.
        Game.Settings["Links:Terms"] = "https://moor.test/terms";
        Game.Settings["Links:Fernwhistle"] = "https://moor.test/fernwhistle";
        Game.Settings["Links:SupportMail"] = "help@moor.test";
        Game.StartAtBattle();
        Game.OpenProfile("Credits");
        Assert.False(Game.IsShown("Sablecrest"));
        Game.Tap("Fernwhistle");
        Game.OpenProfile("Settings");
        // LinkAccount has to follow the links, because its form shuts off the menu behind it. It
        // and SetPassword need only be tappable: the collection below allows exactly four opened
        // links, in the order of the taps.
        foreach (var button in new[] { "Terms", "Privacy", "Support", "LinkAccount", "SetPassword" })
            Game.Tap(button);

        Assert.Collection(
            Game.Device.OpenedLinks,
            link => Assert.Equal("https://moor.test/fernwhistle", link),
            link => Assert.Equal("https://moor.test/terms", link),
            link => Assert.EndsWith("quillmoor_privacy.html", link),
            link => Assert.StartsWith("mailto:help@moor.test", link));
    }
}
