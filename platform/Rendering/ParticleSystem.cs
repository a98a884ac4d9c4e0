using System.Numerics;

namespace Aerolune.Platform;

/// <summary>
/// A cheap emitter of sparks: a burst on <see cref="Play"/>, a steady stream while looping, or
/// <see cref="Emit"/> on demand. Sparks fly out in a cone around the object's up axis, fall with
/// gravity, and shrink and fade over their lifetime; their paths are worked out when drawn.
/// </summary>
public sealed class ParticleSystem : Behaviour, IColored
{
    public const int Capacity = 256;

    readonly Particle[] particles = new Particle[Capacity];
    int next;
    int count;
    bool emitting;
    float emissionDebt;
    float lastBornAt = float.NegativeInfinity;

    public Color Color { get; set; } = Color.White;
    public float StartSize { get; set; } = 0.3f;
    public float StartLifetime { get; set; } = 1f;
    public float StartSpeed { get; set; } = 4f;

    /// <summary>Half the opening of the cone the sparks fly out in, in degrees; 180 sends them everywhere.</summary>
    public float ConeAngle { get; set; } = 35f;

    /// <summary>How strongly world gravity pulls the sparks: 0 none, 1 fully.</summary>
    public float GravityModifier { get; set; } = 1f;

    /// <summary>Sparks sent at once by <see cref="Play"/>.</summary>
    public int BurstCount { get; set; } = 20;

    /// <summary>When true, <see cref="Play"/> also starts a stream of <see cref="RateOverTime"/> sparks a second until <see cref="Stop"/>.</summary>
    public bool Loop { get; set; }

    public float RateOverTime { get; set; } = 10f;

    /// <summary>True while the system streams or any of its sparks is still alive.</summary>
    public bool IsPlaying => emitting || Time.GameTime - lastBornAt < StartLifetime;

    public void Play()
    {
        emitting = Loop;
        emissionDebt = 0f;
        Emit(BurstCount);
    }

    /// <summary>Stops streaming; the sparks already out live their lives.</summary>
    public void Stop() => emitting = false;

    public void Clear()
    {
        count = 0;
        lastBornAt = float.NegativeInfinity;
    }

    public void Emit(int sparks)
    {
        if (sparks <= 0) return;
        var now = Time.GameTime;
        var origin = Transform.Position;
        var rotation = Transform.Rotation;
        for (var i = 0; i < sparks; i++)
        {
            particles[next] = new Particle(origin, Vector3.Transform(RandomDirection(), rotation) * StartSpeed, now);
            next = (next + 1) % Capacity;
            count = Math.Min(count + 1, Capacity);
        }
        lastBornAt = now;
    }

    /// <summary>The sparks' slots, newest last; some may have died already.</summary>
    public int ParticleCount => count;

    /// <summary>Where spark <paramref name="index"/> is now and how far through its life (0-1); false once it has died.</summary>
    public bool TryGetParticle(int index, out Vector3 position, out float life)
    {
        var particle = particles[(next - count + index + Capacity) % Capacity];
        var age = Time.GameTime - particle.BornAt;
        life = StartLifetime <= 0f ? 1f : age / StartLifetime;
        position = particle.Origin + particle.Velocity * age + Physics.Gravity * (GravityModifier * 0.5f * age * age);
        return life < 1f;
    }

    protected internal override void OnEnable() => Engine.State.Drawables.particleSystems.Add(this);

    protected internal override void OnDisable()
    {
        Engine.State.Drawables.particleSystems.Remove(this);
        emitting = false;
    }

    protected internal override void Update()
    {
        if (!emitting || RateOverTime <= 0f) return;
        emissionDebt += RateOverTime * Time.DeltaTime;
        var due = (int)emissionDebt;
        emissionDebt -= due;
        Emit(due);
    }

    /// <summary>A unit vector within <see cref="ConeAngle"/> of +y, spread evenly over the cone's cap.</summary>
    Vector3 RandomDirection()
    {
        var cosLimit = MathF.Cos(float.DegreesToRadians(Math.Clamp(ConeAngle, 0f, 180f)));
        var y = 1f - GameRandom.Value * (1f - cosLimit);
        var ring = MathF.Sqrt(MathF.Max(0f, 1f - y * y));
        var turn = GameRandom.Value * 2f * MathF.PI;
        return new Vector3(ring * MathF.Cos(turn), y, ring * MathF.Sin(turn));
    }
}
