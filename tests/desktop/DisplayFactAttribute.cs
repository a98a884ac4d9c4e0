namespace Aerolune.Desktop.Tests;

/// <summary>A test that needs a screen: the display there is, or a virtual one from xvfb-run. Skipped, and says so, when neither exists.</summary>
public sealed class DisplayFactAttribute : FactAttribute
{
    public DisplayFactAttribute()
    {
        if (Display.Launcher is null) Skip = "needs a display: DISPLAY is unset and xvfb-run is not installed (.ci/run installs it)";
    }
}

static class Display
{
    /// <summary>What to start the game under: nothing extra with a display, xvfb-run without one; null when neither works.</summary>
    public static string[]? Launcher { get; } = Find();

    static string[]? Find()
    {
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return [];
        var path = Environment.GetEnvironmentVariable("PATH") ?? "";
        return path.Split(Path.PathSeparator).Any(folder => File.Exists(Path.Combine(folder, "xvfb-run"))) ? ["xvfb-run", "-a"] : null;
    }
}

/// <summary>A table of cases that needs a screen, skipped as <see cref="DisplayFactAttribute"/> is.</summary>
public sealed class DisplayTheoryAttribute : TheoryAttribute
{
    public DisplayTheoryAttribute()
    {
        if (Display.Launcher is null) Skip = new DisplayFactAttribute().Skip;
    }
}
