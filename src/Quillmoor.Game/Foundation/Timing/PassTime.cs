namespace Quillmoor.Game.Foundation.Timing;

/// <summary>Feeds all materials a clock that wraps at a full turn, so that their sines never lose precision.</summary>
public sealed class PassTime : Component
{
    private float time;

    public string shaderTimeVar { get; set; } = "_GlobalCPUTime";

    public float Multiplier { get; set; } = 3;

    protected override void OnFrame()
    {
        time += Time.Delta;
        if (time > MathF.Tau)
            time -= MathF.Tau;
        Material.SetGlobalFloat(shaderTimeVar, time * Multiplier);
    }
}
