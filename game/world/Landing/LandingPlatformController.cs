using Aerolune.Platform;
using Aerolune.Types;

namespace Aerolune.Controllers;

/// <summary>A pooled landing platform: three places with multipliers, or a bonus entrance.</summary>
public sealed class LandingPlatformController : Behaviour
{
    public LandingPlaceChecker? firstPlace;
    public LandingPlaceChecker? secondPlace;
    public LandingPlaceChecker? thirdPlace;
    public TextMesh? landingNoText;
    public TextMesh?[] scoreTexts = new TextMesh?[3];
    public GameObject? bonusText;
    public Transform? cavePosition;
    public Transform? treePosition;
    public Template? cavePrefab;
    public Template? treePrefab;
    public SpriteRenderer?[] topLandingParts = new SpriteRenderer?[3];
    public StageType zoneType;

    public int TerrainIndex { get; private set; }
    public int RepetitionCount { get; private set; }
    public int LandingIndex { get; private set; }

    public void Initialize(int terrainNo, int repetitionCount, int landingNo, StageType zType, int firstMultiplier, int secondMultiplier, int thirdMultiplier) => throw new NotImplementedException();
    public void OnLandingStart() { }
    public void OnLandingEnd() { }
}
