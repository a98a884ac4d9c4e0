/*
 * Keeps a window of slope parts live around the glider by reusing a fixed ring of them. ResetAll
 * parks the live parts and lays the first ones; during play Update lays the next index ahead and
 * parks the rearmost, moving parts between the active and passive maps, and a part found in
 * neither is loaded first. loadLock holds Update off while a streamed load runs, and the load's
 * callback clears it. Check turns the glider's position into distance, coins and two limit flags,
 * one of which also carries the out-of-zone mark that Update sets.
 */
using System.Collections;
using System.Numerics;
using Aerolune.Managers;
using Aerolune.Models;
using Aerolune.Platform;
using Aerolune.Types;
using Aerolune.Utility;
using TolvaranGames.Toolwyn.Runtime;

namespace Aerolune.Controllers;

/// <summary>Streams the six terrain parts around the glider, measures the run and lends pooled objects to the parts.</summary>
public sealed class TerrainController : SingletonBehaviour<TerrainController>, ITerrainController
{
    const int totalAvailableTerrainCount = 6;
    const float loadBeforeDistance = -100f;
    const float discardAfterDistance = 200f;
    const float firstPartBackwardBound = -15f;
    static readonly Vector3 adjacentTerrainDistance = new(0f, 0f, 100f);
    /// <summary>
    /// One full round of the ring: its Z equals six adjacent steps of 100, so index 0 of the next
    /// round follows directly on index 5.
    /// </summary>
    static readonly Vector3 wholeTerrainDistance = new(0f, -60f, 600f);

    public GameObject? liftingPlatformInstance;
    public int preloadedTerrainCount = 3;
    public List<Transform> initialTerrains = [];
    public BestScoreMarkerController? bestScoreMarker;
    public Transform? playerStartPosition;
    public float leftLimitReference = -75f;
    public float rightLimitReference = 75f;

    /// <summary>
    /// A part's index stands in at most one of these two maps; the Add calls that move a part throw
    /// if the index is already there.
    /// </summary>
    readonly Dictionary<int, TerrainPartController> passiveTerrains = [];
    readonly Dictionary<int, TerrainPartController> activeTerrains = [];
    bool isOutsidePlayableZone;
    Vector3 skyReferencePosition;
    PoolItem? sheepPool, cowPool, chickenPool, pigPool, landingPlatformPool;
    int lastActivatedTerrainIndex, earliestActivatedTerrainIndex;
    TerrainPartController? earliestActivatedTerrain, lastActivatedTerrain;
    bool loadLock;
    float incomePerMeter;
    Action<Template?>? onNextPartLoaded;

    public bool LoadLock => loadLock;
    public float DistanceTraveled { get; private set; }
    public float CoinGained { get; private set; }
    public bool IsDemoTerrain => Name.Contains("Demo", StringComparison.Ordinal);

    /// <summary>
    /// Cached until set to null, then looked up again by index; null while that index is not live.
    /// </summary>
    public TerrainPartController? EarliestActivatedTerrain =>
        earliestActivatedTerrain ??= activeTerrains.GetValueOrDefault(earliestActivatedTerrainIndex);

    public TerrainPartController? LastActivatedTerrain =>
        lastActivatedTerrain ??= activeTerrains.GetValueOrDefault(lastActivatedTerrainIndex);

    protected override void Awake()
    {
        var x = Transform.Position.X;
        // The limits are set relative to this object: at X 10 the defaults of -75 and 75 become
        // -65 and 85.
        leftLimitReference += x;
        rightLimitReference += x;
        if (playerStartPosition is not null)
            skyReferencePosition = playerStartPosition.Position + Vector3.UnitY * Configuration.ThirdPersonSkyHeight;
        // Indices wrap at six, so a larger count would ask for index 0 a second time.
        preloadedTerrainCount = Math.Min(preloadedTerrainCount, totalAvailableTerrainCount);
        var pools = PoolManager.Instance;
        sheepPool = pools?.GetPool(PoolKey.Sheep);
        cowPool = pools?.GetPool(PoolKey.Cow);
        chickenPool = pools?.GetPool(PoolKey.Chicken);
        pigPool = pools?.GetPool(PoolKey.Pig);
        landingPlatformPool = pools?.GetPool(PoolKey.LandingPlatform);
        // Kept as one delegate, so that a load does not allocate a new one.
        onNextPartLoaded = OnNextPartLoaded;
    }

    public void ResetAll()
    {
        RefreshConfigurationParameters();
        isOutsidePlayableZone = false;
        CoTimer.RunCoroutine(this, InitialLoad());
    }

    /// <summary>
    /// The rate is held here for Check, so a changed configuration value counts only after this
    /// runs again.
    /// </summary>
    public void RefreshConfigurationParameters() => incomePerMeter = Configuration.IncomePerMeter;

