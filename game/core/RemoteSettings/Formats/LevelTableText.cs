using Aerolune.Types;

namespace Aerolune.Utility;

/// <summary>A per-level table: one row per level from 0, one float column per attribute, extra cells ignored.</summary>
public static class LevelTableText
{
    public static readonly AttributeType[] UpgradeColumns =
    [
        AttributeType.ForwardSpeed, AttributeType.MotorPower, AttributeType.EffectiveSpeed,
        AttributeType.SpeedDeceleration, AttributeType.LandingAngleWithMotors, AttributeType.IncomePerMeter,
    ];

    /// <summary>The prices of the next speed, motor and income level.</summary>
    public static readonly AttributeType[] PriceColumns =
        [AttributeType.ForwardSpeed, AttributeType.MotorPower, AttributeType.IncomePerMeter];

    /// <exception cref="FormatException">The table has no rows, or a row has fewer cells than columns.</exception>
    public static Dictionary<AttributeType, List<float>> Parse(string? text, AttributeType[] columns)
    {
        var rows = RemoteUtil.ExtractFloatValues(text);
        if (rows.Count == 0) throw new FormatException("the level table has no rows");
        var table = columns.ToDictionary(column => column, _ => new List<float>(rows.Count));
        for (var level = 0; level < rows.Count; level++)
        {
            var cells = rows[level];
            if (cells.Length < columns.Length)
                throw new FormatException($"level {level} has {cells.Length} cells where {columns.Length} are needed");
            for (var k = 0; k < columns.Length; k++) table[columns[k]].Add(cells[k]);
        }
        return table;
    }
}
