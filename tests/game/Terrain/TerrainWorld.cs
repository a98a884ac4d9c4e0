using System.Numerics;
using Aerolune.Content;
using Aerolune.Content.World.Landing;
using Aerolune.Controllers;
using Aerolune.Managers;
using Aerolune.Models;
using Aerolune.Platform;
using Aerolune.Platform.Hosting;
using Aerolune.Types;
using TolvaranGames.NimbrelModule;

namespace Aerolune.Game.Tests.Terrain;

/// <summary>What the test scene's terrain is made of.</summary>
sealed record TerrainSetup
{
    public int PreloadedTerrainCount { get; init; } = 3;
    public string TerrainName { get; init; } = "Terrain";
    public float TerrainX { get; init; }
    public int PlatformCapacity { get; init; } = 20;

    /// <summary>Landing-zone points per list on every test part; none by default.</summary>
    public int PointsPerList { get; init; }
}

/// <summary>
/// The game started headless on a main scene whose terrain streams small test parts registered under
/// "Terrains/…", with the real landing-platform pool and best-score marker, and a player that is only a
/// position the test moves.
/// </summary>
sealed class TerrainWorld : IDisposable
{
    public static readonly Vector3 StartPoint = new(0f, 4f, 0f);

    readonly TerrainSetup setup;

    TerrainWorld(TerrainSetup setup)
    {
        this.setup = setup;
        Host = TestGame.Start(content: () =>
        {
            for (var i = 0; i < 6; i++)
            {
                RegisterPart(ResourceTypes.GetTerrainPart(i, isDemo: false), i);
                RegisterPart(ResourceTypes.GetTerrainPart(i, isDemo: true), i);
            }
            SceneManager.Register(SceneType.GamePlayScene, BuildScene);
        });
        TestGame.PassAllTutorials();
        Assert.True(Host.RunUntil(() => Nimbrel.Instance.IsReady && LiveParts.Count == Math.Min(setup.PreloadedTerrainCount, 6) && !Terrain.LoadLock, 600));
    }

    public HeadlessHost Host { get; }
    public TerrainController Terrain { get; private set; } = null!;
    public Flyer Player { get; private set; } = null!;
    public Transform Start { get; private set; } = null!;
    public BestScoreMarkerController Marker { get; private set; } = null!;
    public PoolItem PlatformPool { get; private set; } = null!;

    /// <summary>Every part copy made from a template, in the order they were made.</summary>
    public List<TerrainPartController> Made { get; } = [];

    public List<TerrainPartController> LiveParts => Made.FindAll(p => p.GameObject.ActiveSelf);

    public static TerrainWorld Open(TerrainSetup? setup = null) => new(setup ?? new TerrainSetup());

    public void Play() => GameManager.Instance.SetGameState(GameState.GamePlay);

    /// <summary>Puts the player at <paramref name="z"/> and lets a few frames pass, enough for a part to arrive.</summary>
    public void FlyTo(float z, int frames = 4)
    {
        Player.Transform.Position = new Vector3(0f, 0f, z);
        Host.RunFrames(frames);
    }

    public (bool AboveSky, bool OutsideFail) Check(Vector3 position)
    {
        Terrain.Check(position, out var aboveSky, out var outside);
        return (aboveSky, outside);
    }

    void RegisterPart(string path, int index)
    {
        var name = path[ResourceTypes.TerrainFolderPath.Length..];
        ResourceStore.Register(path, new Template(name, () =>
        {
            var part = TestParts.Build(name, index, setup.PointsPerList, setup.PointsPerList, setup.PointsPerList);
            Made.Add(part);
            return part.GameObject;
        }));
    }

    void BuildScene()
    {
        TestGame.CoreScene();
        var pools = new GameObject(nameof(PoolManager)).AddComponent<PoolManager>();
        PlatformPool = new PoolItem
        {
            PoolObject = ResourceStore.Load<Template>(LandingContent.LandingPlatformPath),
            PreloadAmount = 0,
            PoolCapacity = setup.PlatformCapacity,
        };
        pools.Pools[PoolKey.LandingPlatform] = PlatformPool;

        Start = new GameObject("Start").Transform;
        Start.Position = StartPoint;
        Marker = EngineObject.Instantiate(ResourceStore.Load<Template>(LandingContent.BestScoreMarkerPath)!)
            .GetComponent<BestScoreMarkerController>()!;
        Marker.Transform.Position = new Vector3(0f, -30f, 300f);

        var terrainObject = new GameObject(setup.TerrainName);
        terrainObject.Transform.Position = new Vector3(setup.TerrainX, 0f, 0f);
        Terrain = terrainObject.AddComponent<TerrainController>();
        Terrain.preloadedTerrainCount = setup.PreloadedTerrainCount;
        Terrain.initialTerrains = [new GameObject("Origin").Transform];
        Terrain.playerStartPosition = Start;
        Terrain.bestScoreMarker = Marker;

        Player = new GameObject("Player") { Tag = Tag.Player }.AddComponent<Flyer>();
        Player.Transform.Position = StartPoint;
    }

    public void Dispose() => Host.Dispose();
}

/// <summary>A player that is nothing but a position.</summary>
sealed class Flyer : PlayerController
{
    public override void PrepareStartGame(bool resetAnimations) { }
    public override void StartGame() { }
    public override void OnInput(Vector2 newDirection) { }
    public override void ResetGame() { }
    public override void SetPlayerState(GameState previousState, GameState state) { }
    public override void OnPlaneCrash() { }
}

/// <summary>Bare terrain parts: a part controller and its landing-zone points, nothing else.</summary>
static class TestParts
{
    public static TerrainPartController Build(string name, int index, int first, int second, int repeated)
    {
        var part = new GameObject(name).AddComponent<TerrainPartController>();
        part.terrainIndex = index;
        part.landingZones0 = Points(part, "First", first);
        part.landingZones1 = Points(part, "Second", second);
        part.repeatedLandingZones = Points(part, "Repeated", repeated);
        return part;
    }

    static List<Transform> Points(TerrainPartController part, string list, int count)
    {
        var points = new List<Transform>();
        for (var i = 0; i < count; i++)
        {
            var point = new GameObject($"{list} {i}").Transform;
            point.SetParent(part.Transform, worldPositionStays: false);
            point.LocalPosition = new Vector3(-40f + 20f * i, 0f, 20f + 5f * points.Count);
            points.Add(point);
        }
        return points;
    }

    /// <summary>A copy of a part made on the spot under the terrain, as a load would make it.</summary>
    public static TerrainPartController Make(TerrainController terrain, int index, int first, int second, int repeated) =>
        EngineObject.Instantiate(new Template("Part", () => Build("Part", index, first, second, repeated).GameObject), terrain.Transform)
            .GetComponent<TerrainPartController>()!;
}
