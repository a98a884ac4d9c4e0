/*
 * Runs the real game on a throwaway data folder and checks what it does with window.json. A live
 * run takes the placement from that file and writes it again on exit, falling back to the default
 * when the file is unusable. A screenshot run neither applies nor touches it. Each test makes its
 * own temporary folder, seeds the file before the game starts, looks at the results once the run
 * has returned, and deletes the folder even after a failure.
 */
using System.Text.Json;

namespace Aerolune.Desktop.Tests;

public class RememberedWindowTests
{
    /// <summary>
    /// A short live run in a data folder that holds <paramref name="saved"/> as the window's placement
    /// (nothing when null): what it finds is what it opens at, so it is what it saves again as it ends.
    /// </summary>
    [DisplayTheory]
    [InlineData(null, 540, 960, false, "")]
    [InlineData("""{"x":40,"y":30,"width":600,"height":700,"fullScreen":false}""", 600, 700, false, "")]
    [InlineData("""{"x":40,"y":30,"width":600,"height":700,"fullScreen":true}""", 600, 700, true, "")]
    [InlineData("""{"x":40,"y":30,"width":12,"height":700,"fullScreen":false}""", 540, 960, false, "has no usable size")]
    [InlineData("not json", 540, 960, false, "Cannot read the window placement")]
    public void The_window_opens_as_it_was_left_and_saves_its_placement_as_the_run_ends(string? saved, int width, int height, bool fullScreen, string warning)
    {
        var folder = Directory.CreateTempSubdirectory("aerolune-window-").FullName;
        try
        {
            var data = Directory.CreateDirectory(Path.Combine(folder, "data")).FullName;
            var file = Path.Combine(data, "window.json");
            if (saved is not null) File.WriteAllText(file, saved);

            // The run gets the same folder that was seeded above, so it reads and rewrites one and
            // the same file.
            var (exitCode, output) = GameProcess.Run(folder, "--frames", "20", "--data-dir", data);

            Assert.True(exitCode == 0, output);
            Assert.Contains(warning, output);
            // In the case with nothing saved, this read throws unless the run itself created the
            // file.
            using var placement = JsonDocument.Parse(File.ReadAllText(file));
            var root = placement.RootElement;
            // One bad side discards the whole size: with a width of 12 the expected height is 960,
            // not the saved 700. In the full-screen case the size saved is still the windowed 600
            // × 700.
            Assert.Equal((width, height, fullScreen), (root.GetProperty("width").GetInt32(), root.GetProperty("height").GetInt32(), root.GetProperty("fullScreen").GetBoolean()));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [DisplayFact]
    public void A_picture_taking_window_keeps_its_default_size_and_leaves_the_placement_alone()
    {
        var folder = Directory.CreateTempSubdirectory("aerolune-window-").FullName;
        try
        {
            var data = Directory.CreateDirectory(Path.Combine(folder, "data")).FullName;
            // Size and full screen both differ from the defaults, so a run that applied them would
            // show it in the picture's size.
            const string Saved = """{"x":40,"y":30,"width":600,"height":700,"fullScreen":true}""";
            File.WriteAllText(Path.Combine(data, "window.json"), Saved);

            var (exitCode, output) = GameProcess.Run(folder, "--screenshot", Path.Combine(folder, "shot.png"), "--data-dir", data);

            Assert.True(exitCode == 0, output);
            var shot = Screenshot.Load(Path.Combine(folder, "shot.png"));
            Assert.Equal((540, 960), (shot.Width, shot.Height));
            // Compared as exact text, so even the same values written again in another layout
            // would fail.
            Assert.Equal(Saved, File.ReadAllText(Path.Combine(data, "window.json")));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
