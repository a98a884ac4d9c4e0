/*
 * Checks that a new StageInfo and one reset by Initialize hold the same starting values, and that
 * assignment copies the record, which needs a value type.
 */
using Aerolune.Types;

namespace Aerolune.Game.Tests.Types;

public class StageInfoTests
{
    static readonly StageInfo Initialized = new()
    {
        gameMode = GameMode.ThirdPerson,
        stageType = StageType.Norm,
        terrainIndex = 0,
        repetitionCount = 1,
        landingIndex = 0,
        incomePerMeter = 0,
        landedMultiplier = 0,
    };

    [Fact]
    public void A_new_record_starts_with_the_values_Initialize_sets()
    {
        // Each field set here differs from its starting value, so one that Initialize leaves out
        // makes the comparison fail.
        var stage = new StageInfo { gameMode = GameMode.FirstPerson, stageType = StageType.FieldReverse, terrainIndex = 4, repetitionCount = 3, landingIndex = 2, incomePerMeter = 9, landedMultiplier = 5 };
        stage.Initialize();

        Assert.Equal(Initialized, stage);
        Assert.Equal(Initialized, new StageInfo());
    }

    [Fact]
    public void Copies_are_independent()
    {
        var current = new StageInfo();
        var copy = current;
        copy.stageType = StageType.CaveReverse;
        copy.landedMultiplier = 3;

        Assert.Equal(StageType.Norm, current.stageType);
        Assert.Equal(0, current.landedMultiplier);
    }
}
