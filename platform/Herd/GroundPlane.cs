using System.Numerics;

namespace Aerolune.Platform.Herd;

/// <summary>
/// The ground a herd walks on, in its controller's space: the plane that best fits where its animals
/// were put down. Spawn points set out on a slope give that slope; a lone animal keeps its height.
/// </summary>
readonly struct GroundPlane(float height, float slopeX, float slopeZ)
{
    /// <summary>Keeps the fit steady when the points give no slope along some direction (one point, or a row).</summary>
    const float Steadying = 1e-4f;

    public float HeightAt(float x, float z) => height + slopeX * x + slopeZ * z;

    public static GroundPlane Through(List<HerdAgent> agents)
    {
        if (agents.Count == 0) return default;
        var mean = Vector3.Zero;
        for (var i = 0; i < agents.Count; i++) mean += agents[i].PlacedAt;
        mean /= agents.Count;

        float xx = Steadying * agents.Count, zz = xx, xz = 0f, xy = 0f, zy = 0f;
        for (var i = 0; i < agents.Count; i++)
        {
            var d = agents[i].PlacedAt - mean;
            xx += d.X * d.X;
            zz += d.Z * d.Z;
            xz += d.X * d.Z;
            xy += d.X * d.Y;
            zy += d.Z * d.Y;
        }
        var determinant = xx * zz - xz * xz;
        var slopeX = (xy * zz - zy * xz) / determinant;
        var slopeZ = (zy * xx - xy * xz) / determinant;
        return new GroundPlane(mean.Y - slopeX * mean.X - slopeZ * mean.Z, slopeX, slopeZ);
    }
}
