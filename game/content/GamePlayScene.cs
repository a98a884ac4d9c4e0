using Aerolune.Content.Audio;
using System.Numerics;
using Aerolune.Content.World.Landing;
using Aerolune.Content.World.Lift;
using Aerolune.Content.World.Terrain;
using Aerolune.Controllers;
using Aerolune.Managers;
using Aerolune.Platform;
using Aerolune.Platform.UI;
using Aerolune.Types;
using TolvaranGames.BrevnorCore.Runtime;

namespace Aerolune.Content;

/// <summary>
/// The main scene: the world of the main run, then the scene's managers.
/// </summary>
public static class GamePlayScene
{
    /// <summary>Where the release point stands when the lift platform is missing: a few metres above the slope's top.</summary>
    static readonly Vector3 fallbackStartPosition = new(0f, 4f, -2f);

    /// <summary>Where the best-score marker waits until there is a best run: behind the start, out of the glider's view.</summary>
    static readonly Vector3 markerBehindStart = new(0f, -4f, -40f);

    public static void Build()
    {
        BuildWorld();
        BuildManagers();
    }

    /// <summary>
    /// The camera rig under the midday sun, the main canvas and the touch input, the pools, and the
    /// streamed slope with the lift platform on the ground at its top.
    /// </summary>
    public static void BuildWorld()
    {
        var camera = AddCameraRig();
        var sun = new GameObject("Sun");
        sun.Transform.Rotation = Quaternion.Euler(50f, -30f, 0f);
        sun.AddComponent<Light>();
        AddInput(camera, AddMainCanvas());
        GamePlayPools.Build();
        AddTerrain();
    }

    /// <summary>The audio manager with its sound slots, and the game manager, whose start-up runs as the scene wakes and finds the world built before it.</summary>
    public static void BuildManagers()
    {
        AddAudioManager();
        _ = new GameObject(nameof(UIManager)).AddComponent<UIManager>();
        _ = new GameObject(nameof(GameManager)).AddComponent<GameManager>();
    }

    /// <summary>CameraRig (where the rig returns when detached) → pivot (moved between viewpoints) → the main camera.</summary>
    internal static Camera AddCameraRig()
    {
        var rig = new GameObject("CameraRig");
        var pivot = new GameObject("CameraPivot");
        pivot.Transform.SetParent(rig.Transform);
        var cameraObject = new GameObject("Main Camera") { Tag = Tag.MainCamera };
        cameraObject.Transform.SetParent(pivot.Transform);
        var camera = cameraObject.AddComponent<Camera>();

        // On the pivot, so its parent, the rig's root, is where a detached rig goes back.
        var controller = pivot.AddComponent<CameraController>();
        controller.cameraPivot = pivot.Transform;
        controller.mainCamera = camera;
        return camera;
    }

    /// <summary>The canvas the screens are mounted on; the input measures the finger in its units.</summary>
    internal static Canvas AddMainCanvas()
    {
        var canvas = new GameObject("MainSceneCanvas", typeof(RectTransform)) { Tag = Tag.MainSceneCanvas }.AddComponent<Canvas>();
        var screens = new GameObject("Screens", typeof(RectTransform));
        screens.Transform.SetParent(canvas.Transform, worldPositionStays: false);
        ((RectTransform)screens.Transform).Stretch();
        screens.AddComponent<Brevnor>().defaultRoot = screens.Transform;
        return canvas;
    }

    internal static void AddInput(Camera camera, Canvas canvas)
    {
        var input = new GameObject(nameof(InputManager)).AddComponent<InputManager>();
        input.mainCamera = camera;
        input.mainCanvas = canvas;
    }

    static void AddTerrain()
    {
        var terrain = new GameObject("Terrain").AddComponent<TerrainController>();
        var origin = new GameObject("TerrainOrigin");
        origin.Transform.SetParent(terrain.Transform);
        terrain.initialTerrains.Add(origin.Transform);
        Copy(TerrainContent.StartGroundPath, terrain.Transform);

        var lift = new GameObject("LiftingPlatform");
        lift.Transform.SetParent(terrain.Transform);
        terrain.liftingPlatformInstance = lift;
        var platform = Copy(LiftPlatformContent.Path, lift.Transform)?.GetComponentInChildren<PlatformController>();

        var start = new GameObject("PlayerStartPosition");
        start.Transform.SetParent(terrain.Transform);
        start.Transform.Position = platform is { nodes: [.., var release] } ? release.Position : fallbackStartPosition;
        terrain.playerStartPosition = start.Transform;

        terrain.bestScoreMarker = Copy(LandingContent.BestScoreMarkerPath, terrain.Transform)?.GetComponent<BestScoreMarkerController>();
        terrain.bestScoreMarker?.Transform.Position = start.Transform.Position + markerBehindStart;
        terrain.preloadedTerrainCount = 3;
    }

    /// <summary>A copy of the content template at <paramref name="path"/>; a missing one is logged and the scene goes on.</summary>
    static GameObject? Copy(string path, Transform parent)
    {
        if (ResourceStore.Load<Template>(path) is { } template) return EngineObject.Instantiate(template, parent);
        Debug.LogWarning($"The main scene has no {path}; it goes on without it.");
        return null;
    }

    static void AddAudioManager()
    {
        var audio = new GameObject(nameof(AudioManager)).AddComponent<AudioManager>();
        audio.GameMusicSource = SoundSlot(audio, SoundBank.GameMusic, loop: true);
        audio.CrashSource = SoundSlot(audio, SoundBank.Crash);
        audio.SkyCrashSource = SoundSlot(audio, SoundBank.SkyCrash);
        audio.EarnCoinSource = SoundSlot(audio, SoundBank.EarnCoin);
        audio.TouchCoinBoosterSource = SoundSlot(audio, SoundBank.TouchCoinBooster);
        var mixer = audio.GameObject.AddComponent<SoundMixer>();
        mixer.wind = SoundSlot(audio, SoundBank.Wind, loop: true);
        mixer.motor = SoundSlot(audio, SoundBank.Motor, loop: true);
        mixer.slide = SoundSlot(audio, SoundBank.Slide, loop: true);
        mixer.launch = SoundSlot(audio, SoundBank.Launch);
        mixer.pullClick = SoundSlot(audio, SoundBank.PullClick);
        mixer.gachaTick = SoundSlot(audio, SoundBank.GachaTick);
        mixer.uiClick = SoundSlot(audio, SoundBank.UiClick);
    }

    static AudioSource SoundSlot(Component audio, string clip, bool loop = false)
    {
        var slot = new GameObject(clip + "Source").AddComponent<AudioSource>();
        slot.Transform.SetParent(audio.Transform);
        slot.Clip = clip;
        slot.Loop = loop;
        return slot;
    }
}
