/*
 * Checks the two texts of a StageType: GetString tells the normal and reverse variants apart by
 * number, while GetNameToAppear gives both the same word. Numbers that match no stage, here 5 and
 * -2, must give NONE instead of throwing.
 */
using Aerolune.Types;

namespace Aerolune.Game.Tests.Types;

public class StageTypeExtensionsTests
{
    [Theory]
    [InlineData(StageType.Norm, "NORM", "NORMAL")]
    [InlineData(StageType.CaveNormal, "CAVE1", "CAVE")]
    [InlineData(StageType.CaveReverse, "CAVE2", "CAVE")]
    [InlineData(StageType.FieldNormal, "FIELD1", "FIELD")]
    [InlineData(StageType.FieldReverse, "FIELD2", "FIELD")]
    [InlineData(StageType.None, "NONE", "NONE")]
    [InlineData((StageType)5, "NONE", "NONE")]
    [InlineData((StageType)(-2), "NONE", "NONE")]
    public void Stage_kinds_map_to_their_table_word_and_shown_name(StageType zoneType, string text, string shown)
    {
        Assert.Equal(text, zoneType.GetString());
        Assert.Equal(shown, zoneType.GetNameToAppear());
    }
}
