using System.Numerics;
using Aerolune.Controllers;
using Aerolune.Platform;

namespace Aerolune.Content.Bonus;

/// <summary>
/// The bonus glider: a small white hull with orange trim, seen from behind after a crash, and the
/// cockpit the pilot looks out of: dashboard, canopy struts, the control wheel and the booster glass.
/// </summary>
static class CockpitModel
{
    /// <summary>Where the pilot's eye sits, above the dashboard and behind the wheel.</summary>
    public static readonly Vector3 Eye = new(0f, 0.5f, 0.05f);

    const float WheelRadius = 0.085f;
    const int WheelSegments = 14;
    static readonly Vector3 wheelTilt = new(-25f, 0f, 0f);

    public static void BuildHull(Transform player)
    {
        var hull = Parts.Child(player, "Hull", Vector3.Zero);
        Parts.Shape(hull.Transform, "Fuselage", Primitives.Box(new Vector3(0.62f, 0.3f, 2.3f)), BonusMaterials.Hull, new Vector3(0f, -0.05f, -0.35f));
        Parts.Shape(hull.Transform, "Nose", Primitives.Wedge(new Vector3(0.62f, 0.3f, 0.6f)), BonusMaterials.Hull, new Vector3(0f, -0.05f, 1.1f));
        Parts.Shape(hull.Transform, "Wings", Primitives.Box(new Vector3(2.6f, 0.05f, 0.6f)), BonusMaterials.Hull, new Vector3(0f, 0.02f, -0.45f));
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            Parts.Shape(hull.Transform, "Wing Tip", Primitives.Box(new Vector3(0.3f, 0.06f, 0.62f)), BonusMaterials.Trim, new Vector3(side * 1.3f, 0.02f, -0.45f));
        Parts.Shape(hull.Transform, "Tail", Primitives.Box(new Vector3(0.05f, 0.55f, 0.4f)), BonusMaterials.Trim, new Vector3(0f, 0.45f, -1.35f));
        Parts.Shape(hull.Transform, "Tail Plane", Primitives.Box(new Vector3(1f, 0.04f, 0.3f)), BonusMaterials.Hull, new Vector3(0f, 0.28f, -1.35f));
    }

    public static GliderInsideController BuildCockpit(Transform player)
    {
        var cockpit = Parts.Child(player, "Cockpit", Vector3.Zero);
        var inside = cockpit.AddComponent<GliderInsideController>();
        Parts.Shape(cockpit.Transform, "Dashboard", Primitives.Box(new Vector3(0.7f, 0.1f, 0.3f)), BonusMaterials.Dashboard, new Vector3(0f, 0.17f, 0.95f));
        Parts.Shape(cockpit.Transform, "Dashboard Rim", Primitives.Box(new Vector3(0.7f, 0.015f, 0.03f)), BonusMaterials.DashboardRim, new Vector3(0f, 0.222f, 0.8f));
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            Parts.Shape(cockpit.Transform, "Gauge", Primitives.Cylinder(0.035f, 0.01f, 12), BonusMaterials.Gauge,
                new Vector3(side * 0.14f, 0.225f, 0.86f), Quaternion.Euler(-60f, 0f, 0f));
            Parts.Shape(cockpit.Transform, "Strut", Primitives.Box(new Vector3(0.016f, 0.6f, 0.016f)), BonusMaterials.Hull,
                new Vector3(side * 0.24f, 0.48f, 0.95f), Quaternion.Euler(-28f, 0f, side * 14f));
        }
        inside.wheel = Wheel(cockpit.Transform);
        inside.gliderGlass = Glass(cockpit.Transform);
        return inside;
    }

    /// <summary>A ring of grips round a hub with a spoke across, tilted toward the pilot; it turns about its own axis.</summary>
    static Transform Wheel(Transform cockpit)
    {
        var wheel = Parts.Child(cockpit, "Wheel", new Vector3(0f, 0.22f, 0.65f), Quaternion.Euler(wheelTilt));
        var grip = Primitives.Box(new Vector3(0.042f, 0.02f, 0.02f));
        for (var i = 0; i < WheelSegments; i++)
        {
            var angle = i * MathF.Tau / WheelSegments;
            Parts.Shape(wheel.Transform, "Grip", grip, BonusMaterials.WheelGrip,
                new Vector3(MathF.Cos(angle) * WheelRadius, MathF.Sin(angle) * WheelRadius, 0f), Quaternion.Euler(0f, 0f, float.RadiansToDegrees(angle) + 90f));
        }
        Parts.Shape(wheel.Transform, "Spoke", Primitives.Box(new Vector3(2f * WheelRadius, 0.014f, 0.01f)), BonusMaterials.Dashboard, Vector3.Zero);
        Parts.Shape(wheel.Transform, "Hub", Primitives.Cylinder(0.018f, 0.02f, 10), BonusMaterials.Trim, Vector3.Zero, Quaternion.Euler(90f, 0f, 0f));
        return wheel.Transform;
    }

    /// <summary>A golden tint over the view while a booster lasts; hidden until then.</summary>
    static GameObject Glass(Transform cockpit)
    {
        var glass = Parts.Shape(cockpit, "Glass", Primitives.Plane(0.6f, 0.7f),
            new Material(BonusMaterials.BoosterGlassColor, "Booster glass") { Unlit = true, Transparent = true },
            new Vector3(0f, 0.55f, 0.6f), Quaternion.Euler(-90f, 0f, 0f));
        glass.SetActive(false);
        return glass;
    }
}
