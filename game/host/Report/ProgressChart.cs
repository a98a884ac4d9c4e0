/*
 * Draws the report's rows as three stacked panels and saves them as one PNG. Save turns the rows
 * into arrays of doubles, one of run numbers shared by the panels and one of values for each, then
 * has Panel draw each plot. The arrays keep the order of the rows, so one index finds a run's
 * number, value and flags alike. ProgressReport calls it after writing the CSV.
 */
using ScottPlot;

namespace Aerolune.Host.Report;

/// <summary>The progression picture: distance, money and level against the run, one panel each on a shared run axis, with glider unlocks and bonus visits marked on every panel.</summary>
static class ProgressChart
{
    const int Width = 1200;
    const int Height = 1000;

    /// <summary>The same margins on every panel, so a run stands at the same x in all three.</summary>
    static readonly PixelPadding Margins = new(left: 90, right: 30, bottom: 45, top: 40);

    static readonly Color Distance = Color.FromHex("#2E8FF5");
    static readonly Color Money = Color.FromHex("#EE9405");
    static readonly Color Level = Color.FromHex("#4DC75C");
    static readonly Color Unlock = Color.FromHex("#8E44AD");
    static readonly Color Bonus = Color.FromHex("#F0524D");

    public static void Save(IReadOnlyList<ProgressRow> rows, string path)
    {
        var runs = rows.Select(row => (double)row.Run.Run).ToArray();
        var multiplot = new Multiplot();
        multiplot.AddPlots(3);
        Panel(multiplot.GetPlot(0), rows, runs, rows.Select(row => (double)row.Run.Distance).ToArray(), "Distance (m)", Distance, "Aerolune: the bot's progression");
        Panel(multiplot.GetPlot(1), rows, runs, rows.Select(row => (double)row.Run.Money).ToArray(), "Money", Money);
        Panel(multiplot.GetPlot(2), rows, runs, rows.Select(row => (double)row.Run.UserLevel).ToArray(), "Level", Level);
        multiplot.GetPlot(2).XLabel("Run");
        // Shared limits alone would not line the panels up; the fixed margins also give each the
        // same plot width, 1200 - 90 - 30 = 1080 pixels.
        multiplot.SharedAxes.ShareX([multiplot.GetPlot(0), multiplot.GetPlot(1), multiplot.GetPlot(2)]);
        multiplot.SavePng(path, Width, Height);
    }

    /// <summary>
    /// Needs runs and values at least as long as rows, since the loop reads them by row index.
    /// </summary>
    static void Panel(Plot plot, IReadOnlyList<ProgressRow> rows, double[] runs, double[] values, string label, Color color, string? title = null)
    {
        var line = plot.Add.Scatter(runs, values, color);
        line.LineWidth = 2;
        line.MarkerSize = 6;
        line.LegendText = label;
        plot.YLabel(label);
        plot.Layout.Fixed(Margins);
        if (title is not null) plot.Title(title);
        var unlocks = false;
        var bonus = false;
        for (var i = 0; i < rows.Count; i++)
        {
            if (rows[i].Run.UnlockedGlider)
            {
                var mark = plot.Add.VerticalLine(runs[i], 2, Unlock, LinePattern.Dashed);
                // Only the first unlock gets legend text, so three unlocks draw three lines but
                // one legend entry; bonus visits work the same way.
                if (!unlocks) mark.LegendText = "glider unlocked";
                unlocks = true;
            }
            if (rows[i].VisitedBonus)
            {
                // The diamond sits on the curve at the run's own value, while an unlock line spans
                // the panel's height.
                var marker = plot.Add.Marker(runs[i], values[i], MarkerShape.FilledDiamond, 14, Bonus);
                if (!bonus) marker.LegendText = "bonus visit";
                bonus = true;
            }
        }
        plot.ShowLegend(Alignment.UpperLeft);
    }
}
