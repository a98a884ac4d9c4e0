using Aerolune.Host.Autoplay;
using Aerolune.Platform;

namespace Aerolune.Host.Report;

/// <summary>
/// The bot's progression over its runs, for a designer to see how the economy plays out: a picture of
/// distance, money and level per run with glider unlocks and bonus visits marked, and the same figures
/// as a CSV file beside it.
/// </summary>
public sealed class ProgressReport
{
    readonly List<ProgressRow> rows = [];

    public IReadOnlyList<ProgressRow> Rows => rows;

    public void Add(RunReport run) => rows.Add(new ProgressRow(run));

    /// <summary>Where the CSV goes: beside the picture, under the same name.</summary>
    public static string CsvPathFor(string picturePath) => Path.ChangeExtension(picturePath, ".csv");

    /// <summary>Writes the picture and the CSV; false, with a log line, when either cannot be written.</summary>
    public bool Write(string picturePath)
    {
        var csvPath = CsvPathFor(picturePath);
        try
        {
            File.WriteAllLines(csvPath, [ProgressRow.CsvHeader, .. rows.Select(row => row.ToCsv())]);
            ProgressChart.Save(rows, picturePath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogError($"The progression report could not be written to {picturePath}: {e.Message}");
            return false;
        }
        Debug.Log($"Progression report of {rows.Count} runs written to {picturePath} and {csvPath}.");
        return true;
    }
}
