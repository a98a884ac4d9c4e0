using System.Numerics;
using Aerolune.Controllers;
using Aerolune.Managers;
using Aerolune.Platform;
using Aerolune.Platform.Hosting;
using Aerolune.Types;

namespace Aerolune.Game.Tests.Flight;

/// <summary>
/// The main scene, started headless with the tutorials passed, and a glider made of the real flight
/// classes standing in for the glider content: a body, a glider model with two contact parts, and its
/// camera viewpoints. The glider is created the way the game creates it and waits at the main screen.
/// </summary>
sealed class FlightScene : IDisposable
{
    /// <summary>Viewpoint placements, far enough apart that a test can tell which one the camera is at.</summary>
    public static readonly Dictionary<PlayerCameraState, (Vector3 Position, Vector3 Angles)> Viewpoints = new()
    {
        [PlayerCameraState.Initial] = (new Vector3(0f, 1f, -3f), new Vector3(5f, 0f, 0f)),
        [PlayerCameraState.ThirdPersonFront] = (new Vector3(0f, 1f, 4f), new Vector3(10f, 180f, 0f)),
        [PlayerCameraState.ThirdPersonBack] = (new Vector3(0f, 2f, -6f), new Vector3(15f, 0f, 0f)),
        [PlayerCameraState.GameStartLift] = (new Vector3(2f, 1.5f, -4f), new Vector3(350f, 0f, 0f)),
        [PlayerCameraState.ThirdPersonFullPull] = (new Vector3(2f, 3.5f, -8f), new Vector3(20f, 0f, 0f)),
        [PlayerCameraState.FirstPersonPreCockPit] = (new Vector3(0f, 0.5f, -1f), new Vector3(0f, 0f, 0f)),
        [PlayerCameraState.FirstPerson] = (new Vector3(0f, 0.4f, 0.2f), new Vector3(0f, 0f, 0f)),
    };

    /// <summary>Where the glider's two contact parts sit across it, left and right of its centre.</summary>
    public static readonly float[] PartOffsets = [-0.8f, 0.8f];

    FlightScene(HeadlessHost host) => Host = host;

    public HeadlessHost Host { get; }

    public ThirdPlayerController Player => (ThirdPlayerController)PlayerController.Instance!;

    public CameraController Camera => CameraController.Instance!;

    public InputManager Input => InputManager.Instance!;

    public static FlightScene Start(Action? content = null, double frameTime = HeadlessHost.DefaultFrameTime)
    {
        return new FlightScene(MainRun.StartAtMainScreen(() =>
        {
            RegisterGlider();
            content?.Invoke();
        }, frameTime));
    }

    public void SetState(GameState state) => GameManager.Instance.SetGameState(state);

    /// <summary>The glider in free flight at <paramref name="speed"/>, launched by the lift's own arithmetic, without the lift platform.</summary>
    public void FlyFrom(Vector3 position, float speed)
    {
        SetState(GameState.GamePlayStart);
        Player.Transform.SetPositionAndRotation(position, Quaternion.Identity);
        Player.StartLiftRoutine(speed);
        SetState(GameState.GamePlay);
    }

    /// <summary>Makes the test glider the first glider, in place of the content's.</summary>
    static void RegisterGlider() => ResourceStore.Register(StageManager.GliderTemplateFolder + GliderType.Glider, GliderTemplate());

    static Template GliderTemplate() => new("Test glider", () =>
    {
        var root = new GameObject("Test glider") { Tag = Tag.Player };
        var body = root.AddComponent<Rigidbody>();
        root.AddComponent<BoxCollider>().Size = new Vector3(2f, 0.3f, 1f);
        var model = root.AddComponent<GliderController>();
        foreach (var x in PartOffsets)
        {
            var part = Child("Contact part", root);
            part.Transform.LocalPosition = new Vector3(x, 0f, 0f);
            part.AddComponent<BoxCollider>().IsTrigger = true;
            model.gliderParts.Add(part.AddComponent<GliderPartChecker>());
        }
        var player = root.AddComponent<ThirdPlayerController>();
        player.rBodyComponent = body;
        player.gliderController = model;
        player.povInfo = Child("Viewpoints", root).AddComponent<CameraPovInfo>();
        foreach (var (state, (position, angles)) in Viewpoints)
        {
            var viewpoint = Child(state.ToString(), player.povInfo.GameObject).Transform;
            viewpoint.SetLocalPositionAndRotation(position, Quaternion.Euler(angles));
            player.povInfo.povData[state] = viewpoint;
        }
        player.glovePosition = Child("Glove position", root).Transform;
        return root;
    });

    static GameObject Child(string name, GameObject parent)
    {
        var child = new GameObject(name);
        child.Transform.SetParent(parent.Transform, worldPositionStays: false);
        return child;
    }

    public void Dispose() => Host.Dispose();
}
