namespace Quillmoor.Game.Gameplay.Effects;

/// <summary>A damage number that pops up, drifts upwards and shrinks away.</summary>
public sealed class FloatingNumberEffect : PooledObject
{
    private const float RiseHeight = 200;
    private const float ShrinkFrom = 0.8f;
    private const float Scatter = 380;

    private readonly Label damageText;
    private readonly Animator numberAnimator;
    private readonly Canvas canvas = new();
    private bool isActive;
    private string currentFontBinding = "";
    private float time;
    private float drift;

    public FloatingNumberEffect()
    {
        Attach(Kit.Group("DamageNumber", Kit.Number(out damageText)).Size(1000, 220).At(Anchor.Center).With(canvas));
        numberAnimator = new Animator().State("Pop", new Clip().Scale(damageText, 1.5f, 1, 0.16f));
        damageText.With(numberAnimator);
    }

    public override PooledObject Duplicate() => new FloatingNumberEffect();

    public override bool IsActive() => isActive;

    /// <param name="damageNumber">The amount to show.</param>
    /// <param name="fontIdent">Its text style.</param>
    /// <param name="side">Where it drifts to, from -1 at the left to 1 at the right.</param>
    public void Initialize(BigNumber damageNumber, string fontIdent, float side = 0)
    {
        damageText.Text = damageNumber.ToString(0, 2);
        if (fontIdent != currentFontBinding)
            damageText.ApplyFontBinding(currentFontBinding = fontIdent);

        // Large numbers keep to the middle, where they fit the screen.
        drift = side * Math.Max(0, Scatter - 2 * damageText.FontSize);
        (isActive, canvas.Enabled, time) = (true, true, 0);
        numberAnimator.Restart();
        Pose();
    }

    protected override void OnDisabled() => isActive = false;

    protected override void OnFrame()
    {
        if (!isActive)
            return;

        isActive = canvas.Enabled = time < 1;
        time = Math.Min(1, time + Time.Delta);
        Pose();
    }

    private void Pose()
    {
        var ending = Math.Max(0, time - ShrinkFrom);
        Owner.AnchoredPosition = new Vector2(0, RiseHeight * time);
        Owner.Offset = new Vector2(drift, 90) * Ease.Out(Math.Min(1, 0.1f + 1.5f * time));
        Owner.Scale = new Vector2(1 - 3 * ending);
        Owner.Alpha = 1 - ending / (1 - ShrinkFrom);
    }
}
