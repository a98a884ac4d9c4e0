using System.Diagnostics;

namespace Aerolune.Desktop.Tests;

/// <summary>
/// The one display every game of the run draws on: the one there is, or one virtual X server started
/// on first use, on a display number it picks itself, and stopped when the run ends.
/// </summary>
static class VirtualDisplay
{
    public const string Missing = "needs a display: DISPLAY is unset and Xvfb is not installed (.ci/run installs it)";

    static readonly string? Existing = Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 } display ? display : null;
    static readonly Lazy<string> Started = new(Start);

    public static bool CanStart => Existing is not null || OnPath("Xvfb");

    /// <summary>Whether a display of a test's own can be started, for a test that must be alone on it.</summary>
    public static bool CanStartPrivate => OnPath("Xvfb");

    /// <summary>The DISPLAY value for the games, starting the server if this is the first to ask.</summary>
    public static string Name => Existing ?? Started.Value;

    static string Start()
    {
        var (server, name) = Launch();
        AppDomain.CurrentDomain.ProcessExit += (_, _) =>
        {
            if (!server.HasExited) server.Kill();
            server.Dispose();
        };
        return name;
    }

    /// <summary>A new virtual X server and its DISPLAY value; the caller stops it.</summary>
    public static (Process Server, string Name) Launch()
    {
        // Wide enough for several 540 × 960 windows; -displayfd 1 has the server pick a free number and print it when ready.
        var start = new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-screen", "0", "2200x1000x24", "-nolisten", "tcp"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        var server = Process.Start(start) ?? throw new InvalidOperationException("Xvfb did not start");
        server.ErrorDataReceived += (_, _) => { };
        server.BeginErrorReadLine();
        var number = server.StandardOutput.ReadLine();
        if (string.IsNullOrWhiteSpace(number))
        {
            server.Kill();
            throw new InvalidOperationException("Xvfb started but named no display");
        }
        return (server, ":" + number.Trim());
    }

    static bool OnPath(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator).Any(folder => File.Exists(Path.Combine(folder, program)));
}
