using Aerolune.Platform;

namespace Aerolune.Content;

/// <summary>How an effect's sparks look and fly: a burst of <see cref="Burst"/>, or a stream of <see cref="Rate"/> a second when that is above 0.</summary>
readonly record struct SparkLook(Color Color, float Size, float Lifetime, float Speed, float Cone, float Gravity, int Burst, float Rate = 0f)
{
    public ParticleSystem AddTo(GameObject emitter)
    {
        var sparks = emitter.AddComponent<ParticleSystem>();
        sparks.Color = Color;
        sparks.StartSize = Size;
        sparks.StartLifetime = Lifetime;
        sparks.StartSpeed = Speed;
        sparks.ConeAngle = Cone;
        sparks.GravityModifier = Gravity;
        sparks.BurstCount = Burst;
        sparks.Loop = Rate > 0f;
        sparks.RateOverTime = Rate;
        return sparks;
    }
}
