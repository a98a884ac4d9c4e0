using System.Numerics;

namespace Aerolune.Content.World.Lift;

/// <summary>
/// Where the ramp's parts stand, in the platform's own space (placed at the world origin, facing down
/// the slope along +z). The nodes run down a gently curved ramp from the resting point to the release
/// point, which tips the nose a little up.
/// </summary>
static class LiftPlatformLayout
{
    /// <summary>The glider's path: position and pitch in degrees (positive lowers the nose). It rests level, as the pull draws it straight back.</summary>
    public static readonly (Vector3 Position, float Pitch)[] Nodes =
    [
        (new Vector3(0f, 5f, -10f), 0f),
        (new Vector3(0f, 4.5f, -7.4f), 8f),
        (new Vector3(0f, 4.15f, -4.7f), 3f),
        (new Vector3(0f, 4f, -2f), -3f),
    ];

    /// <summary>How far the deck's top lies below the glider's path.</summary>
    public const float DeckDrop = 0.5f;

    public const float DeckWidth = 2.2f;
    public const float DeckThickness = 0.2f;

    /// <summary>The deck reaches this far behind node 0, level, for a full pull and the glider's tail, and this far past the last node.</summary>
    public const float DeckBehind = 3.2f;
    public const float DeckAhead = 0.6f;

    /// <summary>
    /// The fail volumes' inner faces. Ahead of the resting point only, so a full pull at the widest aim
    /// stays clear; an aim of 30 degrees carries the glider's centre into them before the release, one
    /// within the 10-degree safe angle keeps its centre more than 1.7 m away.
    /// </summary>
    public const float LimitInnerX = 3.2f;
    public static readonly Vector3 LimitSize = new(4f, 6f, 7.5f);
    public const float LimitCentreY = 5f;
    public const float LimitCentreZ = -3.75f;
}
