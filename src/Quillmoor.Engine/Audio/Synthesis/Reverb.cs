namespace Quillmoor.Engine.Audio.Synthesis;

/// <summary>The echo of a stone hall for one channel: damped comb filters side by side, then two all-passes.</summary>
/// <param name="spread">Extra samples of delay; a different number for each ear makes the hall wide.</param>
internal sealed class Reverb(int spread)
{
    private const float Feedback = 0.82f;
    private const float Damping = 0.35f;
    private const float Diffusion = 0.5f;

    // Keeps a dying echo out of the denormal numbers, which are very slow to compute with.
    private const float Floor = 1e-12f;

    private readonly Delay[] combs = [.. new[] { 907, 1031, 1153, 1277, 1399 }.Select(length => new Delay(length + spread))];
    private readonly Delay[] allPasses = [new(401 + spread), new(163 + spread)];

    public float Next(float input)
    {
        var output = 0f;
        foreach (var comb in combs)
        {
            var echo = comb.Oldest;
            comb.Smoothed = float.Lerp(echo, comb.Smoothed, Damping);
            comb.Push(input + Floor + comb.Smoothed * Feedback);
            output += echo;
        }

        foreach (var allPass in allPasses)
        {
            var echo = allPass.Oldest;
            var fed = output + echo * Diffusion;
            allPass.Push(fed);
            output = echo - fed * Diffusion;
        }

        return output * 0.35f;
    }

    private sealed class Delay(int length)
    {
        private readonly float[] samples = new float[length];
        private int index;

        public float Smoothed { get; set; }

        public float Oldest => samples[index];

        public void Push(float sample)
        {
            samples[index] = sample;
            if (++index == samples.Length)
                index = 0;
        }
    }
}
