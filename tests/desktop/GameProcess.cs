using System.Diagnostics;
using System.Globalization;
using System.Text.Json;

namespace Aerolune.Desktop.Tests;

/// <summary>The game as its own process in a window on the run's display; several may run at once.</summary>
static class GameProcess
{
    /// <summary>
    /// Runs the game with <paramref name="arguments"/> until it saves frame <paramref name="atFrame"/>,
    /// keeping its data in a fresh folder that goes afterwards, and gives the picture and what it printed.
    /// </summary>
    public static (Screenshot Shot, string Output) Screenshot(int atFrame, params string[] arguments) =>
        Capture([.. arguments, "--at-frame", atFrame.ToString(CultureInfo.InvariantCulture)], keepAs: null);

    /// <summary>As <see cref="Screenshot(int, string[])"/>, on a profile that starts with <paramref name="saved"/> (preference name → int or float).</summary>
    public static (Screenshot Shot, string Output) ScreenshotOfProfile(int atFrame, IReadOnlyDictionary<string, object> saved) =>
        Capture(["--at-frame", atFrame.ToString(CultureInfo.InvariantCulture)], keepAs: null, saved);

    /// <summary>
    /// A fresh profile played by the bot until <paramref name="screens"/> are on show; the picture is
    /// also kept for review as <see cref="ReviewFolder"/>/<paramref name="keepAs"/>. <paramref name="more"/> adds options (such as --ads).
    /// </summary>
    public static (Screenshot Shot, string Output) ScreenshotOfScreens(string screens, int seed, string keepAs, params string[] more) =>
        Capture(["--autoplay", "20", "--seed", seed.ToString(CultureInfo.InvariantCulture), "--at-screen", screens, .. more], keepAs);

    /// <summary>A bonus stage started by <c>--bonus</c>, played by its pilot until <paramref name="screens"/> are on show; the picture is kept for review.</summary>
    public static (Screenshot Shot, string Output) ScreenshotOfBonusScreens(string stage, string screens, string keepAs) =>
        Capture(["--bonus", stage, "--seed", "1", "--at-screen", screens], keepAs);

    /// <summary>Where pictures taken for review are kept: "screens" beside the test assembly.</summary>
    public static string ReviewFolder { get; } = Path.Combine(AppContext.BaseDirectory, "screens");

    static (Screenshot Shot, string Output) Capture(string[] arguments, string? keepAs, IReadOnlyDictionary<string, object>? saved = null)
    {
        var folder = Directory.CreateTempSubdirectory("aerolune-smoke-").FullName;
        try
        {
            var file = Path.Combine(folder, "shot.png");
            var data = Directory.CreateDirectory(Path.Combine(folder, "data")).FullName;
            if (saved is not null) WritePreferences(data, saved);
            var (exitCode, output) = Run(folder, [.. arguments, "--screenshot", file, "--data-dir", data]);
            Assert.True(exitCode == 0, $"the game exited with {exitCode}:\n{output}");
            Assert.Contains("Screenshot saved to", output);
            if (keepAs is not null)
            {
                Directory.CreateDirectory(ReviewFolder);
                File.Copy(file, Path.Combine(ReviewFolder, keepAs), overwrite: true);
            }
            return (Desktop.Tests.Screenshot.Load(file), output);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>The preference file as the game writes it, each entry under the name of its kind.</summary>
    static void WritePreferences(string dataFolder, IReadOnlyDictionary<string, object> saved)
    {
        var entries = saved.ToDictionary(entry => entry.Key, entry => new Dictionary<string, object> { [entry.Value is int ? "int" : "float"] = entry.Value });
        File.WriteAllText(Path.Combine(dataFolder, "prefs.json"), JsonSerializer.Serialize(new { entries }));
    }

    /// <summary>Games drawing at once; more only queue up, as every one draws on the processor under the virtual display.</summary>
    static readonly SemaphoreSlim Slots = new(Math.Clamp(Environment.ProcessorCount / 2, 2, 6));

    public static (int ExitCode, string Output) Run(string workingDirectory, params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            WorkingDirectory = workingDirectory,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.Environment["DISPLAY"] = VirtualDisplay.Name;
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Aerolune.dll"));
        foreach (var argument in arguments) start.ArgumentList.Add(argument);

        Slots.Wait();
        try
        {
            using var process = Process.Start(start)!;
            var output = process.StandardOutput.ReadToEndAsync();
            var errors = process.StandardError.ReadToEndAsync();
            if (!process.WaitForExit(TimeSpan.FromMinutes(2)))
            {
                process.Kill(entireProcessTree: true);
                return (-1, "timed out after two minutes");
            }
            return (process.ExitCode, output.Result + errors.Result);
        }
        finally
        {
            Slots.Release();
        }
    }
}
