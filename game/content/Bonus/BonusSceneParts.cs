using System.Numerics;
using Aerolune.Content.Screens;
using Aerolune.Controllers;
using Aerolune.Platform;
using Aerolune.Platform.UI;
using Aerolune.Types;

namespace Aerolune.Content.Bonus;

/// <summary>
/// What both bonus scenes hold besides their ground: the camera rig with its cockpit viewpoints, the
/// canvas and input, the glider at its start, the course's coins, boosters and finish, the mini-map,
/// and the game's managers.
/// </summary>
static class BonusSceneParts
{
    const float CockpitNearClip = 0.05f;
    const float MapMargin = 30f;
    const float PinHeight = 3f;
    const float MapSize = 320f;
    const float MapFrame = 14f;
    const int MapPixels = 192;
    const float MapFieldOfView = 70f;
    const float MapFarClip = 40f;

    /// <summary>Where the course itself has been built: the scene's objects that the course's pieces hang under.</summary>
    public static void Build(BonusCourse course, SkyBorderController? skyBorder, float gateHalfWidth, float gateHeight, float gateFloor, Color mapGround)
    {
        var camera = GamePlayScene.AddCameraRig();
        camera.NearClipPlane = CockpitNearClip;
        var canvas = GamePlayScene.AddMainCanvas();
        var map = new RenderTexture(MapPixels, MapPixels);
        AddMiniMap(canvas, map);
        GamePlayScene.AddInput(camera, canvas);

        var player = AddPlayer(course, skyBorder);
        var view = camera.GetComponentInParent<CameraController>()!;
        view.gliderInsideController = player.gliderInsideController;
        view.cameraPovs = Viewpoints(view.Transform.Parent!);

        var line = course.RacingLine();
        AddCourse(course, line, gateHalfWidth, gateHeight, gateFloor);
        AddRadar(course, line, map, mapGround);
        GamePlayScene.BuildManagers();
    }

    static FirstPlayerController AddPlayer(BonusCourse course, SkyBorderController? skyBorder)
    {
        var starts = new GameObject("Start Points");
        var start = Parts.Child(starts.Transform, "SpawnStartPosition", course.Centre(BonusCourse.StartInset), course.Facing(BonusCourse.StartInset, false));
        var reverseAt = course.Length - BonusCourse.StartInset;
        var reverse = Parts.Child(starts.Transform, "SpawnReverseStartPosition", course.Centre(reverseAt), course.Facing(reverseAt, true));

        var glider = new GameObject("BonusPlayer") { Tag = Tag.Player };
        glider.Transform.SetPositionAndRotation(start.Transform.Position, start.Transform.Rotation);
        var body = glider.AddComponent<Rigidbody>();
        body.UseGravity = false;
        body.Constraints = RigidbodyConstraints.FreezeRotation;
        glider.AddComponent<SphereCollider>().Radius = 0.35f;
        CockpitModel.BuildHull(glider.Transform);
        var cockpit = CockpitModel.BuildCockpit(glider.Transform);

        var player = glider.AddComponent<FirstPlayerController>();
        player.rBodyComponent = body;
        player.spawnStartPosition = start.Transform;
        player.spawnReverseStartPosition = reverse.Transform;
        player.gliderInsideController = cockpit;
        player.skyBorderController = skyBorder;
        return player;
    }

    /// <summary>The cockpit view, the approach to it from behind, and the view from behind after a crash.</summary>
    static CameraPovInfo Viewpoints(Transform rig)
    {
        var povs = rig.GameObject.AddComponent<CameraPovInfo>();
        var holder = Parts.Child(rig, "Viewpoints", Vector3.Zero).Transform;
        Transform Point(string name, Vector3 position, float pitch) => Parts.Child(holder, name, position, Quaternion.Euler(pitch, 0f, 0f)).Transform;
        var eye = Point("FirstPerson", CockpitModel.Eye, 4f);
        povs.povData[PlayerCameraState.Initial] = eye;
        povs.povData[PlayerCameraState.FirstPerson] = eye;
        povs.povData[PlayerCameraState.FirstPersonPreCockPit] = Point("FirstPersonPreCockPit", new Vector3(0f, 1.1f, -2.2f), 10f);
        povs.povData[PlayerCameraState.ThirdPersonBack] = Point("ThirdPersonBack", new Vector3(0f, 1.8f, -5f), 14f);
        return povs;
    }

