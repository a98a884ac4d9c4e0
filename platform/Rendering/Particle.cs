using System.Numerics;

namespace Aerolune.Platform;

/// <summary>One spark of a <see cref="ParticleSystem"/>: where and when it was born and how fast it left.</summary>
internal readonly record struct Particle(Vector3 Origin, Vector3 Velocity, float BornAt);
