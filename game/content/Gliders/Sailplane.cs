/*
 * Describes the sailplane as a GliderDesign, with Airframe and Motor passed as delegates that
 * build the meshes when invoked. The numbers are written out in each place instead of shared: the
 * wing's height of 0.36 appears in the wing, its tips, the solid box and WingTip, so a change to
 * one needs the others changed by hand.
 */
using System.Numerics;
using Aerolune.Platform;
using Aerolune.Types;
using static Aerolune.Content.Gliders.GliderPaints;

namespace Aerolune.Content.Gliders;

/// <summary>The first glider: a classic white sailplane with a shoulder wing, red tips and a red T-tail; its motor rises on a pylon behind the wing.</summary>
static class Sailplane
{
    static readonly Color Red = new(0.86f, 0.13f, 0.12f);

    /// <summary>
    /// The small middle box covers the main wheel and sets the lowest solid face, -0.39 - 0.06 =
    /// -0.45. The wing's box spans 2.4, less than half of the visible wing, so the outer wing is
    /// not solid through these boxes.
    /// </summary>
    public static readonly GliderDesign Design = new()
    {
        Type = GliderType.Glider,
        BuildAirframe = Airframe,
        BuildMotor = Motor,
        MotorPosition = new Vector3(0f, 0.42f, -0.5f),
        BodyBoxes =
        [
            (new Vector3(0f, -0.04f, 0.1f), new Vector3(0.7f, 0.72f, 3.9f)),
            (new Vector3(0f, -0.39f, 0.15f), new Vector3(0.3f, 0.12f, 0.5f)),
            (new Vector3(0f, 0.36f, 0.2f), new Vector3(2.4f, 0.1f, 0.7f)),
        ],
        ContactParts = [new Vector3(0f, 0f, 1.25f), new Vector3(0f, 0f, 0.15f), new Vector3(0f, 0f, -1.5f)],
        WingTip = new Vector3(2.45f, 0.36f, 0.05f),
        GlovePoint = new Vector3(0f, -0.15f, 2.05f),
        TrailColor = new Color(0.95f, 0.45f, 0.35f, 0.6f),
    };

    static void Airframe(Transform frame)
    {
        Material white = new(White, "Sailplane white"), red = new(Red, "Sailplane red");
        Shapes.Ellipsoid(frame, "Fuselage", new Vector3(0.7f, 0.72f, 4.3f), white, new Vector3(0f, 0f, 0.1f));
        // Sunk into the fuselage, so just the upper part of the ellipsoid shows as a canopy.
        Shapes.Ellipsoid(frame, "Canopy", new Vector3(0.5f, 0.42f, 1.3f), new Material(TintedGlass, "Sailplane canopy"), new Vector3(0f, 0.2f, 0.95f));
        Shapes.Solid(frame, "Wing", Primitives.Box(new Vector3(4.4f, 0.08f, 0.72f)), white, new Vector3(0f, 0.36f, 0.2f));
        // The tips begin at 2.45 - 0.3 = 2.15, inside the wing's end at 2.2, and are slightly
        // thicker, so they cover the joint.
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            Shapes.Solid(frame, "Wing tip", Primitives.Box(new Vector3(0.6f, 0.09f, 0.6f)), red, new Vector3(side * 2.45f, 0.36f, 0.15f));
        Shapes.Solid(frame, "Fin", Primitives.Box(new Vector3(0.07f, 0.85f, 0.6f)), red, new Vector3(0f, 0.5f, -1.85f));
        // The fin's top is at 0.5 + 0.425 = 0.925, so a tailplane at 0.93 sits across it and forms
        // the T.
        Shapes.Solid(frame, "Tailplane", Primitives.Box(new Vector3(1.5f, 0.05f, 0.38f)), red, new Vector3(0f, 0.93f, -1.95f));
        Shapes.Solid(frame, "Main wheel", Primitives.Cylinder(0.15f, 0.1f, 12), new Material(Black, "Sailplane tyre"), new Vector3(0f, -0.3f, 0.15f), new Vector3(0f, 0f, 90f));
        Shapes.Ellipsoid(frame, "Nose cap", new Vector3(0.36f, 0.36f, 0.5f), red, new Vector3(0f, 0f, 2.05f));
    }

    static void Motor(Transform motor)
    {
        Material red = new(Red, "Sailplane motor"), dark = new(Black, "Sailplane propeller");
        // Centred at half its height, so the pylon's foot is at the motor's origin and it stands
        // up from there to 0.5, just inside the pod.
        Shapes.Solid(motor, "Pylon", Primitives.Box(new Vector3(0.06f, 0.5f, 0.12f)), dark, new Vector3(0f, 0.25f, 0f));
        Shapes.Ellipsoid(motor, "Pod", new Vector3(0.2f, 0.2f, 0.6f), red, new Vector3(0f, 0.55f, 0f));
        // Level with the pod and just behind its rear end at -0.3. In the player's space the hub
        // is at y = 0.42 + 0.55 = 0.97, so blades of radius 0.45 reach down to 0.52 and clear the
        // wing and fuselage.
        var propeller = Shapes.Node(motor, "Propeller", new Vector3(0f, 0.55f, -0.32f));
        Shapes.Solid(propeller.Transform, "Blades", Primitives.Box(new Vector3(0.9f, 0.08f, 0.03f)), dark, Vector3.Zero);
    }
}
