/*
 * Checks the game's real glider templates, one run per glider type. Start() registers the glider
 * content with the host, and Create() loads a type's template by its path and instantiates it, so
 * the host must be started first. The tests then cover three stages of use: the wiring right after
 * creation, the animations from the lift to folding the motor away, and a physical drop onto a
 * landing lane. All three read the results from the controllers on the root object.
 */
using System.Numerics;
using Aerolune.Content.Gliders;
using Aerolune.Controllers;
using Aerolune.Managers;
using Aerolune.Platform;
using Aerolune.Platform.Herd;
using Aerolune.Platform.Hosting;
using Aerolune.Types;

namespace Aerolune.Game.Tests.Glider;

public class GliderTemplateTests
{
    public static TheoryData<GliderType> Gliders =>
        [GliderType.Glider, GliderType.FootLauncher, GliderType.HandGlider, GliderType.HeliCopter, GliderType.BlueGlider];

    static GameObject Create(GliderType type)
    {
        // The type's name is the last piece of the path, so renaming a GliderType value also
        // changes the path its template has to be registered under.
        var template = ResourceStore.Load<Template>(StageManager.GliderTemplateFolder + type);
        Assert.NotNull(template);
        return template.Instantiate();
    }

    static HeadlessHost Start() => TestEngine.Start(content: GliderContent.Register);

    [Theory]
    [MemberData(nameof(Gliders))]
    public void A_glider_comes_with_its_body_player_model_parts_and_viewpoints_wired(GliderType type)
    {
        using var host = Start();
        var root = Create(type);
        host.RunFrames(2);

        Assert.Equal(Tag.Player, root.Tag);
        var player = root.GetComponent<ThirdPlayerController>()!;
        Assert.Equal(type, player.gliderType);
        Assert.Same(root.GetComponent<Rigidbody>(), player.rBodyComponent);
        // The body starts kinematic, so physics does not move a fresh glider; the drop test below
        // has to switch this off itself.
        Assert.True(player.rBodyComponent!.IsKinematic);
        Assert.NotNull(root.GetComponent<HerdThreat>());
        Assert.True(player.glovePosition!.IsChildOf(root.Transform));

        var model = player.gliderController!;
        Assert.Same(root.GetComponent<GliderController>(), model);
        // Two parts are the least that can score, since the final multiplier needs a repeated
        // contact.
        Assert.InRange(model.gliderParts.Count, 2, 3);
        Assert.All(model.gliderParts, part => Assert.Same(model, part.parentGlider));
        Assert.Equal(2, model.wingTrails.Count);
        Assert.NotNull(model.motorTrail);
        Assert.NotNull(model.windEffect);
        // Wind and wing trails start hidden and are left for the controller to show in flight.
        Assert.False(model.windEffect.GameObject.ActiveSelf);
        Assert.All(model.wingTrails, trail => Assert.False(trail.GameObject.ActiveSelf));

        // Solid boxes for crashes, and trigger parts that reach below them to meet the landing places.
        var colliders = root.GetComponentsInChildren<BoxCollider>(includeInactive: true);
        var solids = colliders.Where(c => !c.IsTrigger).ToList();
        Assert.NotEmpty(solids);
        Assert.All(model.gliderParts, part => Assert.True(part.GetComponent<BoxCollider>()!.IsTrigger));
        var lowestSolid = solids.Min(c => c.Bounds.Min.Y);
        Assert.All(model.gliderParts, part => Assert.True(part.GetComponent<BoxCollider>()!.Bounds.Min.Y < lowestSolid, $"{part.Name} at {part.GetComponent<BoxCollider>()!.Bounds.Min.Y}, solids to {lowestSolid}"));

        var views = player.povInfo!.povData;
        PlayerCameraState[] states = [PlayerCameraState.Initial, PlayerCameraState.ThirdPersonFront, PlayerCameraState.ThirdPersonBack,
            PlayerCameraState.GameStartLift, PlayerCameraState.ThirdPersonFullPull];
        // In local space positive Y is above the glider and negative Z is behind it; the camera
        // must look from there in each of these states.
        Assert.All(states, state => Assert.True(views[state].LocalPosition is { Y: > 0f, Z: < 0f }, $"{state} is not behind and above"));
        float Distance(PlayerCameraState state) => views[state].LocalPosition.Length();
        // The distances must grow from the back view over the start lift to the full pull,
        // compared by the length of the local offset.
        Assert.True(Distance(PlayerCameraState.ThirdPersonBack) < Distance(PlayerCameraState.GameStartLift));
        Assert.True(Distance(PlayerCameraState.GameStartLift) < Distance(PlayerCameraState.ThirdPersonFullPull));
    }

