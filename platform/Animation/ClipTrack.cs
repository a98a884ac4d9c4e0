/*
 * Holds the curves for one animated object in an array indexed by AnimatedProperty. SetCurve
 * stores a curve and flags its group, and Apply writes only the flagged groups for a given time.
 * Within a flagged group, a component without a curve is written back with the value just read
 * from the target.
 */
using System.Numerics;

namespace Aerolune.Platform;

/// <summary>The curves a clip has for one object; properties without a curve keep their current value.</summary>
internal sealed class ClipTrack(string path)
{
    readonly AnimationCurve?[] curves = new AnimationCurve?[(int)AnimatedProperty.Active + 1];
    bool animatesPosition;
    bool animatesRotation;
    bool animatesScale;

    public string Path { get; } = path;
    public bool AnimatesColor { get; private set; }

    public void SetCurve(AnimatedProperty property, AnimationCurve curve)
    {
        curves[(int)property] = curve;
        // Each case catches what the ones above it left, so the enum must list position, rotation,
        // scale and colour in that order. Active sets no flag because Apply looks at its slot
        // directly.
        switch (property)
        {
            case <= AnimatedProperty.PositionZ: animatesPosition = true; break;
            case <= AnimatedProperty.RotationZ: animatesRotation = true; break;
            case <= AnimatedProperty.ScaleZ: animatesScale = true; break;
            case <= AnimatedProperty.ColorA: AnimatesColor = true; break;
        }
    }

    public void Apply(Transform target, IColored? colored, float time)
    {
        if (animatesPosition) target.LocalPosition = Sample(AnimatedProperty.PositionX, target.LocalPosition, time);
        if (animatesRotation) target.LocalEulerAngles = Sample(AnimatedProperty.RotationX, target.LocalEulerAngles, time);
        if (animatesScale) target.LocalScale = Sample(AnimatedProperty.ScaleX, target.LocalScale, time);
        if (AnimatesColor && colored is not null and not EngineObject { IsDestroyed: true })
        {
            var color = colored.Color;
            colored.Color = new Color(
                Sample(AnimatedProperty.ColorR, color.R, time),
                Sample(AnimatedProperty.ColorG, color.G, time),
                Sample(AnimatedProperty.ColorB, color.B, time),
                Sample(AnimatedProperty.ColorA, color.A, time));
        }
        // The curve yields a number, so 0.5 and above switches the object on and 0.49 switches it
        // off.
        if (curves[(int)AnimatedProperty.Active] is { } active) target.GameObject.SetActive(active.Evaluate(time) >= 0.5f);
    }

    /// <summary>
    /// Relies on the Y and Z properties directly following X in the enum.
    /// </summary>
    Vector3 Sample(AnimatedProperty x, Vector3 current, float time) => new(
        Sample(x, current.X, time),
        Sample(x + 1, current.Y, time),
        Sample(x + 2, current.Z, time));

    float Sample(AnimatedProperty property, float current, float time) =>
        curves[(int)property] is { } curve ? curve.Evaluate(time) : current;
}
