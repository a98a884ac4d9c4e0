using System.Numerics;

namespace Aerolune.Platform;

/// <summary>A pair that began touching: the contact normal pushes the second collider away from the first.</summary>
internal readonly record struct ContactEntry(Collider First, Collider Second, Vector3 Point, Vector3 Normal, Vector3 FirstVelocity, Vector3 SecondVelocity);
