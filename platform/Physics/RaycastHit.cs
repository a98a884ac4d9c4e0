using System.Numerics;

namespace Aerolune.Platform;

/// <summary>Where a cast first met a solid collider: the point on its surface, the surface's normal there, and how far the cast went.</summary>
public readonly record struct RaycastHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);
