using System.Numerics;

namespace Aerolune.Platform;

/// <summary>Where two colliders touch, with the normal pointing away from the other collider.</summary>
public readonly record struct ContactPoint(Vector3 Point, Vector3 Normal);
