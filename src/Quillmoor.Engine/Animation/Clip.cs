namespace Quillmoor.Engine.Animation;

/// <summary>
/// Changes and events on a timeline, bound to their targets. Steps begin together until <see cref="Then"/> or
/// <see cref="At"/> moves on. A step without a start value goes from wherever its target is when the step begins.
/// </summary>
public sealed class Clip
{
    private readonly List<Step> steps = [];
    private float cursor;
    private int playCount;

    public float Length { get; private set; }

    public bool Loops { get; private set; }

    /// <summary>Later steps begin when all earlier ones have ended, and this many seconds more.</summary>
    public Clip Then(float delay = 0) => At(Length + delay);

    /// <summary>Later steps begin at this time.</summary>
    public Clip At(float seconds)
    {
        cursor = seconds;
        Length = Math.Max(Length, seconds);
        return this;
    }

    public Clip Loop()
    {
        Loops = true;
        return this;
    }

    public Clip Call(Action action) => Add(new Step(cursor, 0, Ease.Linear, action, null));

    /// <summary>Drives anything: <paramref name="apply"/> gets the eased progress.</summary>
    public Clip Tween(Action<float> apply, float seconds, Easing? ease = null) =>
        Add(new Step(cursor, seconds, ease ?? Ease.Out, null, apply));

    public Clip Fade(INode node, float from, float to, float seconds, Easing? ease = null) =>
        Tween(t => node.Owner.Alpha = float.Lerp(from, to, t), seconds, ease);

    public Clip FadeTo(INode node, float to, float seconds = 0, Easing? ease = null) =>
        Toward(() => node.Owner.Alpha, (from, t) => node.Owner.Alpha = float.Lerp(from, to, t), seconds, ease);

    public Clip Scale(INode node, float from, float to, float seconds, Easing? ease = null) =>
        Scale(node, new Vector2(from), new Vector2(to), seconds, ease);

    public Clip Scale(INode node, Vector2 from, Vector2 to, float seconds, Easing? ease = null) =>
        Tween(t => node.Owner.Scale = Vector2.Lerp(from, to, t), seconds, ease);

    public Clip ScaleTo(INode node, float to, float seconds = 0, Easing? ease = null) =>
        Toward(() => node.Owner.Scale, (from, t) => node.Owner.Scale = Vector2.Lerp(from, new Vector2(to), t), seconds, ease);

    /// <summary>Animates the node's offset from where layout puts it.</summary>
    public Clip Move(INode node, Vector2 from, Vector2 to, float seconds, Easing? ease = null) =>
        Tween(t => node.Owner.Offset = Vector2.Lerp(from, to, t), seconds, ease);

    public Clip MoveTo(INode node, Vector2 to, float seconds = 0, Easing? ease = null) =>
        Toward(() => node.Owner.Offset, (from, t) => node.Owner.Offset = Vector2.Lerp(from, to, t), seconds, ease);

    public Clip Rotate(INode node, float from, float to, float seconds, Easing? ease = null) =>
        Tween(t => node.Owner.Rotation = float.Lerp(from, to, t), seconds, ease);

    /// <summary>Goes from whatever <paramref name="read"/> gives when the step begins.</summary>
    public Clip Toward<T>(Func<T> read, Action<T, float> apply, float seconds, Easing? ease = null)
    {
        T from = default!;
        return Add(new Step(cursor, seconds, ease ?? Ease.Out, () => from = read(), t => apply(from, t)));
    }

    /// <summary>The steps of a routine that plays the clip once: yield them, or start them on a component.</summary>
    public IEnumerator Play()
    {
        Rewind();
        var play = playCount;
        for (var time = 0f; ; time += Time.Delta)
        {
            // A later playing takes the clip over, and this one only waits out its time.
            if (play == playCount)
                Advance(time);
            if (time >= Length)
                yield break;
            yield return null;
        }
    }

    /// <summary>Ends an <see cref="Advance"/> that is under way.</summary>
    internal void Interrupt() => playCount++;

    // Backwards, so that of several steps on one value the first decides how it starts.
    internal void Rewind()
    {
        playCount++;
        for (var i = steps.Count - 1; i >= 0; i--)
        {
            var step = steps[i];
            (step.HasBegun, step.HasEnded) = (false, false);
            if (step.Begin is null)
                step.Apply?.Invoke(step.Ease(0));
        }
    }

    internal void Advance(float time)
    {
        // An event may rewind or interrupt this very clip.
        for (int i = 0, play = playCount; i < steps.Count && play == playCount; i++)
        {
            var step = steps[i];
            if (step.HasEnded || time < step.Start)
                continue;

            var begins = !step.HasBegun;
            (step.HasBegun, step.HasEnded) = (true, time >= step.Start + step.Seconds);
            if (begins)
                step.Begin?.Invoke();
            step.Apply?.Invoke(step.Ease(step.HasEnded ? 1 : (time - step.Start) / step.Seconds));
        }
    }

    private Clip Add(Step step)
    {
        steps.Insert(steps.FindLastIndex(other => other.Start <= step.Start) + 1, step);
        Length = Math.Max(Length, step.Start + step.Seconds);
        return this;
    }

    private sealed record Step(float Start, float Seconds, Easing Ease, Action? Begin, Action<float>? Apply)
    {
        public bool HasBegun { get; set; }

        public bool HasEnded { get; set; }
    }
}
