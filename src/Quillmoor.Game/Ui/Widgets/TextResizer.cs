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

    private IEnumerator Pulse(SceneObject target, ResizeParam param)
    {
        var (resting, full) = (target.Scale.X, target.Scale.X * param.scaleFactor);
        do
        {
            while (!MoveTowards(full))
                yield return null;
            yield return Wait.Seconds(param.maxSizeDuration);
            while (!animationQueue.Contains(target) && !MoveTowards(resting))
                yield return null;
        }
        while (animationQueue.Remove(target));

        inAnimationTransforms.Remove(target);

        bool MoveTowards(float goal)
        {
            var step = Time.Delta * param.scaleSpeed;
            target.Scale = new Vector2(Math.Clamp(goal, target.Scale.X - step, target.Scale.X + step));
            return target.Scale.X == goal || target.IsDestroyed;
        }
    }
}
