/*
 * Turns a stage kind into text: GetString keeps the normal and reverse variants apart,
 * GetNameToAppear merges them, and both give "NONE" for None or an undeclared value.
 */
namespace Aerolune.Types;

public static class StageTypeExtensions
{
    /// <summary>
    /// CaveReverse gives "CAVE2" here but "CAVE" in GetNameToAppear.
    /// </summary>
    public static string GetString(this StageType zoneType) => zoneType switch
    {
        StageType.Norm => "NORM",
        StageType.CaveNormal => "CAVE1",
        StageType.CaveReverse => "CAVE2",
        StageType.FieldNormal => "FIELD1",
        StageType.FieldReverse => "FIELD2",
        _ => "NONE",
    };

    /// <summary>The stage name shown on the bonus offer.</summary>
    public static string GetNameToAppear(this StageType zoneType) => zoneType switch
    {
        StageType.Norm => "NORMAL",
        StageType.CaveNormal or StageType.CaveReverse => "CAVE",
        StageType.FieldNormal or StageType.FieldReverse => "FIELD",
        _ => "NONE",
    };
}
