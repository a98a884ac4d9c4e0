/*
 * Describes the foot launcher as a GliderDesign, with builders for the canopy and pilot and for
 * the caged motor. CellPosition sets the canopy's arc and serves both Airframe and the design's
 * WingTip, so the tip follows when the radius or the angles change. The canopy's solid box is
 * written out by hand and has to be moved separately.
 */
using System.Numerics;
using Aerolune.Platform;
using Aerolune.Types;
using static Aerolune.Content.Gliders.GliderPaints;

namespace Aerolune.Content.Gliders;

/// <summary>The foot launcher: an orange-and-cream canopy arched high over a pilot in a harness, with a paramotor cage on the back.</summary>
static class Paraglider
{
    const float CanopyRadius = 2.9f;
    const float CanopyCentreY = -0.35f;
    const float CanopyZ = 0.25f;
    const int CageBars = 12;
    const float CageRadius = 0.62f;
    /// <summary>
    /// Degrees from straight up, positive to the right, with the rightmost last because WingTip
    /// reads the last entry. This field must stay above Design: static initialisers run in textual
    /// order, and Design would otherwise find a null array.
    /// </summary>
    static readonly float[] CellAngles = [-40f, -20f, 0f, 20f, 40f];

    static readonly Color Orange = new(1f, 0.5f, 0.08f);
    static readonly Color Cream = new(0.98f, 0.93f, 0.8f);
    static readonly Color Suit = new(0.15f, 0.22f, 0.45f);
    static readonly Color Skin = new(0.93f, 0.75f, 0.6f);

    /// <summary>
    /// WingTip starts at the centre of the 40 degree cell, about (1.86, 1.87), and adds roughly
    /// half a cell's width turned down along the arc, giving about (2.31, 1.52).
    /// </summary>
    public static readonly GliderDesign Design = new()
    {
        Type = GliderType.FootLauncher,
        BuildAirframe = Airframe,
        BuildMotor = Motor,
        MotorPosition = new Vector3(0f, 0.25f, -0.35f),
        BodyBoxes =
        [
            (new Vector3(0f, 0.05f, 0.15f), new Vector3(0.55f, 1f, 1.1f)),
            (new Vector3(0f, 2.45f, CanopyZ), new Vector3(2.4f, 0.45f, 1.1f)),
        ],
        ContactParts = [new Vector3(-0.15f, 0f, 0.45f), new Vector3(0.15f, 0f, 0.45f), new Vector3(0f, 0f, -0.1f)],
        WingTip = CellPosition(CellAngles[^1]) + new Vector3(0.45f, -0.35f, 0f),
        GlovePoint = new Vector3(0f, -0.15f, 0.8f),
        TrailColor = new Color(1f, 0.7f, 0.35f, 0.6f),
        ViewScale = 1.15f,
    };

    /// <summary>
    /// Finds a cell's centre on a circle in the x-y plane. Angle 0 gives the crown at y = -0.35 +
    /// 2.9 = 2.55, and opposite angles give mirrored places.
    /// </summary>
    static Vector3 CellPosition(float angle)
    {
        var radians = float.DegreesToRadians(angle);
        return new Vector3(CanopyRadius * MathF.Sin(radians), CanopyCentreY + CanopyRadius * MathF.Cos(radians), CanopyZ);
    }

    static void Airframe(Transform frame)
    {
        Material orange = new(Orange, "Paraglider canopy"), cream = new(Cream, "Paraglider stripe");
        Material suit = new(Suit, "Paraglider suit"), line = new(Cream, "Paraglider lines");
        for (var i = 0; i < CellAngles.Length; i++)
        {
            var angle = CellAngles[i];
            // Rolling by -angle lays the box along the arc, outer end down. Neighbours 20 degrees
            // apart are about 1.01 between centres, so a width of 1.05 just closes the canopy; a
            // wider spacing or larger radius would open gaps.
            var cell = Shapes.Solid(frame, "Canopy cell", Primitives.Box(new Vector3(1.05f, 0.16f, 1.15f)), i % 2 == 0 ? orange : cream,
                CellPosition(angle), new Vector3(-6f, 0f, -angle));
            // The crown cell gets no line. The others run from a shoulder at x = ±0.2 to 0.08
            // below the cell's centre, half its thickness. LocalPosition can be used directly
            // because cell and rod share the same parent.
            if (angle != 0f) Shapes.Rod(frame, "Lines", new Vector3(MathF.Sign(angle) * 0.2f, 0.45f, 0.05f), cell.Transform.LocalPosition - new Vector3(0f, 0.08f, 0f), 0.012f, line);
        }

        Shapes.Solid(frame, "Harness", Primitives.Box(new Vector3(0.45f, 0.35f, 0.6f)), suit, new Vector3(0f, -0.08f, 0f));
        Shapes.Solid(frame, "Torso", Primitives.Box(new Vector3(0.4f, 0.55f, 0.28f)), suit, new Vector3(0f, 0.3f, 0.05f));
        Shapes.Solid(frame, "Legs", Primitives.Box(new Vector3(0.34f, 0.16f, 0.6f)), suit, new Vector3(0f, -0.3f, 0.5f));
        Shapes.Solid(frame, "Head", Primitives.Sphere(0.13f, 12, 8), new Material(Skin, "Paraglider face"), new Vector3(0f, 0.7f, 0.08f));
        // Set slightly higher and further back than the head, so the face still shows at the front
        // and below.
        Shapes.Solid(frame, "Helmet", Primitives.Sphere(0.15f, 12, 8), orange, new Vector3(0f, 0.75f, 0.05f));
    }

    /// <summary>
    /// Corner of the cage ring, in steps of 360 / 12 = 30 degrees. Bar 12 comes round to the place
    /// of bar 0, apart from rounding, so the loop in Motor closes the ring without a wrap.
    /// </summary>
    static Vector3 RingPoint(int bar)
    {
        var turn = 2f * MathF.PI * bar / CageBars;
        return new Vector3(CageRadius * MathF.Cos(turn), CageRadius * MathF.Sin(turn), 0f);
    }

    static void Motor(Transform motor)
    {
        Material steel = new(Steel, "Paramotor cage"), dark = new(Black, "Paramotor propeller");
        var cage = Shapes.Node(motor, "Cage", Vector3.Zero);
        cage.AddComponent<StaticBatchRoot>();
        for (var i = 0; i < CageBars; i++)
            Shapes.Rod(cage.Transform, "Ring bar", RingPoint(i), RingPoint(i + 1), 0.025f, steel);
        Shapes.Solid(cage.Transform, "Engine", Primitives.Box(new Vector3(0.3f, 0.3f, 0.22f)), dark, new Vector3(0f, 0f, 0.1f));
        // A sibling of the cage, not its child, so it can spin while the batched ring stays still.
        // The blades reach 0.525 from the centre, inside the ring's bars, which come no nearer
        // than about 0.57; lengthen the blades and CageRadius must grow too.
        var propeller = Shapes.Node(motor, "Propeller", new Vector3(0f, 0f, -0.05f));
        Shapes.Solid(propeller.Transform, "Blades", Primitives.Box(new Vector3(1.05f, 0.1f, 0.03f)), dark, Vector3.Zero);
    }
}
