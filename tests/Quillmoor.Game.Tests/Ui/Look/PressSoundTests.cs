namespace Quillmoor.Game.Tests.Ui.Look;

public sealed class PressSoundTests : IDisposable
{
    private readonly HeadlessHost host = HeadlessHost.Start();

    public void Dispose() => host.Dispose();

    // Each press, in turn, with what it sounds like; nothing plays where none is named. A button sounds at every press, a
    // toggle only as it turns on: a second press turns the switch and the book's tab off, and leaves a tab of a group that
    // must keep one on as it is.
    public static TheoryData<string, string[]> Presses => new()
    {
        { "button", ["Button_Click"] },
        { "price", ["Button_Buy"] },
        { "locked", ["Button_Denied"] },
        { "card", ["Button_Click"] },
        { "switch", ["Button_Click", ""] },
        { "book tab", ["Button_Tab", ""] },
        { "tab", ["Button_Tab", ""] },
        { "dropdown", ["", "Button_Click"] },
    };

    [Theory]
    [MemberData(nameof(Presses))]
    public void AButtonSoundsAtEveryPressAndAToggleAsItTurnsOn(string control, string[] sounds)
    {
        INode shown = control switch
        {
            "button" => Kit.Button("Control", Tone.Go, null, Kit.Title()),
            "price" => Kit.PriceButton(out _).Named("Control"),
            "locked" => Kit.Button("Control", Tone.Go, null).Set(button => button.Interactable = false),
            "card" => Kit.Pressable("Control", null, Kit.Card("Card").Size(300, 100)),
            "switch" => Kit.Switch("Control"),
            "book tab" => Kit.Tab("Control", new ToggleGroup { AllowSwitchOff = true }),
            "tab" => Kit.Tab("Control", new ToggleGroup()),
            _ => Kit.Dropdown("Control").Set(dropdown => dropdown.Options = ["Boo", "Hoo"]).Width(400),
        };
        host.Show(shown.Owner.At(Anchor.Center));
        host.Step();

        // The dropdown's second press picks an option from the list that the first opened.
        var heard = sounds.Select((_, press) => SoundsOf(() => host.Tap(control == "dropdown" && press > 0 ? "Option1" : "Control")));

        Assert.Equal(sounds, heard);
    }

    [Fact]
    public void ATabOrSwitchThatCodeTurnsOnStaysSilent()
    {
        var tab = host.Show(Kit.Tab("Tab", new ToggleGroup()).At(Anchor.Center));
        var toggle = host.Show(Kit.Switch("Switch").At(Anchor.Top));
        host.Step();

        Assert.Equal("", SoundsOf(() => (tab.IsOn, toggle.IsOn) = (true, true)));
    }

    // What plays after the press, once the sounds of earlier ones have ended.
    private string SoundsOf(Action press)
    {
        host.Play(3);
        press();
        return string.Join(", ", Stage.FindAll<SoundSource>().Where(source => source.IsPlaying).Select(source => source.Clip!.Name));
    }
}
