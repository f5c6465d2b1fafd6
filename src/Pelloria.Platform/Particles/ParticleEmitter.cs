using System.Numerics;
using System.Runtime.InteropServices;

namespace Pelloria.Platform.Particles;

/// <summary>
/// Emits sprite particles (sparkles, bubbles, confetti) by rate and by bursts, moves them with
/// speed and gravity, fades them over their lifetime and hands them to the draw list. Ticked in
/// Update by game time; every random pick comes from the engine's seeded source.
/// </summary>
public sealed class ParticleEmitter : Component, IWorldDrawable
{
    private readonly List<Particle> particles = new();
    private readonly List<WorldQuad> quads = new();
    private float cycleTime;
    private float owed;

    public Sprite? Sprite { get; set; }
    public int SortingOrder { get; set; }

    /// <summary>Colour of a new particle, unless <see cref="Palette"/> has colours to pick from.</summary>
    public Color StartColor { get; set; } = Color.White;

    /// <summary>When not empty, each new particle takes one of these colours at random.</summary>
    public List<Color> Palette { get; } = new();

    /// <summary>Particles per second while emitting.</summary>
    public float Rate { get; set; } = 10f;

    /// <summary>Bursts at times from the start of each play cycle.</summary>
    public List<ParticleBurst> Bursts { get; } = new();

    /// <summary>Seconds a particle lives.</summary>
    public FloatRange Lifetime { get; set; } = new(1f, 1f);

    /// <summary>World units per second at emission.</summary>
    public FloatRange StartSpeed { get; set; } = new(1f, 2f);

    /// <summary>Size of the sprite's longer side, world units.</summary>
    public FloatRange StartSize { get; set; } = new(0.2f, 0.3f);

    /// <summary>Size at the end of life as a factor of the start size.</summary>
    public float EndSize { get; set; } = 1f;

    /// <summary>Downward pull, world units per second squared.</summary>
    public float Gravity { get; set; }

    /// <summary>Direction of emission, degrees counter-clockwise from +x (90 is up), turned with the object.</summary>
    public float Direction { get; set; } = 90f;

    /// <summary>Full width of the cone of directions, degrees (360 for all round).</summary>
    public float Spread { get; set; } = 30f;

    /// <summary>Particles start anywhere in a disc of this radius around the object.</summary>
    public float ShapeRadius { get; set; }

    /// <summary>Turning of each particle, degrees per second.</summary>
    public FloatRange Spin { get; set; }

    /// <summary>Fades each particle's alpha to 0 over its lifetime.</summary>
    public bool FadeOut { get; set; } = true;

    /// <summary>Length of one play cycle, seconds.</summary>
    public float Duration { get; set; } = 5f;

    /// <summary>Starts a new cycle at the end of each; otherwise emission stops after one.</summary>
    public bool Loop { get; set; } = true;

    /// <summary>Starts playing whenever the component is enabled on an active object.</summary>
    public bool PlayOnAwake { get; set; } = true;

    /// <summary>Particles stay where they were emitted when the object moves; otherwise they ride with it.</summary>
    public bool SimulateInWorldSpace { get; set; } = true;

    /// <summary>Live particles at the most; emission beyond it is dropped.</summary>
    public int MaxParticles { get; set; } = 500;

    /// <summary>Emission of the current cycle is running.</summary>
    public bool IsEmitting { get; private set; }

    /// <summary>Emitting, or particles still alive.</summary>
    public bool IsPlaying => IsEmitting || particles.Count > 0;

    public int ParticleCount => particles.Count;

    /// <summary>Starts a fresh cycle (its bursts fire again); live particles carry on.</summary>
    public void Play()
    {
        IsEmitting = true;
        cycleTime = 0f;
        owed = 0f;
    }

    /// <summary>Stops emitting; live particles finish their lives.</summary>
    public void Stop() => IsEmitting = false;

    /// <summary>Removes every live particle.</summary>
    public void Clear() => particles.Clear();

    /// <summary>Emits particles now, playing or not.</summary>
    public void Emit(int count)
    {
        for (var i = 0; i < count && particles.Count < MaxParticles; i++) particles.Add(NewParticle());
    }

