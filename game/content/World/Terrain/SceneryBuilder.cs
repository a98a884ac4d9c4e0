/*
 * Fills one part with trees, then rocks, at spots drawn from SceneryNoise, so the same inputs give
 * the same layout. Scatter draws a spot, tests it against the flight line and IsFree, records it
 * in placed and hands it to Tree or Rock, which build on a root from Standing. Because placed is
 * shared, rocks also keep clear of the trees.
 */
using System.Numerics;
using Aerolune.Platform;
using static Aerolune.Content.World.Terrain.SceneryShapes;
using static Aerolune.Content.World.Terrain.TerrainDimensions;

namespace Aerolune.Content.World.Terrain;

/// <summary>
/// Round trees and grey rocks scattered over a part, clear of its platforms, herds and the launch;
/// the larger ones carry colliders. The flight line down the middle keeps only a few small stones.
/// </summary>
sealed class SceneryBuilder(Transform scenery, SlopeSurface surface, int part, TerrainLook look, TerrainMaterials materials)
{
    const int TriesPerItem = 30;
    const int TreeProperty = 0;
    /// <summary>
    /// Scatter reads properties base to base + 4, so trees use 0 to 4 and rocks 8 to 12;
    /// overlapping ranges would tie rocks to the trees' draws.
    /// </summary>
    const int RockProperty = 8;

    readonly List<Vector2> placed = [];
    readonly Mesh trunk = Primitives.Cone(TrunkRadius, TrunkHeight, TrunkSegments);
    readonly Mesh crown = Primitives.Sphere(1f, CrownSegments, CrownRings);
    readonly Mesh rock = Primitives.Sphere(1f, RockSegments, RockRings);

    public void Build()
    {
        Scatter(look.TreeCount, TreeProperty, flightLineShare: 0f, Tree);
        Scatter(look.RockCount, RockProperty, FlightLineShare, Rock);
    }

    /// <summary>Tries spots until <paramref name="count"/> items stand; of the spots in the flight line only a share is kept, for small items.</summary>
    void Scatter(int count, int property, float flightLineShare, Action<Vector2, float, float> place)
    {
        var made = 0;
        // Rejected spots use up attempts too, so a crowded part may end with fewer than count
        // items: 10 wanted items get at most 300 tries.
        for (var attempt = 0; made < count && attempt < count * TriesPerItem; attempt++)
        {
            var x = SceneryNoise.Range(part, attempt, property, -PartWidth / 2f + Spacing, PartWidth / 2f - Spacing);
            // Half a spacing stays free at both ends, so items across a seam are still 3 + 3 = 6 m
            // apart, though placed knows only this part.
            var z = SceneryNoise.Range(part, attempt, property + 1, Spacing / 2f, PartLength - Spacing / 2f);
            var spot = new Vector2(x, z);
            var inFlightLine = MathF.Abs(x) < FlightLineWidth;
            // The noise lies in [0, 1), so a share of 0 rejects every tree here.
            if (inFlightLine && SceneryNoise.Value(part, attempt, property + 4) >= flightLineShare) continue;
            if (!IsFree(spot)) continue;
            // Comes before place, as Standing numbers the item by placed.Count.
            placed.Add(spot);
            var size = SceneryNoise.Value(part, attempt, property + 2) * (inFlightLine ? FlightLineSizeShare : 1f);
            place(spot, size, SceneryNoise.Range(part, attempt, property + 3, 0f, 360f));
            made++;
        }
    }

    bool IsFree(Vector2 spot)
    {
        // The spot's Y holds z. Clearance is negative inside a flat spot, so this rejects those
        // too.
        if (surface.Clearance(part, spot.X, spot.Y) < FlatSpotMargin) return false;
        foreach (var other in placed)
            if (Vector2.DistanceSquared(other, spot) < Spacing * Spacing) return false;
        return true;
    }

    void Tree(Vector2 spot, float sizeShare, float turn)
    {
        var size = float.Lerp(MinTreeSize, MaxTreeSize, sizeShare);
        var tree = Standing("Tree", spot, turn, size, 0f);
        Parts.Shape(tree.Transform, "Trunk", trunk, materials.Bark, new Vector3(0f, TrunkHeight / 2f - TrunkSink, 0f));
        Parts.Shape(tree.Transform, "Crown", crown, materials.Foliage, new Vector3(0f, CrownCentre, 0f)).Transform.LocalScale = CrownScale;
        if (size < look.SolidSize) return;
        var solid = tree.AddComponent<CapsuleCollider>();
        solid.Radius = SolidTreeRadius;
        solid.Height = SolidTreeHeight;
        solid.Center = new Vector3(0f, SolidTreeHeight / 2f, 0f);
    }

    void Rock(Vector2 spot, float sizeShare, float turn)
    {
        var size = float.Lerp(MinRockSize, MaxRockSize, sizeShare);
        var stone = Standing("Rock", spot, turn, size, -RockSink);
        Parts.Shape(stone.Transform, "Stone", rock, materials.Rock, Vector3.Zero).Transform.LocalScale = RockScale;
        if (size < look.SolidSize) return;
        // RockScale sits on the child, so the root's box repeats it, doubled because the sphere's
        // radius is 1: 2.6 by 1.4 by 2 at size 1.
        stone.AddComponent<BoxCollider>().Size = 2f * RockScale;
    }

    /// <summary>An object on the ground at the spot, turned about the vertical and scaled to its size.</summary>
    GameObject Standing(string name, Vector2 spot, float turn, float size, float rise)
    {
        var ground = surface.Height(part, spot.X, spot.Y);
        // The root's own scale does not affect its position, so the rise is scaled here: a rock of
        // size 1.9 sinks 0.475 m.
        var item = Parts.Child(scenery, $"{name} {placed.Count}", new Vector3(spot.X, ground + rise * size, spot.Y), Quaternion.Euler(0f, turn, 0f));
        item.Transform.LocalScale = new Vector3(size);
        return item;
    }
}
