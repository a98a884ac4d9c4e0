/*
 * Builds boxes, planes, height grids, spheres, wedges and round solids, returning a new mesh per
 * call. Each shape feeds positions and outward normals to a MeshBuilder, which picks the winding
 * from those normals, so corners need only go around a face in order. Flat faces get vertices of
 * their own for hard edges, while curved ones carry normals that follow the surface. Cylinder and
 * Cone share Frustum, and the function form of HeightfieldStrip fills an array for the other form.
 */
using System.Numerics;

namespace Aerolune.Platform;

/// <summary>Code-made meshes for content, each centred on the origin, with normals for lighting.</summary>
public static class Primitives
{
    public static Mesh Box(Vector3 size)
    {
        var builder = new MeshBuilder();
        var half = size / 2f;
        foreach (var normal in (ReadOnlySpan<Vector3>)[Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ])
        {
            // u is an axis lying in the face: y for the x and z faces, x for the y faces, whose
            // normal is parallel to y. For size (2, 4, 6) and normal +x, v becomes z and the
            // corners are (1, ±2, ±3).
            var u = MathF.Abs(normal.Y) > 0.5f ? Vector3.UnitX : Vector3.UnitY;
            var v = Vector3.Cross(normal, u);
            var centre = normal * half;
            var du = u * half;
            var dv = v * half;
            builder.FlatQuad(centre - du - dv, centre + du - dv, centre + du + dv, centre - du + dv, normal);
        }
        return builder.ToMesh("Box");
    }

    public static Mesh Cube(float size = 1f) => Box(new Vector3(size));

    /// <summary>A flat rectangle in the x-z plane facing up.</summary>
    public static Mesh Plane(float width, float depth)
    {
        var builder = new MeshBuilder();
        float x = width / 2f, z = depth / 2f;
        builder.FlatQuad(new(-x, 0, -z), new(x, 0, -z), new(x, 0, z), new(-x, 0, z), Vector3.UnitY);
        return builder.ToMesh("Plane");
    }

    /// <summary>
    /// Ground sampled from <paramref name="heights"/>[row, column]: columns run across x over
    /// <paramref name="width"/>, rows along z over <paramref name="length"/>; at least two of each.
    /// </summary>
    public static Mesh HeightfieldStrip(float[,] heights, float width, float length)
    {
        int rows = heights.GetLength(0), columns = heights.GetLength(1);
        if (rows < 2 || columns < 2) throw new ArgumentException("a heightfield needs at least two rows and two columns", nameof(heights));
        float stepX = width / (columns - 1), stepZ = length / (rows - 1);
        float Height(int row, int column) => heights[Math.Clamp(row, 0, rows - 1), Math.Clamp(column, 0, columns - 1)];

        var builder = new MeshBuilder();
        for (var row = 0; row < rows; row++)
            for (var column = 0; column < columns; column++)
            {
                // Inner samples have neighbours two steps apart; at an edge, Height clamps to the
                // sample itself, leaving one step. Heights 0, 1, 4 at a step of 1 give slope 2 in
                // the middle and 1 at the left edge.
                var slopeX = (Height(row, column + 1) - Height(row, column - 1)) / (stepX * (column is 0 || column == columns - 1 ? 1 : 2));
                var slopeZ = (Height(row + 1, column) - Height(row - 1, column)) / (stepZ * (row is 0 || row == rows - 1 ? 1 : 2));
                var position = new Vector3(-width / 2f + column * stepX, heights[row, column], -length / 2f + row * stepZ);
                // Ground rising along x leans its normal towards −x, hence the negated slopes;
                // Vertex normalizes the result.
                builder.Vertex(position, new Vector3(-slopeX, 1f, -slopeZ), new Vector2(column / (columns - 1f), row / (rows - 1f)));
            }
        for (var row = 0; row + 1 < rows; row++)
            for (var column = 0; column + 1 < columns; column++)
            {
                // Relies on the vertices having been added row by row. With 3 columns, the cell at
                // row 1, column 0 has corners 3, 4, 7, 6.
                var a = row * columns + column;
                builder.Quad(a, a + 1, a + columns + 1, a + columns);
            }
        return builder.ToMesh("Heightfield");
    }

    /// <summary>Ground whose height at (x, z) is <paramref name="height"/>(x, z), sampled on a grid of the given divisions.</summary>
    public static Mesh HeightfieldStrip(Func<float, float, float> height, float width, float length, int columns, int rows)
    {
        // The counts are sample points, not cells: 3 columns over width 10 sample x at −5, 0 and
        // 5. Raising them to at least 2 keeps the divisions below from hitting zero and meets the
        // array form's minimum.
        var heights = new float[Math.Max(2, rows), Math.Max(2, columns)];
        for (var row = 0; row < heights.GetLength(0); row++)
            for (var column = 0; column < heights.GetLength(1); column++)
            {
                var x = -width / 2f + width * column / (heights.GetLength(1) - 1);
                var z = -length / 2f + length * row / (heights.GetLength(0) - 1);
                heights[row, column] = height(x, z);
            }
        return HeightfieldStrip(heights, width, length);
    }

    /// <summary>An upright cylinder with closed ends.</summary>
    public static Mesh Cylinder(float radius, float height, int segments = 16) => Frustum(radius, radius, height, segments, "Cylinder");

    /// <summary>An upright cone: a closed base, the tip on top.</summary>
    public static Mesh Cone(float radius, float height, int segments = 16) => Frustum(radius, 0f, height, segments, "Cone");

