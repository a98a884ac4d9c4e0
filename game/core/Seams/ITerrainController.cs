namespace Aerolune.Controllers;

/// <summary>The streamed slope of the main scene, as the game core sees it.</summary>
public interface ITerrainController
{
    /// <summary>True while a part change is in progress.</summary>
    bool LoadLock { get; }

    float DistanceTraveled { get; }

    void ResetAll();
}
