using System.Numerics;
using Aerolune.Platform;
using TolvaranGames.Toolwyn.Runtime;

namespace Aerolune.Controllers;

/// <summary>Streams the six terrain parts around the glider, measures the run and lends pooled objects to the parts.</summary>
public sealed class TerrainController : SingletonBehaviour<TerrainController>, ITerrainController
{
    public GameObject? liftingPlatformInstance;
    public int preloadedTerrainCount = 3;
    public List<Transform> initialTerrains = [];
    public BestScoreMarkerController? bestScoreMarker;
    public Transform? playerStartPosition;
    public float leftLimitReference = -75f;
    public float rightLimitReference = 75f;

    public bool LoadLock => throw new NotImplementedException();
    public float DistanceTraveled => throw new NotImplementedException();
    public float CoinGained => throw new NotImplementedException();
    public bool IsDemoTerrain => throw new NotImplementedException();

    public void ResetAll() => throw new NotImplementedException();
    public void RefreshConfigurationParameters() => throw new NotImplementedException();
    public void Check(Vector3 playerPosition, out bool isAboveSkyLimit, out bool isOutsideFail) => throw new NotImplementedException();
    public PlatformController? GetPlatform() => throw new NotImplementedException();
    public void UpdateBestScoreTable() => throw new NotImplementedException();
    public Vector3 GetTerrainPosition(int terrainIndex, int repetitionCount) => throw new NotImplementedException();
    public float GetPositionParallelToSlope(Vector3 referencePosition, float travelDistance) => throw new NotImplementedException();
    public GameObject? GetFromPool(string poolKey, Transform pivot) => throw new NotImplementedException();
    public void ReturnToPool(string poolKey, GameObject poolObject) => throw new NotImplementedException();
}
