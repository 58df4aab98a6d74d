/*
 * Builds a clip on the node, wraps it in an animator whose only state is "Playing", and attaches
 * that through With. The animator enters its first state on being enabled, so each motion starts
 * over then.
 */
namespace Quillmoor.Engine.Animation;

/// <summary>Animations that a node plays by itself whenever it is shown.</summary>
public static class Motions
{
    extension<T>(T node) where T : INode
    {
        public T Animate(Func<T, Clip> clip) => node.With(new Animator().State("Playing", clip(node)));

        public T Bob(float height = 12, float seconds = 2.4f) =>
            node.Animate(n => new Clip().Move(n, Vector2.Zero, new Vector2(0, height), seconds, Ease.Wave).Loop());

        public T Pulse(float scale = 1.08f, float seconds = 1) =>
            node.Animate(n => new Clip().Scale(n, 1, scale, seconds, Ease.ThereAndBack).Loop());

        // Wave runs 0, 1, 0, -1, 0 and Lerp goes past its ends, so 4 degrees swings from 4 to -4.
        public T Sway(float degrees = 4, float seconds = 2.4f) =>
            node.Animate(n => new Clip().Rotate(n, 0, degrees, seconds, Ease.Wave).Loop());

        public T Spin(float secondsPerTurn = 12) =>
            node.Animate(n => new Clip().Rotate(n, 0, -360, secondsPerTurn, Ease.Linear).Loop());

        public T Shimmer(float dimmest = 0.5f, float seconds = 1.4f) =>
            node.Animate(n => new Clip().Fade(n, 1, dimmest, seconds, Ease.ThereAndBack).Loop());

        // Rewinding applies the start values at once, so the node already waits at scale 0.6 and
        // alpha 0 during the delay.
        public T PopIn(float delay = 0) =>
            node.Animate(n => new Clip().At(delay).Scale(n, 0.6f, 1, 0.28f, Ease.OutBack).Fade(n, 0, 1, 0.15f));
    }
}
