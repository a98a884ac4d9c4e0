/*
 * Describes the blue glider as a GliderDesign, with Airframe and Motor as delegates that build the
 * meshes when invoked. The motor is a bare propeller whose place comes from MotorPosition, which
 * has to match the spinner that Airframe puts on the nose. Wings, winglets and tail panels are
 * built in mirrored pairs from one loop.
 */
using System.Numerics;
using Aerolune.Platform;
using Aerolune.Types;
using static Aerolune.Content.Gliders.GliderPaints;

namespace Aerolune.Content.Gliders;

/// <summary>The blue glider: a slim deep-blue racer with swept low wings, white winglets, a V-tail and a folding propeller at the nose.</summary>
static class SleekGlider
{
    const float SweepDegrees = 12f;

    static readonly Color Blue = new(0.1f, 0.3f, 0.85f);
    static readonly Color Glass = new(0.55f, 0.8f, 0.95f);

    /// <summary>
    /// The middle box sets the lowest solid face, -0.39 - 0.06 = -0.45. MotorPosition shares the
    /// spinner's height of 0.02 and lies within its length, 2.2 to 2.5, so the blades turn around
    /// it.
    /// </summary>
    public static readonly GliderDesign Design = new()
    {
        Type = GliderType.BlueGlider,
        BuildAirframe = Airframe,
        BuildMotor = Motor,
        MotorPosition = new Vector3(0f, 0.02f, 2.42f),
        BodyBoxes =
        [
            (new Vector3(0f, -0.07f, 0f), new Vector3(0.6f, 0.68f, 4.5f)),
            (new Vector3(0f, -0.39f, 0.2f), new Vector3(0.3f, 0.12f, 0.5f)),
            (new Vector3(0f, -0.05f, -0.1f), new Vector3(2.4f, 0.08f, 0.6f)),
        ],
        ContactParts = [new Vector3(0f, 0f, 1.4f), new Vector3(0f, 0f, 0.2f), new Vector3(0f, 0f, -1.7f)],
        WingTip = new Vector3(2.5f, 0.05f, -0.5f),
        GlovePoint = new Vector3(0f, -0.15f, 1.9f),
        TrailColor = new Color(0.5f, 0.75f, 1f, 0.6f),
        ViewScale = 1.05f,
    };

    static void Airframe(Transform frame)
    {
        Material blue = new(Blue, "Blue glider body"), white = new(White, "Blue glider trim");
        Shapes.Ellipsoid(frame, "Fuselage", new Vector3(0.58f, 0.62f, 4.8f), blue, Vector3.Zero);
        Shapes.Ellipsoid(frame, "Canopy", new Vector3(0.42f, 0.4f, 1.3f), new Material(Glass, "Blue glider canopy"), new Vector3(0f, 0.2f, 1.0f));
        Shapes.Ellipsoid(frame, "Spinner", new Vector3(0.2f, 0.2f, 0.3f), white, new Vector3(0f, 0.02f, 2.35f));
        // Side flips the turn angles as well as x; with x alone, the left wing would sweep forward
        // and the left tail panel would slope the wrong way.
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            // Swept back: the panel turns about y so its outer end trails.
            Shapes.Solid(frame, "Wing", Primitives.Box(new Vector3(2.5f, 0.06f, 0.6f)), blue,
                new Vector3(side * 1.3f, -0.05f, -0.2f), new Vector3(0f, side * SweepDegrees, 0f));
            // Placed by hand at the swept wing's end: x = 1.3 + 1.25 × cos 12° = 2.52 and z = -0.2
            // - 1.25 × sin 12° = -0.46. A change to SweepDegrees or the panel's length means
            // moving the winglet and WingTip too.
            Shapes.Solid(frame, "Winglet", Primitives.Box(new Vector3(0.05f, 0.35f, 0.35f)), white,
                new Vector3(side * 2.55f, 0.1f, -0.5f));
            // A roll of 35 degrees lifts the outer end. The inner ends meet near the centre line
            // at about y = 0.05, inside the fuselage, and so form the V.
            Shapes.Solid(frame, "Tail panel", Primitives.Box(new Vector3(0.95f, 0.05f, 0.38f)), white,
                new Vector3(side * 0.35f, 0.32f, -2.1f), new Vector3(0f, 0f, side * 35f));
        }
    }

    static void Motor(Transform motor)
    {
        // No offset is needed, since the motor's own origin is already at the nose; the node
        // exists to be found by name and spun.
        var propeller = Shapes.Node(motor, "Propeller", Vector3.Zero);
        Shapes.Solid(propeller.Transform, "Blades", Primitives.Box(new Vector3(0.95f, 0.09f, 0.03f)), new Material(Black, "Blue glider propeller"), Vector3.Zero);
    }
}
