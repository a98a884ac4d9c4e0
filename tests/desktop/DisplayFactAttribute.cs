namespace Aerolune.Desktop.Tests;

/// <summary>A test that needs a screen: the display there is, or the run's virtual one. Skipped, and says so, when neither exists.</summary>
public sealed class DisplayFactAttribute : FactAttribute
{
    public DisplayFactAttribute()
    {
        if (!VirtualDisplay.CanStart) Skip = VirtualDisplay.Missing;
    }
}

/// <summary>A table of cases that needs a screen, skipped as <see cref="DisplayFactAttribute"/> is.</summary>
public sealed class DisplayTheoryAttribute : TheoryAttribute
{
    public DisplayTheoryAttribute()
    {
        if (!VirtualDisplay.CanStart) Skip = VirtualDisplay.Missing;
    }
}

/// <summary>A test that needs a virtual display of its own, where no other game's window is; skipped without Xvfb.</summary>
public sealed class PrivateDisplayFactAttribute : FactAttribute
{
    public PrivateDisplayFactAttribute()
    {
        if (!VirtualDisplay.CanStartPrivate) Skip = "needs Xvfb for a display of its own (.ci/run installs it)";
    }
}
