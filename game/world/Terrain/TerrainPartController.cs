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

    public bool IsInitializedAtBeginning { get; private set; } = true;
    public int RepetitionCount { get; set; }

    public void InitializeZones() => throw new NotImplementedException();
    public void Initialize() => throw new NotImplementedException();
    public void LoadLandingZones(int repetitionCount) => throw new NotImplementedException();
    public void StripPoolItems() => throw new NotImplementedException();
    public void Appear() { }
}
