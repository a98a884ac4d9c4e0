using System.Numerics;
using Aerolune.Platform;
using Aerolune.Types;

namespace Aerolune.Content.Gliders;

/// <summary>
/// What sets one glider apart, in the player's space (origin on the lift's path, 0.5 m above the deck,
/// facing +z). Everything else — body, controllers, effects, animation, viewpoints — is the same for all.
/// </summary>
sealed record GliderDesign
{
    public required GliderType Type { get; init; }

    /// <summary>The rigid airframe: meshes that never move against each other, drawn as one batch.</summary>
    public required Action<Transform> BuildAirframe { get; init; }

    /// <summary>The motor that unfolds when it starts; must hold a child "Propeller" that spins about z.</summary>
    public required Action<Transform> BuildMotor { get; init; }

    public required Vector3 MotorPosition { get; init; }

    /// <summary>An optional part that spins about y all through the flight (a rotor).</summary>
    public Action<Transform>? BuildRotor { get; init; }

    public Vector3 RotorPosition { get; init; }

    /// <summary>Solid boxes (centre, size) for crashes and for resting on a platform; their lowest face 0.45 m down.</summary>
    public required (Vector3 Center, Vector3 Size)[] BodyBoxes { get; init; }

    /// <summary>The low trigger points (skids, wheels) that meet the landing places.</summary>
    public required Vector3[] ContactParts { get; init; }

    /// <summary>The right wing tip; the left one is its mirror.</summary>
    public required Vector3 WingTip { get; init; }

    /// <summary>Where the lift's glove holds the glider: its plate hangs 0.32 m below, just over the deck.</summary>
    public required Vector3 GlovePoint { get; init; }

    public required Color TrailColor { get; init; }

    /// <summary>Stretches the camera viewpoints for a bigger or taller model.</summary>
    public float ViewScale { get; init; } = 1f;
}
