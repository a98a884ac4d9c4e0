using System.Numerics;

namespace Aerolune.Content.World.Terrain;

/// <summary>
/// Splits ground triangles into two meshes along a contour: a triangle the contour crosses is cut
/// where a value, linear over it, passes zero, so the border between grass and ridge runs smooth
/// instead of following the grid. The cut pieces lie in their triangle's plane: the ground's shape
/// does not change.
/// </summary>
sealed class GroundMeshSplit(List<Vector3> vertices, List<Vector3> normals, List<float> values)
{
    public List<int> Below { get; } = [];
    public List<int> Above { get; } = [];

    /// <summary>Adds one triangle, wound clockwise seen from its front.</summary>
    public void Add(int a, int b, int c)
    {
        bool upA = values[a] > 0f, upB = values[b] > 0f, upC = values[c] > 0f;
        if (upA == upB && upB == upC)
        {
            (upA ? Above : Below).AddRange([a, b, c]);
            return;
        }
        // Turn the corners, keeping their winding, until the one alone on its side comes first.
        if (upA == upB) (a, b, c) = (c, a, b);
        else if (upA == upC) (a, b, c) = (b, c, a);
        var toB = Cut(a, b);
        var toC = Cut(a, c);
        var alone = values[a] > 0f ? Above : Below;
        var others = values[a] > 0f ? Below : Above;
        alone.AddRange([a, toB, toC]);
        others.AddRange([toB, b, c, toB, c, toC]);
    }

    int Cut(int from, int to)
    {
        var t = values[from] / (values[from] - values[to]);
        vertices.Add(Vector3.Lerp(vertices[from], vertices[to], t));
        normals.Add(Vector3.Normalize(Vector3.Lerp(normals[from], normals[to], t)));
        values.Add(0f);
        return vertices.Count - 1;
    }
}
