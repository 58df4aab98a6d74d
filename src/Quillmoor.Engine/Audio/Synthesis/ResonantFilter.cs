/*
 * Filters a sound in place, one block per call. The two states carry over from call to call, so a
 * sound needs its own instance and its blocks in order.
 */
namespace Quillmoor.Engine.Audio.Synthesis;

/// <summary>A two-pole state-variable filter, which stays stable while its cut-off sweeps.</summary>
internal sealed class ResonantFilter
{
    private float bandState;
    private float lowState;

    public void Apply(Span<float> block, FilterKind kind, float cutOff, float resonance)
    {
        // The cut-off must stay below half the sample rate, where the tangent runs off to
        // infinity.
        var gain = MathF.Tan(MathF.PI * cutOff / Mixer.SampleRate);
        var damping = 1 / resonance;
        var scale = 1 / (1 + gain * (gain + damping));
        foreach (ref var sample in block)
        {
            var high = (sample - (gain + damping) * bandState - lowState) * scale;
            var band = gain * high + bandState;
            var low = gain * band + lowState;
            // Each state becomes twice the new output less the old state.
            bandState = gain * high + band;
            lowState = gain * band + low;
            sample = kind switch
            {
                FilterKind.LowPass => low,
                FilterKind.BandPass => band,
                _ => high,
            };
        }
    }
}
