namespace Aerolune.Types;

/// <summary>
/// The current stage, copied by value. Field names are kept as stored data: later code and analytics
/// read them by these names.
/// </summary>
public record struct StageInfo
{
    public GameMode gameMode;
    public StageType stageType;
    public int terrainIndex;
    public int repetitionCount;
    public int landingIndex;
    /// <summary>Reserved: income comes from the tuning values, never from here.</summary>
    public int incomePerMeter;
    public int landedMultiplier;

    public StageInfo() => Initialize();

    public void Initialize()
    {
        gameMode = GameMode.ThirdPerson;
        stageType = StageType.Norm;
        terrainIndex = 0;
        repetitionCount = 1;
        landingIndex = 0;
        incomePerMeter = 0;
        landedMultiplier = 0;
    }
}
