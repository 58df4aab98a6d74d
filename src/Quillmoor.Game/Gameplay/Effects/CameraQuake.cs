namespace Quillmoor.Game.Gameplay.Effects;

/// <summary>Shakes its object, unless the player has switched that off.</summary>
public sealed class CameraQuake : SingletonComponent<CameraQuake>
{
    private float secondsQuakeTime;
    private float secondsQuakeTimeLeft;
    private float maxPower;
    private bool automated;

    /// <summary>The largest offset at power 1.</summary>
    public Vector2 maxDeltaPosition { get; init; } = new(5);

    /// <summary>How fast the object follows the jolts, per second.</summary>
    public float lerpTime { get; init; } = 0.1f;

    /// <summary>The strength over a quake's length. It has to end at 0.</summary>
    public Easing curve { get; init; } = t => 1 - t;

    public float power { get; private set; }

    public void MakeQuakeFor(float seconds, float power)
    {
        if (Preferences.GetInt(Constants.SETTING_CAMERA_SHAKE, 1) <= 0 || (automated && maxPower > power))
            return;

        (maxPower, automated) = (power, true);
        secondsQuakeTime = secondsQuakeTimeLeft = seconds;
    }

    public void TestQuake() => MakeQuakeFor(1, 1);

    protected override void OnFrame()
    {
        automated &= secondsQuakeTimeLeft > 0;
        if (automated)
        {
            secondsQuakeTimeLeft = Math.Max(0, secondsQuakeTimeLeft - Time.Delta);
            power = maxPower * curve(1 - secondsQuakeTimeLeft / secondsQuakeTime);
        }

        var target = power > 0 ? maxDeltaPosition * power * new Vector2(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f)) : Vector2.Zero;
        Owner.Offset = Vector2.Lerp(Owner.Offset, target, Math.Min(1, Time.Delta * lerpTime));
    }
}
