using System.Numerics;

namespace Aerolune.Content.World.Terrain;

/// <summary>The proportions of the trees and rocks, at size 1, in metres.</summary>
static class SceneryShapes
{
    /// <summary>A tapering trunk whose tip ends inside the crown: a cone, which draws half the triangles of a cylinder.</summary>
    public const float TrunkRadius = 0.35f;
    public const float TrunkHeight = 3.6f;
    public const int TrunkSegments = 5;

    /// <summary>The trunk stands this deep in the ground, so a tree on a hillside does not float.</summary>
    public const float TrunkSink = 0.3f;

    public static readonly Vector3 CrownScale = new(2f, 2.2f, 2f);
    public const float CrownCentre = 3.9f;
    public const int CrownSegments = 6;
    public const int CrownRings = 4;

    /// <summary>A crashable tree's capsule, from the ground up through its crown.</summary>
    public const float SolidTreeRadius = 1.6f;
    public const float SolidTreeHeight = 6f;

    public static readonly Vector3 RockScale = new(1.3f, 0.7f, 1f);
    public const float RockSink = 0.25f;
    public const int RockSegments = 5;
    public const int RockRings = 3;

    public const float MinTreeSize = 0.8f;
    public const float MaxTreeSize = 1.45f;
    public const float MinRockSize = 0.6f;
    public const float MaxRockSize = 1.9f;

    /// <summary>Trees and rocks keep this far from each other and from the edges of flat spots.</summary>
    public const float Spacing = 6f;
    public const float FlatSpotMargin = 4f;

    /// <summary>
    /// The flight line down the middle carries no trees, and of the rocks tried there only this share,
    /// at no more than this share of the size range, below the size that is solid.
    /// </summary>
    public const float FlightLineWidth = 18f;
    public const float FlightLineShare = 0.5f;
    public const float FlightLineSizeShare = 0.3f;
}
