using System.Runtime.InteropServices;

namespace Quillmoor.Engine.Particles;

/// <summary>Emits, moves and draws particles. They are simulated whether or not anything is drawn.</summary>
public sealed partial class ParticleEmitter(Sprite? sprite) : Graphic
{
    private readonly List<Particle> particles = [];
    private bool isEmitting;
    private float time;
    private float owed;

    public Sprite? Sprite { get; set; } = sprite;

    public int MaxParticles { get; set; } = 200;

    public Spread Lifetime { get; set; } = 1;

    /// <summary>In design pixels a second.</summary>
    public Spread Speed { get; set; }

    /// <summary>In degrees: 0 is to the right, 90 up.</summary>
    public Spread Direction { get; set; } = (0, 360);

    /// <summary>The width of a particle.</summary>
    public Spread StartSize { get; set; } = 32;

    public Spread StartRotation { get; set; }

    /// <summary>In degrees a second.</summary>
    public Spread Spin { get; set; }

    /// <summary>Each particle takes one of these tints; without any, the emitter's colour.</summary>
    public Color[] Colors { get; set; } = [];

    /// <summary>The box in which particles start, centred on <see cref="Origin"/>.</summary>
    public Vector2 Area { get; set; }

    /// <summary>Moving this, unlike moving the object, leaves the live particles where they are.</summary>
    public Vector2 Origin { get; set; }

    public Vector2 Gravity { get; set; }

    /// <summary>How fast particles lose their speed, per second.</summary>
    public float Drag { get; set; }

    /// <summary>The height at which falling particles bounce, if any.</summary>
    public float? Floor { get; set; }

    public float Bounciness { get; set; } = 0.45f;

    /// <summary>Particles a second while playing.</summary>
    public Spread Rate { get; set; }

    public Burst[] Bursts { get; set; } = [];

    /// <summary>How long it emits after <see cref="Play"/>, or the length of a lap when it loops.</summary>
    public float Duration { get; set; } = 1;

    public bool Loops { get; set; }

    public bool PlaysOnEnable { get; set; }

    /// <summary>Starts as if it had been playing for a whole lifetime.</summary>
    public bool Prewarms { get; set; }

    /// <summary>When off, the rate and the bursts emit nothing; <see cref="Emit"/> still does.</summary>
    public bool EmissionEnabled { get; set; } = true;

    public float SimulationSpeed { get; set; } = 1;

    public bool IsPlaying => isEmitting || particles.Count > 0;

    /// <summary>The live particles, to read and to change.</summary>
    public Span<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    public void Play()
    {
        const float warmingStep = 0.2f;
        (isEmitting, time) = (true, 0);
        for (var left = Prewarms ? Lifetime.Max : 0; left > 0; left -= warmingStep)
            Simulate(warmingStep);
    }

    /// <summary>Stops emitting; the live particles run out their time.</summary>
    public void Stop() => isEmitting = false;

    public void Clear() => particles.Clear();

    public void Emit(int count)
    {
        for (; count > 0 && particles.Count < MaxParticles; count--)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Direction.Draw()));
            var lifetime = Lifetime.Draw();
            particles.Add(new Particle
            {
                Position = Origin + Area * new Vector2(Rng.Value - 0.5f, Rng.Value - 0.5f),
                Velocity = new Vector2(cos, sin) * Speed.Draw(),
                RemainingLifetime = lifetime,
                StartLifetime = lifetime,
                Size = StartSize.Draw(),
                Rotation = StartRotation.Draw(),
                Spin = Spin.Draw(),
                Color = Colors.Length > 0 ? Rng.Pick(Colors) : Color,
            });
        }
    }

    protected override void OnEnabled()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisabled()
    {
        Stop();
        Clear();
    }

    protected override void OnFrame() => Simulate(Time.Delta * SimulationSpeed);

    private void Simulate(float delta)
    {
        // Most emitters are idle at any moment: the battle keeps a pool of every effect.
        if (!isEmitting && particles.Count == 0)
            return;

        foreach (ref var particle in Particles)
            Move(ref particle, delta);
        particles.RemoveAll(static particle => particle.RemainingLifetime <= 0);

        if (!isEmitting)
            return;

        if (EmissionEnabled)
            EmitDue(delta);
        time += delta;
        if (time >= Duration)
            (isEmitting, time) = (Loops, 0);
    }

    private void EmitDue(float delta)
    {
        owed += Rate.Draw() * delta;
        Emit((int)owed);
        owed %= 1;
        foreach (var burst in Bursts)
        {
            for (var cycle = 0; cycle < burst.Cycles; cycle++)
            {
                var due = burst.Time + cycle * burst.Interval;
                if (due >= time && due < time + delta)
                    Emit((int)MathF.Round(burst.Count.Draw()));
            }
        }
    }

    private void Move(ref Particle particle, float delta)
    {
        particle.RemainingLifetime -= delta;
        particle.Velocity = (particle.Velocity + Gravity * delta) * Math.Max(0, 1 - Drag * delta);
        particle.Position += particle.Velocity * delta;
        particle.Rotation += particle.Spin * delta;
        if (particle.Position.Y < Floor && particle.Velocity.Y < 0)
        {
            particle.Position = particle.Position with { Y = Floor.Value };
            particle.Velocity *= new Vector2(0.6f, -Bounciness);
            particle.Spin *= 0.5f;
        }
    }
}
