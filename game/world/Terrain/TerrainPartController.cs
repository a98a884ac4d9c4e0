using System.Numerics;
using Aerolune.Managers;
using Aerolune.Platform;
using Aerolune.Types;

namespace Aerolune.Controllers;

/// <summary>One 100-metre piece of the slope: lays out its landing platforms and animals each time it is laid down.</summary>
public sealed class TerrainPartController : Behaviour
{
    public int terrainIndex;
    public List<SimAnimalSpawner> simSpawners = [];
    public List<Transform> landingZones0 = [];
    public List<Transform> landingZones1 = [];
    public List<Transform> repeatedLandingZones = [];

    readonly List<GameObject> loadedLandingPlatforms = [];
    List<ZoneSelectionInfo> zoneSelection0 = [];
    List<ZoneSelectionInfo> zoneSelection1 = [];
    List<ZoneSelectionInfo> zoneSelectionRepeat = [];

    public bool IsInitializedAtBeginning { get; private set; } = true;
    public int RepetitionCount { get; set; }

    /// <summary>The platforms this part has borrowed for its current laying.</summary>
    public IReadOnlyList<GameObject> LoadedLandingPlatforms => loadedLandingPlatforms;

    protected override void Awake() => RemoteConfigManager.Instance.CallWhenReady(InitializeZones);

    /// <summary>Splits the part's zone rows over its three point lists; a table that does not fit the points is replaced by the built-in one.</summary>
    public void InitializeZones()
    {
        var first = landingZones0.Count;
        var second = landingZones1.Count;
        var repeated = repeatedLandingZones.Count;
        var config = RemoteConfigManager.Instance;
        var rows = config.ExtractZones(terrainIndex, false);
        if (rows.Count != first + second + repeated) rows = config.ExtractZones(terrainIndex, true);
        zoneSelection0 = Slice(rows, 0, first);
        zoneSelection1 = Slice(rows, first, second);
        zoneSelectionRepeat = Slice(rows, first + second, repeated);
    }

    /// <summary>The rows from <paramref name="start"/>, as many as there are; the row objects are shared.</summary>
    static List<ZoneSelectionInfo> Slice(List<ZoneSelectionInfo> rows, int start, int count)
    {
        start = Math.Min(start, rows.Count);
        return rows.GetRange(start, Math.Min(count, rows.Count - start));
    }

    public void Initialize()
    {
        RepetitionCount++;
        Transform.Position = TerrainController.Instance!.GetTerrainPosition(terrainIndex, RepetitionCount);
        LoadLandingZones(RepetitionCount);
        foreach (var spawner in simSpawners) spawner.Initialize();
        IsInitializedAtBeginning = false;
    }

    /// <summary>
    /// Puts a pooled platform on every point whose row has a kind. The landing number counts empty rows
    /// and placed platforms, so it names the same landing on every laying; a point the spent pool cannot serve is not counted.
    /// </summary>
    public void LoadLandingZones(int repetitionCount)
    {
        var (points, rows) = repetitionCount switch
        {
            1 => (landingZones0, zoneSelection0),
            2 => (landingZones1, zoneSelection1),
            _ => (repeatedLandingZones, zoneSelectionRepeat),
        };
        var terrain = TerrainController.Instance!;
        var landingNumber = 0;
        for (var i = 0; i < points.Count && i < rows.Count; i++)
        {
            var row = rows[i];
            if (row.zoneType == StageType.None)
            {
                landingNumber++;
                continue;
            }
            if (terrain.GetFromPool(PoolKey.LandingPlatform, points[i]) is not { } platform) continue;
            loadedLandingPlatforms.Add(platform);
            if (LandingPlatformController.IsBonus(row.zoneType) && IsBonusAcquired(repetitionCount, landingNumber)) row.zoneType = StageType.Norm;
            platform.Transform.LocalScale = Vector3.One;
            platform.GetComponent<LandingPlatformController>()!
                .Initialize(terrainIndex, repetitionCount, landingNumber, row.zoneType, row.pos0, row.pos1, row.pos2);
            landingNumber++;
        }
    }

    bool IsBonusAcquired(int repetitionCount, int landingNumber) =>
        SaveManager.Instance.GetBool(UserConstants.IsTerrainBonusAcquired(stackalloc char[UserConstants.TerrainBonusKeyLength], terrainIndex, repetitionCount, landingNumber), false);

    public void StripPoolItems()
    {
        var terrain = TerrainController.Instance!;
        foreach (var platform in loadedLandingPlatforms) terrain.ReturnToPool(PoolKey.LandingPlatform, platform);
        foreach (var spawner in simSpawners) spawner.StripPoolItems();
        loadedLandingPlatforms.Clear();
    }

    public void Appear() { }
}
