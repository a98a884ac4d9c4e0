using System.Numerics;
using Aerolune.Content.World.Terrain;
using Aerolune.Platform;
using Aerolune.Types;
using static Aerolune.Content.World.Lift.LiftPlatformLayout;

namespace Aerolune.Content.World.Lift;

/// <summary>
/// Everything of the platform that never moves, in one static batch: the wooden deck on its steel
/// trestles and red posts marking the fail volumes; it stands on the slope's ground behind the terrain.
/// All of it is solid, tagged as the lift platform, so the camera keeps out of the steel as of the deck.
/// </summary>
static class LiftPlatformFrame
{
    const float LegInset = 0.1f;
    const float LegThickness = 0.16f;
    const float RailHeight = 0.12f;

    public static void Build(Transform platformRoot)
    {
        var frame = Parts.Child(platformRoot, "Frame", Vector3.Zero);
        frame.AddComponent<StaticBatchRoot>();
        var wood = LiftMaterials.Wood();
        var steel = LiftMaterials.Steel();

        var deckLine = DeckLine();
        for (var i = 0; i + 1 < deckLine.Length; i++) DeckSegment(frame.Transform, i, deckLine[i], deckLine[i + 1], wood, steel);
        for (var i = 0; i + 1 < deckLine.Length; i++) Trestle(frame.Transform, deckLine[i], steel);
        LimitPosts(frame.Transform);
    }

    /// <summary>The deck's top edge under the glider's path, from behind the resting point to past the release point.</summary>
    static Vector3[] DeckLine()
    {
        var line = new Vector3[Nodes.Length + 2];
        var drop = new Vector3(0f, DeckDrop, 0f);
        for (var i = 0; i < Nodes.Length; i++) line[i + 1] = Nodes[i].Position - drop;
        line[0] = line[1] - Vector3.UnitZ * DeckBehind;
        line[^1] = line[^2] + Vector3.Transform(Vector3.UnitZ, Quaternion.Euler(Nodes[^1].Pitch, 0f, 0f)) * DeckAhead;
        return line;
    }

    /// <summary>A plank the glider can rest on: seen and felt, tagged as the lift platform, with steel rails along its edges.</summary>
    static void DeckSegment(Transform frame, int index, Vector3 from, Vector3 to, Material wood, Material steel)
    {
        var along = to - from;
        var length = along.Length() + DeckThickness;
        var pitch = Quaternion.Euler(float.RadiansToDegrees(MathF.Atan2(-along.Y, along.Z)), 0f, 0f);
        var centre = (from + to) / 2f - Vector3.Transform(Vector3.UnitY, pitch) * (DeckThickness / 2f);
        var size = new Vector3(DeckWidth, DeckThickness, length);
        var plank = Solid(Parts.Shape(frame, "Deck " + index, Primitives.Box(size), wood, centre, pitch), size);

        var rail = Primitives.Box(new Vector3(0.08f, RailHeight, length));
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            Parts.Shape(plank.Transform, "Rail", rail, steel, new Vector3(side * (DeckWidth / 2f), (DeckThickness + RailHeight) / 2f, 0f));
    }

    /// <summary>Two legs from the ground up to the deck with a beam and a brace between them.</summary>
    static void Trestle(Transform frame, Vector3 deckPoint, Material steel)
    {
        var ground = SlopeSurface.MeanHeight(0, deckPoint.Z) - 0.3f;
        var top = deckPoint.Y - DeckThickness;
        var height = top - ground;
        var legX = DeckWidth / 2f - LegInset;
        var legSize = new Vector3(LegThickness, height, LegThickness);
        var leg = Primitives.Box(legSize);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            Solid(Parts.Shape(frame, "Leg", leg, steel, new Vector3(side * legX, ground + height / 2f, deckPoint.Z)), legSize);

        var middle = ground + height / 2f;
        var beamSize = new Vector3(2f * legX, 0.1f, 0.1f);
        Solid(Parts.Shape(frame, "Beam", Primitives.Box(beamSize), steel, new Vector3(0f, top - 0.25f, deckPoint.Z)), beamSize);
        var braceHeight = height - 0.5f;
        var brace = Primitives.Box(new Vector3(0.08f, MathF.Sqrt(braceHeight * braceHeight + 4f * legX * legX), 0.08f));
        var lean = Quaternion.Euler(0f, 0f, float.RadiansToDegrees(MathF.Atan2(2f * legX, braceHeight)));
        Parts.Shape(frame, "Brace", brace, steel, new Vector3(0f, middle - 0.25f, deckPoint.Z), lean);
    }

    /// <summary>Red posts at the ends of the fail volumes' inner faces, so the player sees where the aim must not go.</summary>
    static void LimitPosts(Transform frame)
    {
        var warning = LiftMaterials.Warning();
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            foreach (var z in (ReadOnlySpan<float>)[LimitCentreZ - LimitSize.Z / 2f, LimitCentreZ + LimitSize.Z / 2f])
            {
                var ground = SlopeSurface.MeanHeight(0, z) - 0.3f;
                var height = 4.6f - ground;
                var post = Parts.Shape(frame, "Limit post", Primitives.Cylinder(0.09f, height, 8), warning, new Vector3(side * LimitInnerX, ground + height / 2f, z));
                Solid(post, new Vector3(0.18f, height, 0.18f));
            }
    }

    static GameObject Solid(GameObject part, Vector3 size)
    {
        part.Tag = Tag.LiftingPlatform;
        part.AddComponent<BoxCollider>().Size = size;
        return part;
    }
}
