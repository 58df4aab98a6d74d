namespace Quillmoor.Game.Gameplay.Effects;

/// <summary>The few shapes of particle emitter that the battle's effects are put together from.</summary>
public static class Sparks
{
    public static readonly Easing Pop = Ease.Through((0, 0.35f), (0.25f, 1), (1, 0.75f));
    public static readonly Easing Swell = t => 0.25f + 0.75f * Ease.Out(t);
    public static readonly Easing Dwindle = t => 1 - 0.8f * t * t;

    /// <summary>An idle emitter of a picture in "Art/Effects", in the middle of its parent.</summary>
    public static ParticleEmitter Of(string picture, Spread size, Spread lifetime, params Color[] colors) =>
        new ParticleEmitter(Kit.Art($"Effects/{picture}")) { StartSize = size, Lifetime = lifetime, Colors = colors }
            .Named(picture).Size(0).At(Anchor.Center);

    /// <summary>One picture that swells and fades on the spot.</summary>
    public static ParticleEmitter Flash(string picture, float size, float seconds, params Color[] colors) =>
        Of(picture, size, seconds, colors).Once(1).Set(e => e.SizeOverLife = Swell);

    /// <summary>Pieces that fly apart, slow down and shrink.</summary>
    public static ParticleEmitter Spray(
        string picture, int count, float size, float speed, float seconds, params Color[] colors) =>
        Of(picture, (size * 0.6f, size), (seconds * 0.65f, seconds), colors).Once(count).Set(e =>
        {
            e.Speed = (speed * 0.45f, speed);
            e.Drag = 3.5f;
            e.Spin = (-220, 220);
            e.SizeOverLife = Dwindle;
        });

    extension(ParticleEmitter emitter)
    {
        public ParticleEmitter Once(int count) => emitter.Set(e => (e.Bursts, e.Duration) = ([new Burst(count)], 0.01f));

        /// <summary>Emits so many a second for as long as it plays.</summary>
        public ParticleEmitter Stream(float rate) => emitter.Set(e =>
            (e.Rate, e.Loops, e.AlphaOverLife) = (rate, true, ParticleEmitter.FadeInAndOut));

        public ParticleEmitter Within(float width, float height, float x = 0, float y = 0) =>
            emitter.Set(e => (e.Area, e.Origin) = (new Vector2(width, height), new Vector2(x, y)));

        public ParticleEmitter Heading(Spread degrees, Spread speed) =>
            emitter.Set(e => (e.Direction, e.Speed) = (degrees, speed));

        public ParticleEmitter Falling(float gravity) => emitter.Set(e => e.Gravity = new Vector2(0, -gravity));

        public ParticleEmitter Turned(float degrees = 180) => emitter.Set(e => e.StartRotation = (-degrees, degrees));

        public ParticleEmitter Playing() => emitter.Set(e => e.PlaysOnEnable = true);
    }
}
