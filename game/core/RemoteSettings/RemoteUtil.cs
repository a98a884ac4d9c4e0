using System.Globalization;

namespace Aerolune.Utility;

/// <summary>
/// Reads the remote balance texts: rows cut at every CR and LF, cells at every delimiter, empty rows
/// and cells dropped. A row of delimiters alone makes the text faulty: dropping it would shift every
/// later row of a per-level table by one. Numbers parse culture-invariantly in any style; a cell that
/// is not a finite number reads as 0.
/// </summary>
public static class RemoteUtil
{
    static readonly char[] RowBreaks = ['\r', '\n'];
    static readonly char[] DefaultDelimiters = [','];

    /// <exception cref="FormatException">The text is missing, or a row has no cells.</exception>
    public static List<string[]> ExtractStringValues(string? text, char[]? delimiters = null)
    {
        if (text is null) throw new FormatException("the text is missing");
        var delimiterSet = delimiters ?? DefaultDelimiters;
        var rows = text.Split(RowBreaks, StringSplitOptions.RemoveEmptyEntries);
        var values = new List<string[]>(rows.Length);
        foreach (var row in rows)
        {
            var cells = row.Split(delimiterSet, StringSplitOptions.RemoveEmptyEntries);
            if (cells.Length == 0) throw new FormatException($"row {values.Count + 1} has no cells");
            values.Add(cells);
        }
        return values;
    }

    public static List<float[]> ExtractFloatValues(string? text, char[]? delimiters = null) =>
        ExtractStringValues(text, delimiters).ConvertAll(row => Array.ConvertAll(row, cell => ParseFloat(cell, 0f)));

    public static List<int[]> ExtractIntValues(string? text, char[]? delimiters = null) =>
        ExtractStringValues(text, delimiters).ConvertAll(row => Array.ConvertAll(row, ParseInt));

    /// <summary>The text as a number by the cell rule; <paramref name="fallback"/> when it is not a finite number.</summary>
    public static float ParseFloat(string? text, float fallback) =>
        float.TryParse(text, NumberStyles.Any, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value) ? value : fallback;

    static int ParseInt(string cell) =>
        int.TryParse(cell, NumberStyles.Any, CultureInfo.InvariantCulture, out var value) ? value : 0;
}