    IEnumerator InitialLoad()
    {
        while (loadLock) yield return CoTimer.WaitTimingFrame();
        earliestActivatedTerrain = null;
        lastActivatedTerrain = null;
        for (var i = 0; i < totalAvailableTerrainCount; i++)
        {
            PassivizeTerrain(i);
            // Initialize raises the count before it places the part, so zero puts a parked part
            // back in the first round.
            if (passiveTerrains.TryGetValue(i, out var parked)) parked.RepetitionCount = 0;
        }
        for (var i = 0; i < preloadedTerrainCount; i++)
        {
            while (loadLock) yield return CoTimer.WaitTimingFrame();
            // No lock is taken here, so the preloads do not wait for one another; the callback
            // reads the index from the part and not from the order of arrival.
            ActivizeTerrain(i, true);
        }
        yield return CoTimer.WaitTimingFrame();
    }

    protected override void Update()
    {
        if (loadLock || GameManager.Instance.CurrentState != GameState.GamePlay) return;
        if (LastActivatedTerrain is not { } last || PlayerController.Instance is not { } player) return;
        var z = player.Transform.Position.Z;

        // With the first part at Z 0 and parts 0 to 2 live, the last stands at 200 and part 3 is
        // laid once the glider passes 100.
        if (z > last.Transform.Position.Z + loadBeforeDistance)
        {
            // Set before the call because a load can span frames; without it the following updates
            // would ask for the same part again. A parked part is laid at once and the lock is
            // already free below.
            loadLock = true;
            ActivizeTerrain(lastActivatedTerrainIndex + 1, false);
        }
        if (loadLock || EarliestActivatedTerrain is not { } earliest) return;

        var earliestZ = earliest.Transform.Position.Z;
        // Only index 0 in its first round uses the fixed bound, which leaves room behind the
        // start; after that the glider may not fall behind the rearmost part's origin.
        var backwardBound = earliest.RepetitionCount > 1 || earliestActivatedTerrainIndex > 0 ? earliestZ : firstPartBackwardBound;
        if (z < backwardBound) OnOutsidePlayableZone();

        // The rearmost part goes only when its successor is live, so the ground under the glider
        // is not taken away while the next part is missing. For index 5 the successor is 0.
        if (z > earliestZ + discardAfterDistance && activeTerrains.ContainsKey((earliestActivatedTerrainIndex + 1) % totalAvailableTerrainCount))
        {
            loadLock = true;
            earliestActivatedTerrain = null;
            PassivizeTerrain(earliestActivatedTerrainIndex);
            loadLock = false;
            earliestActivatedTerrain = null;
        }
    }

    void ActivizeTerrain(int terrainIndex, bool isInitialization)
    {
        // The caller passes last + 1, so 6 becomes 0 and the ring starts its next round.
        terrainIndex %= totalAvailableTerrainCount;
        if (!activeTerrains.TryGetValue(terrainIndex, out var part))
        {
            if (!passiveTerrains.Remove(terrainIndex, out part))
            {
                LoadPartAsync(terrainIndex);
                return;
            }
            part.GameObject.SetActive(true);
            activeTerrains.Add(terrainIndex, part);
        }
        else if (isInitialization)
        {
            LoadPartAsync(terrainIndex);
            return;
        }
        // Raises the part's repetition count and moves it, so the ends of the window must be
        // worked out after this and not before.
        part.Initialize();
        CheckLastActive();
        loadLock = false;
    }

    void LoadPartAsync(int index) => ResourcesManager.LoadLocalAsync(ResourceTypes.GetTerrainPart(index, IsDemoTerrain), onNextPartLoaded);

    void OnNextPartLoaded(Template? template)
    {
        // The part never arrives: the lock stays set and the run goes on over the live parts.
        if (template is null)
        {
            Debug.LogError("A terrain part could not be loaded.");
            return;
        }
        var part = EngineObject.Instantiate(template, Transform).GetComponent<TerrainPartController>()!;
        part.Initialize();
        var index = part.terrainIndex;
        activeTerrains[index] = part;
        // A new part has count 1 after Initialize. Preloaded parts may arrive in any order, so
        // only the first and last index set the ends; later parts are compared by position.
        if (part.RepetitionCount == 1 && index < preloadedTerrainCount)
        {
            if (index == preloadedTerrainCount - 1) SetLast(index, part);
            if (index == 0) SetEarliest(index, part);
        }
        else
        {
            CheckLastActive();
        }
        loadLock = false;
    }

    /// <summary>The live parts furthest ahead and behind; on equal z the one met first in the map is kept.</summary>
    void CheckLastActive()
    {
        var first = true;
        float minZ = 0f, maxZ = 0f;
        foreach (var (index, part) in activeTerrains)
        {
            var z = part.Transform.Position.Z;
            if (first || z > maxZ)
            {
                maxZ = z;
                SetLast(index, part);
            }
            if (first || z < minZ)
            {
                minZ = z;
                SetEarliest(index, part);
            }
            first = false;
        }
    }

