using System.Numerics;

namespace Aerolune.Platform.Herd;

/// <summary>A herd's roaming area (a half-extent around this object) and the effects its animals play.</summary>
public sealed class HerdController : Behaviour
{
    public Vector3 roamingArea = new(10f, 2f, 10f);
    public ParticleSystem? runEffect;
    public ParticleSystem? deathEffect;
}