    public static Mesh Sphere(float radius, int segments = 16, int rings = 12)
    {
        segments = Math.Max(3, segments);
        rings = Math.Max(2, rings);
        var builder = new MeshBuilder();
        for (var ring = 0; ring <= rings; ring++)
        {
            var polar = MathF.PI * ring / rings;
            // One extra column repeats the first position, so the texture can end at 1 there
            // instead of running back to 0.
            for (var segment = 0; segment <= segments; segment++)
            {
                var turn = 2f * MathF.PI * segment / segments;
                var normal = new Vector3(MathF.Sin(polar) * MathF.Cos(turn), MathF.Cos(polar), MathF.Sin(polar) * MathF.Sin(turn));
                builder.Vertex(normal * radius, normal, new Vector2((float)segment / segments, (float)ring / rings));
            }
        }
        var stride = segments + 1;
        for (var ring = 0; ring < rings; ring++)
            for (var segment = 0; segment < segments; segment++)
            {
                var a = ring * stride + segment;
                // The vertices of a pole ring share one point, so half of each quad there has no
                // area: the first triangle is left out at the top, the second at the bottom. 16
                // segments and 12 rings give 352 triangles.
                if (ring > 0) builder.Triangle(a, a + 1, a + stride + 1);
                if (ring < rings - 1) builder.Triangle(a, a + stride + 1, a + stride);
            }
        return builder.ToMesh("Sphere");
    }

    /// <summary>A ramp: full height at the back (+z), down to nothing at the front (−z).</summary>
    public static Mesh Wedge(Vector3 size)
    {
        var builder = new MeshBuilder();
        var h = size / 2f;
        Vector3 backBottomLeft = new(-h.X, -h.Y, h.Z), backBottomRight = new(h.X, -h.Y, h.Z);
        Vector3 backTopLeft = new(-h.X, h.Y, h.Z), backTopRight = new(h.X, h.Y, h.Z);
        Vector3 frontLeft = new(-h.X, -h.Y, -h.Z), frontRight = new(h.X, -h.Y, -h.Z);
        builder.FlatQuad(frontLeft, frontRight, backBottomRight, backBottomLeft, -Vector3.UnitY);
        builder.FlatQuad(backBottomLeft, backBottomRight, backTopRight, backTopLeft, Vector3.UnitZ);
        // The ramp climbs along (0, size.Y, size.Z), and this normal is perpendicular to that,
        // facing up and to the front: height 3 over depth 4 gives (0, 0.8, −0.6).
        builder.FlatQuad(frontLeft, frontRight, backTopRight, backTopLeft, Vector3.Normalize(new Vector3(0f, size.Z, -size.Y)));
        builder.FlatTriangle(frontLeft, backBottomLeft, backTopLeft, -Vector3.UnitX);
        builder.FlatTriangle(frontRight, backBottomRight, backTopRight, Vector3.UnitX);
        return builder.ToMesh("Wedge");
    }

    /// <summary>A cut cone from <paramref name="bottomRadius"/> to <paramref name="topRadius"/>, its ends closed.</summary>
    static Mesh Frustum(float bottomRadius, float topRadius, float height, int segments, string name)
    {
        segments = Math.Max(3, segments);
        var builder = new MeshBuilder();
        var half = height / 2f;
        // Radius lost per unit of height, which is also the side normal's upward tilt: 0 for a
        // cylinder, 0.5 for a cone of radius 1 and height 2. The height must not be zero.
        var slope = (bottomRadius - topRadius) / height;
        for (var segment = 0; segment < segments; segment++)
        {
            var a = Around(segment, segments);
            var b = Around(segment + 1, segments);
            var bottomA = builder.Vertex(a * bottomRadius - Vector3.UnitY * half, a + Vector3.UnitY * slope);
            var bottomB = builder.Vertex(b * bottomRadius - Vector3.UnitY * half, b + Vector3.UnitY * slope);
            // A cone's tip has no single outward direction, so each segment gets its own tip
            // vertices, with a normal halfway between its two edges. topA and topB then coincide,
            // which is why the second side triangle is skipped.
            var middle = Around(segment + 0.5f, segments);
            var topA = builder.Vertex(a * topRadius + Vector3.UnitY * half, (topRadius > 0f ? a : middle) + Vector3.UnitY * slope);
            var topB = builder.Vertex(b * topRadius + Vector3.UnitY * half, (topRadius > 0f ? b : middle) + Vector3.UnitY * slope);
            builder.Triangle(bottomA, bottomB, topB);
            if (topRadius > 0f) builder.Triangle(bottomA, topB, topA);

            // Caps are fans around their centres, with separate vertices so their flat normals do
            // not blend into the side.
            builder.FlatTriangle(-Vector3.UnitY * half, a * bottomRadius - Vector3.UnitY * half, b * bottomRadius - Vector3.UnitY * half, -Vector3.UnitY);
            if (topRadius > 0f)
                builder.FlatTriangle(Vector3.UnitY * half, a * topRadius + Vector3.UnitY * half, b * topRadius + Vector3.UnitY * half, Vector3.UnitY);
        }
        return builder.ToMesh(name);
    }

    static Vector3 Around(float step, int steps)
    {
        // Turns from +x towards +z, and step may be fractional: step 1 of 4 points along +z, step
        // 0.5 halfway there.
        var turn = 2f * MathF.PI * step / steps;
        return new Vector3(MathF.Cos(turn), 0f, MathF.Sin(turn));
    }
}
