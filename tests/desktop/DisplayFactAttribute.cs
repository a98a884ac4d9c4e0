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
