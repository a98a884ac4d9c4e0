using System.Numerics;

namespace Aerolune.Content.World.Terrain;

/// <summary>The sizes every terrain part shares.</summary>
static class TerrainDimensions
{
    public const int PartCount = 6;
    public const float PartLength = 100f;
    public const float RepetitionLength = PartCount * PartLength;
    public const float PartWidth = 200f;

    /// <summary>Ground grid: vertices across and along a part; the edges sit at the same x on every part, so seams meet vertex to vertex.</summary>
    public const int GroundColumns = 37;
    public const int GroundRows = 26;

    /// <summary>How far the ground's skirt hangs below its upper edge.</summary>
    public const float SkirtDepth = 20f;

    /// <summary>
    /// How far a landing platform reaches around a point of scale 1: its deck, and, on a bonus use, the
    /// deck with its cave or tree beside it. A normal use widens a point of scale k to 2k − 1; a bonus
    /// use shows it at k.
    /// </summary>
    public const float DeckReach = 7f;
    public const float BonusReach = 12f;

    /// <summary>
    /// A platform is lent level, whatever its point's turn, onto ground that follows the slope. Its
    /// point stands as far above the ground as the slope drops over the deck's reach up the slope, plus
    /// this clearance, so the up-slope edge of its deck stays clear of the grass; the deck's body is deep
    /// enough to reach the ground at the down-slope edge.
    /// </summary>
    public const float DeckUpSlopeReach = 7.4f;
    public const float DeckClearance = 0.15f;

    /// <summary>
    /// Flat ground reaches this much past what stands on it: one ground cell's diagonal, so the
    /// triangles under a platform's edge lie flat too.
    /// </summary>
    public static readonly float FlatMargin = MathF.Sqrt(MathF.Pow(PartWidth / (GroundColumns - 1), 2) + MathF.Pow(PartLength / (GroundRows - 1), 2));

    /// <summary>Over this distance outside a flat spot the hills come back.</summary>
    public const float FlatBlend = 6f;

    /// <summary>Hills rise from their centre height to their side height between these distances from the flight line.</summary>
    public const float HillsRiseFrom = 20f;
    public const float HillsRiseTo = 70f;

    /// <summary>Half-extent across the ground of a herd's roaming area, unless its spot says otherwise.</summary>
    public const float HerdRoam = 12f;

    public const float HerdRoamHeight = 2f;

    /// <summary>How high a point of that scale stands above its ground, for the longest of its platform's uses: the widened one.</summary>
    public static float PointHeight(float scale) => DeckUpSlopeReach * (2f * scale - 1f) * Configuration.TanSlope + DeckClearance;

    /// <summary>How far around its point a platform of that point's scale reaches, in whichever use reaches further; the ground is kept flat and the scenery away that far.</summary>
    public static float PlatformReach(float scale) => MathF.Max(DeckReach * (2f * scale - 1f), BonusReach * scale);
}