    void SetLast(int index, TerrainPartController part)
    {
        lastActivatedTerrainIndex = index;
        lastActivatedTerrain = part;
    }

    void SetEarliest(int index, TerrainPartController part)
    {
        earliestActivatedTerrainIndex = index;
        earliestActivatedTerrain = part;
    }

    void PassivizeTerrain(int terrainIndex)
    {
        terrainIndex %= totalAvailableTerrainCount;
        if (!activeTerrains.Remove(terrainIndex, out var part)) return;
        part.GameObject.SetActive(false);
        // Lends the platforms and animals back while the part is parked; its repetition count
        // stays, so the next laying falls one round further on.
        part.StripPoolItems();
        passiveTerrains.Add(terrainIndex, part);
        CheckLastActive();
    }

    public void Check(Vector3 playerPosition, out bool isAboveSkyLimit, out bool isOutsideFail)
    {
        bestScoreMarker?.UpdateScorePosition(playerPosition);
        var downSlope = playerPosition.Z - (playerStartPosition?.Position.Z ?? 0f);
        // A glider back over the start has flown no distance; it neither shows nor pays less than nothing.
        DistanceTraveled = MathF.Max(0f, downSlope);
        CoinGained = DistanceTraveled * incomePerMeter;
        // Uses the unclamped distance, so the ceiling keeps following the slope behind the start
        // too. A glider exactly at the limit counts as above it.
        isAboveSkyLimit = playerPosition.Y >= GetPositionParallelToSlope(skyReferencePosition, downSlope);
        isOutsideFail = isOutsidePlayableZone || IsOutsidePlayableZoneFromSides(playerPosition);
    }

    public PlatformController? GetPlatform() => liftingPlatformInstance?.GetComponentInChildren<PlatformController>(includeInactive: true);

    public void UpdateBestScoreTable()
    {
        if (playerStartPosition is not null) bestScoreMarker?.Initialize(playerStartPosition.Position);
    }

    /// <summary>
    /// Counts rounds from 1: index 2 in round 3 lies 2 × 600 + 2 × 100 = 1400 along Z from the
    /// first initial terrain, which must be present in the list.
    /// </summary>
    public Vector3 GetTerrainPosition(int terrainIndex, int repetitionCount) =>
        initialTerrains[0].Position + wholeTerrainDistance * (repetitionCount - 1) + adjacentTerrainDistance * terrainIndex;

    public float GetPositionParallelToSlope(Vector3 referencePosition, float travelDistance) =>
        referencePosition.Y - Configuration.TanSlope * travelDistance;

    /// <summary>An object of that pool placed at the pivot, or nothing for an unknown key or a spent pool.</summary>
    public GameObject? GetFromPool(string poolKey, Transform pivot)
    {
        if (PoolFor(poolKey)?.Get() is not { } item) return null;
        item.Transform.SetParent(pivot);
        item.Transform.LocalPosition = Vector3.Zero;
        return item;
    }

    /// <summary>Back under the pool manager; queued again only for a known key.</summary>
    public void ReturnToPool(string poolKey, GameObject poolObject)
    {
        poolObject.Transform.SetParent(PoolManager.Instance?.Transform);
        PoolFor(poolKey)?.Return(poolObject);
    }

    PoolItem? PoolFor(string poolKey) => poolKey switch
    {
        PoolKey.Sheep => sheepPool,
        PoolKey.Cow => cowPool,
        PoolKey.Chicken => chickenPool,
        PoolKey.Pig => pigPool,
        PoolKey.LandingPlatform => landingPlatformPool,
        _ => null,
    };

    /// <summary>
    /// A glider exactly on a side limit is still inside.
    /// </summary>
    public bool IsOutsidePlayableZoneFromSides(Vector3 playerPosition) =>
        playerPosition.X < leftLimitReference || playerPosition.X > rightLimitReference;

    /// <summary>
    /// The mark stays set until ResetAll, so coming back into the zone does not undo the fail.
    /// </summary>
    public void OnOutsidePlayableZone() => isOutsidePlayableZone = true;

    /// <summary>
    /// Takes the lock as Update does; ActivizeTerrain frees it at once for a part it already holds,
    /// the load callback otherwise.
    /// </summary>
    public void OnLoadDistanceReached(int terrainIndex)
    {
        loadLock = true;
        ActivizeTerrain(terrainIndex + 1, false);
    }

    public void WaitAndDestroy(GameObject target) => CoTimer.RunCoroutine(this, DestroyNextFrame(target));

    static IEnumerator DestroyNextFrame(GameObject target)
    {
        yield return CoTimer.WaitTimingFrame();
        Destroy(target);
    }
}
