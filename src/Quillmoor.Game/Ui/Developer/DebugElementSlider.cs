namespace Quillmoor.Game.Ui.Developer;

/// <summary>A slider of the developers' menu, which starts at its minimum.</summary>
public sealed class DebugElementSlider : Component
{
    public DebugElementSlider(string caption, float minValue, float maxValue, Action<float> setterAction)
    {
        Attach(Kit.Column(Kit.Caption(out var debugText), Kit.Slider(caption).As(out var slider)).Gap(0));
        slider.ValueChanged += OnSliderValueChanged;
        OnSliderValueChanged(0);

        void OnSliderValueChanged(float sliderValue)
        {
            var value = minValue + Math.Max(0, maxValue - minValue) * sliderValue;
            setterAction(value);
            debugText.Text = Invariant($"{caption}: {value:0.0}");
        }
    }
}