    /// <summary>Positions of the live particles in world units, oldest first.</summary>
    public IEnumerable<Vector2> ParticlePositions()
    {
        foreach (var p in particles) yield return WorldPosition(p);
    }

    /// <summary>One quad per live particle, oldest first, in a list kept for the next call.</summary>
    public IReadOnlyList<WorldQuad> Quads()
    {
        quads.Clear();
        if (Sprite == null) return quads;
        var longer = Math.Max(Sprite.Size.X, Sprite.Size.Y);
        if (longer <= 0f) return quads;
        var frame = SimulateInWorldSpace ? Matrix4x4.CreateTranslation(0, 0, Transform.Position.Z) : Transform.LocalToWorld;
        foreach (var p in particles)
        {
            var life = p.Lifetime <= 0f ? 1f : Math.Clamp(p.Age / p.Lifetime, 0f, 1f);
            var scale = p.Size * (1f + (EndSize - 1f) * life) / longer;
            var color = FadeOut ? p.Color.WithAlpha(p.Color.A * (1f - life)) : p.Color;
            var m = Matrix4x4.CreateScale(scale, scale, 1f) * Matrix4x4.CreateRotationZ(p.Angle * Angles.Deg2Rad)
                    * Matrix4x4.CreateTranslation(p.Position.X, p.Position.Y, 0f) * frame;
            quads.Add(new WorldQuad(Sprite, m, color));
        }
        return quads;
    }

    protected internal override void OnEnable()
    {
        if (PlayOnAwake) Play();
    }

    protected internal override void OnDisable()
    {
        Stop();
        Clear();
    }

    protected internal override void Update()
    {
        var dt = Time.DeltaTime;
        Simulate(dt);
        if (IsEmitting) Advance(dt);
    }

    private void Simulate(float dt)
    {
        var live = CollectionsMarshal.AsSpan(particles);
        for (var i = 0; i < live.Length; i++)
        {
            ref var p = ref live[i];
            p.Age += dt;
            p.Velocity.Y -= Gravity * dt;
            p.Position += p.Velocity * dt;
            p.Angle += p.Spin * dt;
        }
        particles.RemoveAll(p => p.Age >= p.Lifetime);
    }

    private void Advance(float dt)
    {
        var from = cycleTime;
        var to = cycleTime + dt;
        EmitBursts(from, Math.Min(to, Duration));
        owed += Math.Max(0f, Rate) * dt;
        var count = (int)owed;
        owed -= count;
        Emit(count);
        if (to >= Duration)
        {
            if (Loop && Duration > 0f)
            {
                to %= Duration;
                EmitBursts(0f, to);
            }
            else IsEmitting = false;
        }
        cycleTime = to;
    }

    // Half-open [from, to), so a burst at a cycle's start fires in its first frame and only once.
    private void EmitBursts(float from, float to)
    {
        foreach (var b in Bursts)
            if (b.Time >= from && b.Time < to) Emit(b.Count);
    }

    private Particle NewParticle()
    {
        var turn = SimulateInWorldSpace ? Transform.Angle : 0f;
        var heading = (Direction + turn + Random.Range(-Spread / 2f, Spread / 2f)) * Angles.Deg2Rad;
        var speed = StartSpeed.Pick(Random);
        var offset = Vector2.Zero;
        if (ShapeRadius > 0f)
        {
            var a = Random.Range(0f, MathF.Tau);
            var r = ShapeRadius * MathF.Sqrt(Random.Value);
            offset = new Vector2(MathF.Cos(a) * r, MathF.Sin(a) * r);
        }
        var origin = SimulateInWorldSpace ? new Vector2(Transform.Position.X, Transform.Position.Y) : Vector2.Zero;
        return new Particle
        {
            Position = origin + offset,
            Velocity = new Vector2(MathF.Cos(heading), MathF.Sin(heading)) * speed,
            Lifetime = Lifetime.Pick(Random),
            Size = StartSize.Pick(Random),
            Spin = Spin.Pick(Random),
            Color = Palette.Count > 0 ? Palette[Random.Range(0, Palette.Count)] : StartColor,
        };
    }

    private Vector2 WorldPosition(Particle p)
    {
        if (SimulateInWorldSpace) return p.Position;
        var w = Transform.TransformPoint(new Vector3(p.Position, 0f));
        return new Vector2(w.X, w.Y);
    }
}
