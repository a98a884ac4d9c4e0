using System.Globalization;
using Aerolune.Platform;
using Aerolune.Types;

namespace Aerolune.Utility;

/// <summary>
/// A terrain part's landing-zone table: one row per slot, "pos0,pos1,pos2,KIND" (commas or tabs), the
/// multipliers as strict integers. "CAVE" is drawn anew as a normal or reversed cave on every parse.
/// </summary>
public static class ZoneSelectionText
{
    static readonly char[] Delimiters = [',', '\t'];

    /// <exception cref="FormatException">A row has fewer than four cells or a multiplier that is not an integer.</exception>
    public static List<ZoneSelectionInfo> Parse(string? text)
    {
        var rows = RemoteUtil.ExtractStringValues(text, Delimiters);
        var zones = new List<ZoneSelectionInfo>(rows.Count);
        for (var i = 0; i < rows.Count; i++)
        {
            var cells = rows[i];
            if (cells.Length < 4) throw new FormatException($"zone row {i + 1} has {cells.Length} cells where 4 are needed");
            zones.Add(new ZoneSelectionInfo
            {
                pos0 = Multiplier(cells[0], i),
                pos1 = Multiplier(cells[1], i),
                pos2 = Multiplier(cells[2], i),
                zoneType = GetZoneType(cells[3]),
            });
        }
        return zones;
    }

    /// <summary>The kind for a table word; exact and case-sensitive, anything unknown is an empty slot.</summary>
    public static StageType GetZoneType(string zoneString) => zoneString switch
    {
        "NORM" => StageType.Norm,
        "CAVE1" => StageType.CaveNormal,
        "CAVE2" => StageType.CaveReverse,
        "CAVE" => GameRandom.Value < 0.5f ? StageType.CaveNormal : StageType.CaveReverse,
        "FIELD" or "FIELD1" => StageType.FieldNormal,
        "FIELD2" => StageType.FieldReverse,
        _ => StageType.None,
    };

    static int Multiplier(string cell, int row) =>
        int.TryParse(cell, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new FormatException($"zone row {row + 1} has the multiplier '{cell}', which is not an integer");
}