    [Theory]
    [MemberData(nameof(Gliders))]
    public void The_airframe_rocks_on_the_lift_and_the_motor_unfolds_runs_and_folds_away_through_the_open_and_close_hooks(GliderType type)
    {
        using var host = Start();
        var root = Create(type);
        var model = root.GetComponent<GliderController>()!;
        var motor = root.Transform.Find("Motor")!;
        var propeller = root.Transform.Find("Motor/Propeller")!;
        host.RunFrame();
        Assert.False(motor.GameObject.ActiveSelf);

        var airframe = root.Transform.Find("Airframe")!;
        model.StartDeparture();
        host.RunSeconds(0.3);
        // The departure rocks the airframe; 0.3 s is long enough to see it tilted, and two frames
        // after the flight starts it must be level again.
        Assert.NotEqual(Quaternion.Identity, airframe.LocalRotation);
        model.StartFlying();
        model.OnStartedFlying();
        host.RunFrames(2);
        Assert.Equal(Quaternion.Identity, airframe.LocalRotation);
        model.SetMotorActive(true);
        // Three frames in, the motor is out and its trail is on, but it is still unfolding, so the
        // gliding flag must wait for the end of the opening.
        host.RunFrames(3);
        Assert.True(model.motorTrail!.ActiveSelf);
        Assert.False(model.IsGladingAnimationActive);
        Assert.True(motor.GameObject.ActiveSelf);

        host.RunSeconds(1);
        Assert.True(model.IsGladingAnimationActive);
        // One second more completes the unfolding: the motor has its full size and the propeller
        // turns from frame to frame.
        Assert.Equal(Vector3.One, motor.LocalScale);
        var turn = propeller.LocalRotation;
        host.RunFrame();
        Assert.NotEqual(turn, propeller.LocalRotation);

        model.SetMotorActive(false);
        // Closing mirrors this: the trail goes out at once, while the gliding flag and the motor
        // object last until the folding has ended.
        host.RunFrames(3);
        Assert.False(model.motorTrail.ActiveSelf);
        Assert.True(model.IsGladingAnimationActive);
        host.RunSeconds(1);
        Assert.False(model.IsGladingAnimationActive);
        Assert.False(motor.GameObject.ActiveSelf);
    }

    [Theory]
    [MemberData(nameof(Gliders))]
    public void A_glider_dropped_onto_a_landing_lane_comes_to_rest_with_every_part_holding_its_multiplier(GliderType type)
    {
        using var host = Start();
        var deck = new GameObject("Deck") { Tag = Tag.LandingPlatform };
        // Half of the 0.3 thickness is 0.15, so the top of the deck lies at height 0.
        deck.Transform.Position = new Vector3(0f, -0.15f, 0f);
        deck.AddComponent<BoxCollider>().Size = new Vector3(9f, 0.3f, 10f);
        var lane = new GameObject("Lane") { Tag = Tag.LandingPlatformPart };
        // The lane's volume reaches from the deck's top at 0 up to 0.8. It is a trigger, so the
        // glider sinks through it and comes to rest on the solid deck while its parts touch the
        // lane.
        lane.Transform.Position = new Vector3(0f, 0.4f, 0f);
        var volume = lane.AddComponent<BoxCollider>();
        volume.Size = new Vector3(3f, 0.8f, 10f);
        volume.IsTrigger = true;
        lane.AddComponent<LandingPlaceChecker>().Multiplier = 3;

        var root = Create(type);
        root.Transform.Position = new Vector3(0f, 1.5f, 0f);
        var body = root.GetComponent<Rigidbody>()!;
        body.IsKinematic = false;
        body.Drag = 2f;
        // Pitching is locked, so the glider cannot tip onto its nose or tail and lift a part out
        // of the lane.
        body.Constraints = RigidbodyConstraints.FreezeRotationX;
        host.RunSeconds(3);

        var model = root.GetComponent<GliderController>()!;
        Assert.True(body.Velocity.Length() < 0.1f, $"still moving at {body.Velocity}");
        // Each part must hold the 3 exactly once: a second entry without a leave, as from a bounce
        // counted twice, would show up as [3, 3].
        Assert.All(model.gliderParts, part => Assert.Equal([3], part.CollectedPoints));
        Assert.Equal(model.gliderParts.Count, model.PartCountOnLanding);
        // With two or three parts on the lane the value 3 is repeated, so it scores; a single part
        // would give 0.
        Assert.Equal(3, model.GetFinalWeightedMultiplier());
    }
}
