using System.Numerics;
using Aerolune.Controllers;
using Aerolune.Platform;
using Aerolune.Platform.Herd;
using Aerolune.Types;

namespace Aerolune.Content.Gliders;

/// <summary>
/// Builds a player object from a design: the "Player" body (kinematic at rest) with its solid boxes and
/// contact parts, the main-run player, the glider model with its animator, trails and wind, the camera
/// viewpoints, the glove point, and the threat that makes animals flee a low pass.
/// </summary>
static class GliderAssembly
{
    const float ContactPartBottom = -0.5f;
    static readonly Vector3 ContactPartSize = new(0.3f, 0.2f, 0.45f);
    static readonly Color SkidDustColor = new(0.78f, 0.7f, 0.55f, 0.7f);
    static readonly SparkLook WindLook = new(new Color(1f, 1f, 1f, 0.45f), Size: 0.09f, Lifetime: 0.35f, Speed: 9f, Cone: 25f, Gravity: 0f, Burst: 0, Rate: 60f);

    /// <summary>Clods and dust big enough to be seen from the camera behind, falling back within a second and a half.</summary>
    static readonly SparkLook CrashLook = new(new Color(0.55f, 0.45f, 0.32f, 0.85f), Size: 0.45f, Lifetime: 1.4f, Speed: 6f, Cone: 70f, Gravity: 0.8f, Burst: 60);

    public static GameObject Build(GliderDesign design)
    {
        var name = design.Type.ToString();
        var root = new GameObject(name) { Tag = Tag.Player };
        var body = root.AddComponent<Rigidbody>();
        body.Mass = 1f;
        body.IsKinematic = true;
        AddBodyBoxes(root.Transform, design);

        var airframe = Shapes.Node(root.Transform, GliderAnimation.Airframe, Vector3.Zero);
        airframe.AddComponent<StaticBatchRoot>();
        design.BuildAirframe(airframe.Transform);
        design.BuildMotor(Shapes.Node(root.Transform, GliderAnimation.Motor, design.MotorPosition).Transform);
        if (design.BuildRotor is { } rotor) rotor(Shapes.Node(root.Transform, GliderAnimation.Rotor, design.RotorPosition).Transform);

        var player = root.AddComponent<ThirdPlayerController>();
        player.gliderType = design.Type;
        player.rBodyComponent = body;
        player.gliderController = Model(root, design);
        player.povInfo = GliderViewpoints.Build(root.Transform, design.ViewScale);
        player.glovePosition = Shapes.Node(root.Transform, "GlovePosition", design.GlovePoint).Transform;
        root.AddComponent<HerdThreat>();
        return root;
    }

    static GliderController Model(GameObject root, GliderDesign design)
    {
        var animator = root.AddComponent<Animator>();
        animator.Controller = GliderAnimation.Build(design.Type + " animation", design.BuildRotor is not null);

        var model = root.AddComponent<GliderController>();
        model.animator = animator;
        model.DEPARTURE_BEGIN_FLAG = GliderAnimation.DepartureBeginFlag;
        model.DEPARTURE_FINAL_FLAG = GliderAnimation.DepartureFinalFlag;
        model.START_STATE = GliderAnimation.StartState;
        var tip = design.WingTip;
        model.wingTrails = [WingTrail(root.Transform, "Left wing trail", tip with { X = -tip.X }), WingTrail(root.Transform, "Right wing trail", tip)];
        model.motorTrail = HiddenTrail(root.Transform, "Motor trail", design.MotorPosition, 0.5f, 0.3f, design.TrailColor).GameObject;
        model.windEffect = Wind(root.Transform);
        model.crashEffect = CrashDust(root.Transform);
        for (var i = 0; i < design.ContactParts.Length; i++) model.gliderParts.Add(ContactPart(root.Transform, "Contact part " + i, design.ContactParts[i]));
        return model;
    }

    static void AddBodyBoxes(Transform root, GliderDesign design)
    {
        for (var i = 0; i < design.BodyBoxes.Length; i++)
        {
            var (center, size) = design.BodyBoxes[i];
            // Side volumes and contacts read the tag of the collider's own object.
            var box = Shapes.Node(root, "Body box " + i, center);
            box.Tag = Tag.Player;
            box.AddComponent<BoxCollider>().Size = size;
        }
    }

    /// <summary>A small trigger whose bottom reaches just below the solid boxes, with a dust trail shown while it touches a landing place.</summary>
    static GliderPartChecker ContactPart(Transform root, string name, Vector3 point)
    {
        var part = Shapes.Node(root, name, point with { Y = ContactPartBottom + ContactPartSize.Y / 2f });
        var volume = part.AddComponent<BoxCollider>();
        volume.Size = ContactPartSize;
        volume.IsTrigger = true;
        var checker = part.AddComponent<GliderPartChecker>();
        checker.collideEffect = HiddenTrail(part.Transform, "Collide effect", new Vector3(0f, -ContactPartSize.Y / 2f, 0f), 0.6f, 0.25f, SkidDustColor).GameObject;
        return checker;
    }

    static TrailRenderer WingTrail(Transform root, string name, Vector3 tip) => HiddenTrail(root, name, tip, 0.9f, 0.07f, new Color(1f, 1f, 1f, 0.75f));

    /// <summary>A trail object that starts hidden; the glider shows it when its moment comes.</summary>
    static TrailRenderer HiddenTrail(Transform parent, string name, Vector3 localPosition, float seconds, float width, Color color)
    {
        var trail = Shapes.Node(parent, name, localPosition).AddComponent<TrailRenderer>();
        trail.Time = seconds;
        trail.Width = width;
        trail.Color = color;
        trail.GameObject.SetActive(false);
        return trail;
    }

    /// <summary>Thrown up and out where the glider hits; the sparks keep to the world once thrown, so the tumbling glider leaves them behind.</summary>
    static ParticleSystem CrashDust(Transform root) => CrashLook.AddTo(Shapes.Node(root, "Crash effect", Vector3.Zero));

    /// <summary>Streaks blown back past the model while the motor runs; the emitter's up axis points backwards.</summary>
    static ParticleSystem Wind(Transform root)
    {
        var wind = WindLook.AddTo(Shapes.Node(root, "Wind effect", new Vector3(0f, 0.3f, 2.5f), new Vector3(-90f, 0f, 0f)));
        wind.GameObject.SetActive(false);
        return wind;
    }
}
