/*
 * Checks the progression report that an autoplay run leaves: a PNG picture and a CSV file beside
 * it. The first and last tests play real runs through GameRun and compare the files, or their
 * absence, with the JSON lines printed to the console. The middle one writes an empty report
 * directly, with no game started.
 */
using System.Globalization;
using Aerolune.Host.Report;
using Aerolune.Platform;

namespace Aerolune.Game.Tests.Host;

public class ProgressReportTests
{
    static readonly byte[] PngSignature = [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    [Fact]
    public void The_bot_s_runs_are_drawn_into_the_picture_and_written_as_csv_beside_it_one_row_a_run_as_printed()
    {
        using var folder = new TempDataFolder();
        var picture = Path.Combine(folder.Path, "progress.png");
        var culture = CultureInfo.CurrentCulture;
        // German writes a decimal comma, so a number formatted by the current culture would turn
        // 12.5 into 12,5 and split one CSV cell in two. The finally block restores the culture for
        // whatever runs next on this thread.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        try
        {
            var (exitCode, lines) = GameRun.Run("--headless", "--autoplay", "4", "--seed", "2", "--data-dir", folder.Path, "--report", picture);
            Assert.Equal(0, exitCode);

            var printed = lines.Where(line => line.StartsWith('{')).ToList();
            var rows = File.ReadAllLines(ProgressReport.CsvPathFor(picture));
            Assert.Equal(ProgressRow.CsvHeader, rows[0]);
            Assert.Equal(printed.Count + 1, rows.Length);
            Assert.Equal(4, printed.Count);
            // Row 0 is the header, so row i belongs to printed line i - 1 and its first cell
            // counts from 1.
            for (var i = 1; i < rows.Length; i++)
            {
                var cells = rows[i].Split(',');
                Assert.Equal(ProgressRow.CsvHeader.Split(',').Length, cells.Length);
                Assert.Equal(i.ToString(CultureInfo.InvariantCulture), cells[0]);
                // The comma closing the pattern makes the whole number match; without it a cell of
                // 12 would also be found in 123.
                Assert.Contains($"\"distance\":{cells[2]},", printed[i - 1]);
                Assert.Contains($"\"money\":{cells[4]},", printed[i - 1]);
                Assert.Contains($"\"userLevel\":{cells[5]},", printed[i - 1]);
            }
            var png = File.ReadAllBytes(picture);
            Assert.Equal(PngSignature, png.Take(8));
            Assert.True(png.Length > 20_000, $"a picture of {png.Length} bytes has no charts in it");
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void A_bot_that_played_no_run_to_its_end_still_leaves_a_picture_and_a_csv_of_just_its_header()
    {
        using var folder = new TempDataFolder();
        var picture = Path.Combine(folder.Path, "empty.png");

        Assert.True(new ProgressReport().Write(picture));

        // The header is written even with no rows, so a reader of the CSV can count on it.
        Assert.Equal([ProgressRow.CsvHeader], File.ReadAllLines(ProgressReport.CsvPathFor(picture)));
        Assert.Equal(PngSignature, File.ReadAllBytes(picture).Take(8));
    }

    [Fact]
    public void A_report_that_cannot_be_written_is_logged_and_fails_the_run_after_the_runs_are_played()
    {
        using var folder = new TempDataFolder();
        // The parent folder is never created, which is what makes the write fail.
        var picture = Path.Combine(folder.Path, "no such folder", "progress.png");
        using var log = new LogCapture();

        var (exitCode, lines) = GameRun.Run("--headless", "--autoplay", "1", "--seed", "2", "--data-dir", folder.Path, "--report", picture);

        Assert.Equal(1, exitCode);
        // The one run's line is still printed, so a failed report costs the exit code but not the
        // results.
        Assert.Single(lines, line => line.StartsWith('{'));
        Assert.Contains(log.Lines, line => line.StartsWith("The progression report could not be written to " + picture, StringComparison.Ordinal));
        Assert.False(File.Exists(picture));
    }
}
