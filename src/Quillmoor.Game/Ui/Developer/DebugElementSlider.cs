/*
 * Turns the slider's position into a value between the given limits, passes it to the setter and
 * shows it with one decimal. Initialize has to supply limits and setter first.
 */
namespace Quillmoor.Game.Ui.Developer;

/// <summary>A slider of the developers' menu, which starts at its minimum.</summary>
public sealed class DebugElementSlider : Component
{
    private readonly Label debugText;
    private string debugTextValue = "";
    private float sliderMinValue, sliderMaxValue;
    private Action<float>? setterAction;

    public DebugElementSlider(string caption)
    {
        Attach(Kit.Column(Kit.Caption(out debugText), Kit.Slider(caption).As(out var slider)).Gap(0));
        slider.ValueChanged += OnSliderValueChanged;
    }

    public void Initialize(string debugText, float minValue, float maxValue, Action<float> setterAction)
    {
        (debugTextValue, sliderMinValue, sliderMaxValue, this.setterAction) = (debugText, minValue, maxValue, setterAction);
        // Calls the setter straight away with the minimum, so initializing already changes the
        // value being controlled.
        OnSliderValueChanged(0);
    }

    /// <param name="sliderValue">From 0 to 1. A maximum below the minimum leaves the minimum.</param>
    public void OnSliderValueChanged(float sliderValue)
    {
        // Movements before Initialize have nowhere to go and are ignored.
        if (setterAction is null)
            return;

        // Limits 2 and 10 at 0.25 give 4; limits 5 and 3 give 5 at every position.
        var value = sliderMinValue + Math.Max(0, sliderMaxValue - sliderMinValue) * sliderValue;
        setterAction(value);
        debugText.Text = Invariant($"{debugTextValue}: {value:0.0}");
    }
}
