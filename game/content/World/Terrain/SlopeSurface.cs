using System.Numerics;
using Aerolune.Platform;
using static Aerolune.Content.World.Terrain.TerrainDimensions;

namespace Aerolune.Content.World.Terrain;

/// <summary>
/// The ground of all six parts as one surface: the mean slope, dropping <see cref="Configuration.TanSlope"/>
/// per metre, with gentle hills that repeat with the six parts and lie flat wherever a platform, a herd
/// or the launch stands. Heights are in part-local metres; one function of the world position makes
/// every seam meet.
/// </summary>
public sealed class SlopeSurface
{
    readonly TerrainLook look;
    readonly List<FlatSpot> flatSpots = [];

    public SlopeSurface(TerrainLook look, IReadOnlyList<TerrainPartLayout> layouts)
    {
        this.look = look;
        AddFlatSpot(0, TerrainPartLayouts.LaunchClearing.X, TerrainPartLayouts.LaunchClearing.Z, PlatformReach(TerrainPartLayouts.LaunchClearing.Scale));
        for (var part = 0; part < layouts.Count; part++)
        {
            var layout = layouts[part];
            foreach (var points in (ZonePoint[][])[layout.First, layout.Second, layout.Repeated])
                foreach (var point in points)
                    AddFlatSpot(part, point.X, point.Z, PlatformReach(point.Scale));
            foreach (var herd in layout.Herds)
                AddFlatSpot(part, herd.X, herd.Z, HerdRoamingArea.X);
        }
    }

    /// <summary>Turns an object's x-z plane into the mean slope's, its forward down the slope.</summary>
    public static readonly Quaternion DownTheSlope = Quaternion.Euler(MathF.Atan(Configuration.TanSlope) * 180f / MathF.PI, 0f, 0f);

    /// <summary>The mean slope's height, without hills.</summary>
    public static float MeanHeight(int part, float z) => -Configuration.TanSlope * (part * PartLength + z);

    public float Height(int part, float x, float z) => MeanHeight(part, z) + HillShare(part, x, z) * HillHeight(x);

    /// <summary>How high the hill stands at that point as a share of its full height, after flattening; about −1 to 1.</summary>
    public float HillShare(int part, float x, float z)
    {
        var along = part * PartLength + z;
        return HillShape(x, along) * (1f - Flatness(x, along));
    }

    public Vector3 Normal(int part, float x, float z)
    {
        const float step = 0.25f;
        var slopeX = (Height(part, x + step, z) - Height(part, x - step, z)) / (2f * step);
        var slopeZ = (Height(part, x, z + step) - Height(part, x, z - step)) / (2f * step);
        return Vector3.Normalize(new Vector3(-slopeX, 1f, -slopeZ));
    }

    /// <summary>Metres from the point to the nearest flat spot's edge; negative inside one.</summary>
    public float Clearance(int part, float x, float z)
    {
        var along = part * PartLength + z;
        var clearance = float.MaxValue;
        foreach (var spot in flatSpots) clearance = MathF.Min(clearance, spot.Distance(x, along) - spot.Radius);
        return clearance;
    }

    float HillHeight(float x) =>
        float.Lerp(look.CentreHillHeight, look.SideHillHeight, SmoothStep(HillsRiseFrom, HillsRiseTo, MathF.Abs(x)));

    static float HillShape(float x, float along)
    {
        var sum = 0f;
        foreach (var wave in HillWaves.All)
            sum += wave.Weight * MathF.Sin(2f * MathF.PI * (wave.AlongCycles * along / RepetitionLength + x / wave.AcrossWavelength) + wave.Phase);
        return sum / HillWaves.Peak;
    }

    float Flatness(float x, float along)
    {
        var flatness = 0f;
        foreach (var spot in flatSpots)
            flatness = MathF.Max(flatness, SmoothStep(spot.Radius + FlatBlend, spot.Radius, spot.Distance(x, along)));
        return flatness;
    }

    void AddFlatSpot(int part, float x, float z, float radius) => flatSpots.Add(new FlatSpot(x, part * PartLength + z, radius + FlatMargin));

    static float SmoothStep(float edge0, float edge1, float value)
    {
        var t = Math.Clamp((value - edge0) / (edge1 - edge0), 0f, 1f);
        return t * t * (3f - 2f * t);
    }

    /// <summary>A round flat place; its along-slope position wraps with the repetition.</summary>
    readonly record struct FlatSpot(float X, float Along, float Radius)
    {
        public float Distance(float x, float along)
        {
            var dAlong = along - Along;
            dAlong -= RepetitionLength * MathF.Round(dAlong / RepetitionLength);
            return MathF.Sqrt((x - X) * (x - X) + dAlong * dAlong);
        }
    }
}
