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
sealed class SlopeSurface
{
    /// <summary>Spots further than their flat reach and blend plus this from a part matter to nothing on it.</summary>
    const float NearPartMargin = 1f;

    readonly TerrainLook look;

    /// <summary>For each part, the flat spots that reach its ground: its own and its neighbours' near the seams.</summary>
    readonly FlatSpot[][] spotsNearPart = new FlatSpot[PartCount][];

    public SlopeSurface(TerrainLook look, IReadOnlyList<TerrainPartLayout> layouts)
    {
        this.look = look;
        var spots = new List<FlatSpot> { Spot(0, 0f, 0f, TerrainPartLayouts.LaunchClearingRadius) };
        for (var part = 0; part < layouts.Count; part++)
        {
            var layout = layouts[part];
            foreach (var points in (ZonePoint[][])[layout.First, layout.Second, layout.Repeated])
                foreach (var point in points)
                    spots.Add(Spot(part, point.X, point.Z, PlatformReach(point.Scale)));
            foreach (var herd in layout.Herds)
                spots.Add(Spot(part, herd.X, herd.Z, herd.Roam));
        }
        for (var part = 0; part < PartCount; part++)
        {
            var middle = (part + 0.5f) * PartLength;
            spotsNearPart[part] = [.. spots.Where(spot => spot.AlongDistance(middle) <= PartLength / 2f + spot.Radius + FlatBlend + NearPartMargin)];
        }
    }

    /// <summary>Turns an object's x-z plane into the mean slope's, its forward down the slope.</summary>
    public static readonly Quaternion DownTheSlope = Quaternion.Euler(float.RadiansToDegrees(MathF.Atan(Configuration.TanSlope)), 0f, 0f);

    /// <summary>The mean slope's height, without hills.</summary>
    public static float MeanHeight(int part, float z) => -Configuration.TanSlope * (part * PartLength + z);

    public float Height(int part, float x, float z) => Sample(part, x, z).Height;

    /// <summary>
    /// The ground's height there, and the hills' shape as a share of their full height (about −1 to 1)
    /// before flattening, so flat meadows keep the crests' pattern in their colours.
    /// </summary>
    public (float Height, float HillShape) Sample(int part, float x, float z)
    {
        var along = part * PartLength + z;
        var shape = HillShape(x, along);
        var share = shape * (1f - Flatness(spotsNearPart[part], x, along));
        return (MeanHeight(part, z) + share * HillHeight(x), shape);
    }

    /// <summary>Metres from the point to the nearest flat spot's edge; negative inside one.</summary>
    public float Clearance(int part, float x, float z)
    {
        var along = part * PartLength + z;
        var clearance = float.MaxValue;
        foreach (var spot in spotsNearPart[part]) clearance = MathF.Min(clearance, spot.Distance(x, along) - spot.Radius);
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

    static float Flatness(FlatSpot[] spots, float x, float along)
    {
        var flatness = 0f;
        foreach (var spot in spots)
            flatness = MathF.Max(flatness, SmoothStep(spot.Radius + FlatBlend, spot.Radius, spot.Distance(x, along)));
        return flatness;
    }

    static FlatSpot Spot(int part, float x, float z, float reach) => new(x, part * PartLength + z, reach + FlatMargin);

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
            var dAlong = AlongDistance(along);
            return MathF.Sqrt((x - X) * (x - X) + dAlong * dAlong);
        }

        public float AlongDistance(float along)
        {
            var dAlong = along - Along;
            return MathF.Abs(dAlong - RepetitionLength * MathF.Round(dAlong / RepetitionLength));
        }
    }
}
