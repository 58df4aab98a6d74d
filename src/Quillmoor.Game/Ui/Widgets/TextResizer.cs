namespace Quillmoor.Game.Ui.Widgets;

/// <summary>Makes labels pulse when their value changes.</summary>
public sealed class TextResizer : Component
{
    private readonly HashSet<SceneObject> inAnimationTransforms = [];
    private readonly HashSet<SceneObject> animationQueue = [];

    /// <summary>Any number of calls during a pulse add one more pulse.</summary>
    public void HighlightText(Label? label, ResizeParam param)
    {
        if (label is not { Owner.IsActiveInScene: true })
            return;

        if (inAnimationTransforms.Add(label.Owner))
            StartRoutine(Pulse(label.Owner, param));
        else
            animationQueue.Add(label.Owner);
    }

    protected override void OnCreated() => ObjectRegistry.AddSceneComponent(this);

    protected override void OnDestroyed() => ObjectRegistry.RemoveSceneComponent(this);

    // A step of growth may overshoot the full scale; the next frame sets it back and begins the hold.
    private IEnumerator Pulse(SceneObject target, ResizeParam param)
    {
        var resting = target.Scale;
        var full = resting * param.scaleFactor;
        var (growing, held) = (true, 0f);
        while (!target.IsDestroyed)
        {
            var step = new Vector2(Time.Delta * param.scaleSpeed);
            if (!growing)
            {
                // One more pulse, asked for meanwhile, grows from wherever this one has shrunk to.
                growing = animationQueue.Remove(target);
                if (!growing)
                    target.Scale -= step;
                if (target.Scale.LengthSquared() <= resting.LengthSquared())
                {
                    target.Scale = resting;
                    break;
                }
            }
            else if (target.Scale.LengthSquared() >= full.LengthSquared())
            {
                target.Scale = full;
                held += Time.Delta;
                if (held >= param.maxSizeDuration)
                    (growing, held) = (false, 0);
            }
            else
            {
                target.Scale += step;
            }

            yield return null;
        }

        inAnimationTransforms.Remove(target);
        animationQueue.Remove(target);
    }
}
