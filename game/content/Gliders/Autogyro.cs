/*
 * Describes one glider as data plus three building methods, which GliderAssembly calls with the
 * nodes it has made for the airframe, motor and rotor. Positions inside a method are relative to
 * its node, so moving MotorPosition or RotorPosition carries the whole part along. The motor and
 * rotor stay out of the airframe because the animator scales, hides or turns them separately.
 */
using System.Numerics;
using Aerolune.Platform;
using Aerolune.Types;
using static Aerolune.Content.Gliders.GliderPaints;

namespace Aerolune.Content.Gliders;

/// <summary>The helicopter slot: a small green autogyro with a round cabin, skids, a tail boom, a free rotor on a mast and a pusher propeller.</summary>
static class Autogyro
{
    static readonly Color Green = new(0.2f, 0.66f, 0.3f);
    static readonly Color DarkGreen = new(0.1f, 0.4f, 0.18f);

    /// <summary>
    /// The first box encloses the cabin, the second the skids and the third the tail boom. The skid
    /// box ends at -0.4 - 0.05 = -0.45, just above the contact triggers' bottom at -0.5. The
    /// contact points' Y is ignored, since the assembly sets its own height. WingTip is half the
    /// 1.8 span of the stub wings, and the assembly mirrors it for the left trail.
    /// </summary>
    public static readonly GliderDesign Design = new()
    {
        Type = GliderType.HeliCopter,
        BuildAirframe = Airframe,
        BuildMotor = Motor,
        MotorPosition = new Vector3(0f, 0.3f, -0.8f),
        BuildRotor = Rotor,
        RotorPosition = new Vector3(0f, 1.35f, 0.1f),
        BodyBoxes =
        [
            (new Vector3(0f, 0.22f, 0.3f), new Vector3(1.2f, 1.1f, 1.9f)),
            (new Vector3(0f, -0.4f, 0.2f), new Vector3(1f, 0.1f, 1.6f)),
            (new Vector3(0f, 0.35f, -1.65f), new Vector3(0.25f, 0.4f, 1.9f)),
        ],
        ContactParts = [new Vector3(-0.45f, 0f, 0.75f), new Vector3(0.45f, 0f, 0.75f), new Vector3(0f, 0f, -0.4f)],
        WingTip = new Vector3(0.9f, 0.05f, 0.15f),
        GlovePoint = new Vector3(0f, -0.15f, 1.45f),
        TrailColor = new Color(0.6f, 0.95f, 0.6f, 0.6f),
    };

    static void Airframe(Transform frame)
    {
        Material green = new(Green, "Autogyro body"), darkGreen = new(DarkGreen, "Autogyro trim"), white = new(White, "Autogyro tail");
        Material steel = new(Steel, "Autogyro struts");
        Shapes.Ellipsoid(frame, "Cabin", new Vector3(1.15f, 1.1f, 1.9f), green, new Vector3(0f, 0.22f, 0.3f));
        Shapes.Ellipsoid(frame, "Windshield", new Vector3(0.85f, 0.62f, 0.9f), new Material(TintedGlass, "Autogyro glass"), new Vector3(0f, 0.42f, 0.72f));
        Shapes.Solid(frame, "Stub wings", Primitives.Box(new Vector3(1.8f, 0.06f, 0.35f)), darkGreen, new Vector3(0f, 0.05f, 0.15f));
        Shapes.Rod(frame, "Tail boom", new Vector3(0f, 0.35f, -0.6f), new Vector3(0f, 0.35f, -2.5f), 0.09f, darkGreen);
        Shapes.Solid(frame, "Fin", Primitives.Box(new Vector3(0.06f, 0.75f, 0.5f)), white, new Vector3(0f, 0.65f, -2.45f));
        Shapes.Solid(frame, "Tailplane", Primitives.Box(new Vector3(0.95f, 0.05f, 0.3f)), white, new Vector3(0f, 0.35f, -2.4f));
        // Ends at 1.32, just under the rotor node at 1.35 and on the same Z; move them together.
        Shapes.Rod(frame, "Mast", new Vector3(0f, 0.75f, 0.1f), new Vector3(0f, 1.32f, 0.1f), 0.05f, steel);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            Shapes.Solid(frame, "Skid", Primitives.Box(new Vector3(0.07f, 0.07f, 1.7f)), steel, new Vector3(side * 0.45f, -0.41f, 0.2f));
            Shapes.Rod(frame, "Front strut", new Vector3(side * 0.3f, -0.2f, 0.65f), new Vector3(side * 0.45f, -0.4f, 0.65f), 0.025f, steel);
            Shapes.Rod(frame, "Rear strut", new Vector3(side * 0.3f, -0.2f, -0.25f), new Vector3(side * 0.45f, -0.4f, -0.25f), 0.025f, steel);
        }
    }

    /// <summary>
    /// One long box centred on the node makes both blades, since the animator turns the node itself
    /// about Y.
    /// </summary>
    static void Rotor(Transform rotor)
    {
        Material blade = new(White, "Autogyro rotor");
        Shapes.Solid(rotor, "Hub", Primitives.Sphere(0.1f, 10, 6), new Material(Black, "Autogyro hub"), Vector3.Zero);
        Shapes.Solid(rotor, "Blades", Primitives.Box(new Vector3(4.4f, 0.03f, 0.2f)), blade, Vector3.Zero);
    }

    static void Motor(Transform motor)
    {
        Material dark = new(Black, "Autogyro propeller");
        Shapes.Rod(motor, "Engine", new Vector3(0f, 0f, 0.2f), new Vector3(0f, 0f, -0.1f), 0.17f, new Material(DarkGreen, "Autogyro engine"));
        // The animation finds this node by the path Motor/Propeller and spins it about Z, so the
        // name must stay and the blades must be centred on it.
        var propeller = Shapes.Node(motor, "Propeller", new Vector3(0f, 0f, -0.15f));
        Shapes.Solid(propeller.Transform, "Blades", Primitives.Box(new Vector3(1.1f, 0.1f, 0.03f)), dark, Vector3.Zero);
    }
}
