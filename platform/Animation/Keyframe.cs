namespace Aerolune.Platform;

/// <summary>
/// A point of an <see cref="AnimationCurve"/> with the slopes that leave it on either side.
/// An infinite tangent holds the value flat until the next key (a step).
/// </summary>
public readonly record struct Keyframe(float Time, float Value, float InTangent = 0f, float OutTangent = 0f);
