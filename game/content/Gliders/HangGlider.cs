/*
 * Describes the hand glider as a GliderDesign: fixed numbers for collision, contact and camera,
 * plus two builders for the visible model. Design holds Airframe and Motor as delegates, so no
 * mesh is made until a caller invokes them with a parent transform. The sail and basebar constants
 * feed both the meshes and the collision data, which keeps the two in line when one of them is
 * changed.
 */
using System.Numerics;
using Aerolune.Platform;
using Aerolune.Types;
using static Aerolune.Content.Gliders.GliderPaints;

namespace Aerolune.Content.Gliders;

/// <summary>The hand glider: a yellow delta wing with an orange keel stripe, a prone pilot below on an A-frame with basebar wheels.</summary>
static class HangGlider
{
    const float SailY = 1.05f;
    const float SailZ = 0.25f;
    const float BasebarY = -0.32f;
    /// <summary>
    /// Shared by the basebar, its wheels, their solid box and the two front contact parts, so these
    /// move fore and aft together.
    /// </summary>
    const float BasebarZ = 0.55f;

    static readonly Color Yellow = new(1f, 0.84f, 0.1f);
    static readonly Color Orange = new(0.98f, 0.45f, 0.1f);
    static readonly Color Suit = new(0.75f, 0.12f, 0.16f);

    /// <summary>
    /// The basebar box sets the lowest solid face: -0.37 - 0.16 / 2 = -0.45, the depth a design has
    /// to keep. BuildRotor stays null, as this glider has no rotor.
    /// </summary>
    public static readonly GliderDesign Design = new()
    {
        Type = GliderType.HandGlider,
        BuildAirframe = Airframe,
        BuildMotor = Motor,
        MotorPosition = new Vector3(0f, 0.1f, -0.95f),
        BodyBoxes =
        [
            (new Vector3(0f, 0.05f, -0.1f), new Vector3(0.5f, 0.45f, 1.5f)),
            (new Vector3(0f, -0.37f, BasebarZ), new Vector3(1.3f, 0.16f, 0.25f)),
            (new Vector3(0f, SailY, 0f), new Vector3(2.4f, 0.12f, 1.2f)),
        ],
        ContactParts = [new Vector3(-0.5f, 0f, BasebarZ), new Vector3(0.5f, 0f, BasebarZ), new Vector3(0f, 0f, -0.6f)],
        WingTip = new Vector3(2.15f, SailY, -0.6f),
        GlovePoint = new Vector3(0f, -0.15f, 0.8f),
        TrailColor = new Color(1f, 0.85f, 0.4f, 0.6f),
        ViewScale = 1.05f,
    };

    static void Airframe(Transform frame)
    {
        Material yellow = new(Yellow, "Hang glider sail"), orange = new(Orange, "Hang glider keel"), tube = new(Steel, "Hang glider tubes");
        // A three-sided cone pressed flat is a triangle; turned so one corner points forward it is a delta.
        var delta = Primitives.Cone(1f, 1f, 3);
        var nosePointing = new Vector3(0f, -90f, 0f);
        // The scale works along the mesh's own axes before the turn, so x (1.75) becomes length
        // and z (2.5) becomes span. The rear corners land near x = ±2.5 × 0.866 = ±2.17 and z =
        // 0.25 - 1.75 / 2 = -0.63, which is what WingTip follows; resize the sail and WingTip
        // needs the same change.
        Shapes.Solid(frame, "Sail", delta, yellow, new Vector3(0f, SailY, SailZ), nosePointing, new Vector3(1.75f, 0.06f, 2.5f));
        // Raised by 0.02 so the stripe shows on top of the sail instead of sharing its surface.
        Shapes.Solid(frame, "Keel stripe", delta, orange, new Vector3(0f, SailY + 0.02f, SailZ), nosePointing, new Vector3(1.1f, 0.07f, 0.7f));

        // Both downtubes start from this point just under the sail and spread to the basebar,
        // closing the A-frame.
        var keel = new Vector3(0f, SailY - 0.05f, 0.35f);
        Shapes.Rod(frame, "Left downtube", keel, new Vector3(-0.6f, BasebarY, BasebarZ), 0.02f, tube);
        Shapes.Rod(frame, "Right downtube", keel, new Vector3(0.6f, BasebarY, BasebarZ), 0.02f, tube);
        Shapes.Rod(frame, "Basebar", new Vector3(-0.62f, BasebarY, BasebarZ), new Vector3(0.62f, BasebarY, BasebarZ), 0.022f, tube);
        Shapes.Rod(frame, "Hang strap", new Vector3(0f, SailY - 0.05f, -0.05f), new Vector3(0f, 0.2f, -0.05f), 0.02f, tube);
        Shapes.Rod(frame, "Kingpost", new Vector3(0f, SailY, 0.1f), new Vector3(0f, SailY + 0.45f, 0.1f), 0.02f, tube);

        Material suit = new(Suit, "Hang glider harness"), dark = new(Black, "Hang glider wheels");
        Shapes.Solid(frame, "Pilot", Primitives.Box(new Vector3(0.42f, 0.3f, 1.35f)), suit, new Vector3(0f, 0.05f, -0.15f));
        Shapes.Solid(frame, "Helmet", Primitives.Sphere(0.15f, 12, 8), orange, new Vector3(0f, 0.12f, 0.6f));
        // The quarter turn about z lays the cylinder's y axis along x, as an axle. The wheel's
        // underside is at -0.4 - 0.1 = -0.5, level with the deck.
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            Shapes.Solid(frame, "Basebar wheel", Primitives.Cylinder(0.1f, 0.06f, 10), dark, new Vector3(side * 0.5f, -0.4f, BasebarZ), new Vector3(0f, 0f, 90f));
        Shapes.Rod(frame, "Tail skid", new Vector3(0f, -0.1f, -0.6f), new Vector3(0f, -0.42f, -0.6f), 0.025f, dark);
    }

    static void Motor(Transform motor)
    {
        Material dark = new(Black, "Hang glider motor");
        Shapes.Ellipsoid(motor, "Engine", new Vector3(0.22f, 0.22f, 0.35f), new Material(Orange, "Hang glider engine"), Vector3.Zero);
        // The blades hang from their own node because it spins while the engine stays still. At z
        // -0.2 it clears the engine's rear end, which is at -0.35 / 2 = -0.175.
        var propeller = Shapes.Node(motor, "Propeller", new Vector3(0f, 0f, -0.2f));
        Shapes.Solid(propeller.Transform, "Blades", Primitives.Box(new Vector3(0.85f, 0.08f, 0.03f)), dark, Vector3.Zero);
    }
}