    static void AddCourse(BonusCourse course, Vector3[] line, float gateHalfWidth, float gateHeight, float gateFloor)
    {
        var root = new GameObject("Course");
        var terrain = root.AddComponent<FirstPersonTerrainController>();
        root.AddComponent<RacingLine>().points = line;

        terrain.spawnCoins = Coins(root.Transform, "Coins", course, course.Coins);
        terrain.spawnReverseCoins = Coins(root.Transform, "Reverse Coins", course, course.ReverseCoins);
        terrain.spawnBoosters = Boosters(root.Transform, "Boosters", course, course.Boosters, reverse: false);
        terrain.spawnReverseBoosters = Boosters(root.Transform, "Reverse Boosters", course, course.ReverseBoosters, reverse: true);

        var finishAt = course.Length - BonusCourse.FinishInset;
        terrain.spawnFinishPosition = Ground(root.Transform, "SpawnFinishPosition", course, finishAt, false, gateFloor);
        terrain.spawnReverseFinishPosition = Ground(root.Transform, "SpawnReverseFinishPosition", course, BonusCourse.FinishInset, true, gateFloor);
        terrain.finishFlagTransform = PickupModels.FinishFlag(root.Transform, gateHalfWidth, gateHeight, 0f).Transform;
    }

    /// <summary>A point under the line at <paramref name="at"/>, <paramref name="floor"/> below it, facing the way of travel.</summary>
    static Transform Ground(Transform parent, string name, BonusCourse course, float at, bool reverse, float floor) =>
        Parts.Child(parent, name, course.Centre(at) - Vector3.UnitY * floor, course.Facing(at, reverse)).Transform;

    static GameObject Coins(Transform parent, string name, BonusCourse course, float[] stations)
    {
        var group = Parts.Child(parent, name, Vector3.Zero);
        foreach (var at in stations) PickupModels.CoinHeap(group.Transform, course.Centre(at));
        return group;
    }

    static GameObject Boosters(Transform parent, string name, BonusCourse course, (float At, int Times)[] stations, bool reverse)
    {
        var group = Parts.Child(parent, name, Vector3.Zero);
        foreach (var (at, times) in stations) PickupModels.Booster(group.Transform, course.Centre(at), course.Facing(at, reverse), times);
        return group;
    }

    /// <summary>
    /// The mini-map's camera looking straight down into the map's texture, its four corners round the
    /// course, and the pin: the pin's mark floats above the glider, out of the cockpit's view.
    /// </summary>
    static void AddRadar(BonusCourse course, Vector3[] line, RenderTexture map, Color ground)
    {
        var radar = new GameObject("RadarCamera");
        radar.Transform.Rotation = Quaternion.Euler(90f, 0f, 0f);
        var camera = radar.AddComponent<Camera>();
        camera.TargetTexture = map;
        camera.FieldOfView = MapFieldOfView;
        camera.FarClipPlane = MapFarClip;
        camera.ClearFlags = CameraClearFlags.SolidColor;
        camera.BackgroundColor = ground;
        var controller = radar.AddComponent<RadarCameraController>();

        var (minX, maxX) = Across(line);
        var corners = new GameObject("Radar Borders").Transform;
        Transform Corner(string name, float x, float z) => Parts.Child(corners, name, new Vector3(x, 0f, z)).Transform;
        // Each corner holds two sides, as the clamp reads them: the top ones the near end, the left ones the larger x.
        controller.topLeftBorder = Corner("TopLeft", maxX, MapMargin / 2f);
        controller.topRightBorder = Corner("TopRight", minX, MapMargin / 2f);
        controller.downLeftBorder = Corner("DownLeft", maxX, course.Length - MapMargin / 2f);
        controller.downRightBorder = Corner("DownRight", minX, course.Length - MapMargin / 2f);

        var pin = new GameObject("RadarPin");
        Parts.Shape(pin.Transform, "Mark", Primitives.Cylinder(1.4f, 0.1f, 16), BonusMaterials.Pin, Vector3.UnitY * PinHeight);
        controller.radarPinPos = pin.Transform;
    }

    static (float Min, float Max) Across(Vector3[] line)
    {
        float min = float.MaxValue, max = float.MinValue;
        foreach (var point in line)
        {
            min = MathF.Min(min, point.X);
            max = MathF.Max(max, point.X);
        }
        return (min, max);
    }

    /// <summary>The mini-map in the top left corner, below the header and under every screen: the map's picture on a white card, turned for the reverse courses.</summary>
    static void AddMiniMap(Canvas canvas, RenderTexture map)
    {
        var card = ScreenKit.Panel(canvas, "MiniMap", new Vector2(ScreenMetrics.Margin + MapSize / 2f, -(ScreenMetrics.Margin + 200f + MapSize / 2f)),
            new Vector2(MapSize), new Vector2(0f, 1f));
        card.RaycastTarget = false;
        card.Transform.SetSiblingIndex(0);
        // Centred on the card, the picture turns about the card's middle.
        var picture = ScreenKit.Group(card, "Map", Vector2.Zero, new Vector2(MapSize - 2f * MapFrame));
        picture.GameObject.AddComponent<RawImage>().Texture = map;
        picture.GameObject.AddComponent<RadarUIController>();
    }
}
