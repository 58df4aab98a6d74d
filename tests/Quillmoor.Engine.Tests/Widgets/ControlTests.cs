namespace Quillmoor.Engine.Tests.Widgets;

public sealed class ControlTests : IDisposable
{
    private readonly HeadlessHost host = HeadlessHost.Start();

    public void Dispose() => host.Dispose();

    [Fact]
    public void ASliderFollowsThePointerToItsEndsWithoutScrollingItsList()
    {
        var values = new List<float>();
        var slider = Kit.Slider("slider").Set(s => s.ValueChanged += values.Add);
        var list = host.Show(Kit.Scroll(slider, Kit.Group("rest").Height(3000)).Size(600, 600));
        var middle = slider.Owner.WorldBounds.Center;

        host.Drag(middle, middle + new Vector2(500, 200));

        Assert.Equal(0.5f, values[0], 0.01f);
        Assert.Equal(values.Distinct().Order(), values);
        Assert.Equal((1, 0), (slider.Value, list.Distance));
    }

    [Fact]
    public void ADropdownOpensOnceStaysOnTheScreenAndClosesOnAChoiceOrAPressOutside()
    {
        var choices = new List<int>();
        var dropdown = host.Show(Kit.Dropdown("drink").Width(400).At(Anchor.Bottom));
        dropdown.Options = ["Tea", "Broth", "Cocoa"];
        dropdown.ValueChanged += choices.Add;

        host.Choose("drink", 2);
        Assert.Equal("Cocoa", host.TextOf("drink"));

        host.Tap("drink");
        host.TapAt(host.Find("List").WorldBounds.Min + new Vector2(8));
        host.TapAt(new Vector2(0, 800));

        Assert.False(host.IsShown("List"));
        Assert.Equal([2], choices);
    }

    [Fact]
    public void AToggleThatIsOverruledAtOnceDoesNotSayThatItIsOn()
    {
        var (group, saysOn) = (new ToggleGroup(), false);
        var (stubborn, other) = (new Toggle { Group = group, IsOn = true }, new Toggle { Group = group });
        stubborn.ValueChanged += _ => stubborn.IsOn = true;
        other.ValueChanged += isOn => saysOn = isOn;

        other.IsOn = true;

        Assert.Equal((true, false, false), (stubborn.IsOn, other.IsOn, saysOn));
    }

    [Fact]
    public void PressesAroundAPauseDoNotLandAfterIt()
    {
        var clicks = 0;
        host.Show(new Button { FiresOnPress = true }.OnClick(() => clicks++));
        var pixel = host.Runtime.Viewport.ToPixels(Vector2.Zero);

        host.Runtime.Input.PointerDown(pixel);
        host.Pause();
        host.Runtime.Input.PointerDown(pixel);
        host.Resume();

        Assert.Equal((0, false), (clicks, Pointer.IsDown));
    }

    [Fact]
    public void ATextFieldThatWasHiddenComesBackWithoutTheFocus()
    {
        var field = host.Show(Kit.TextField("name"));
        host.Type("name", "Morag");

        field.SetActive(false);
        host.Step();
        field.SetActive(true);

        Assert.False(host.Runtime.Input.WantsText);
    }
}
