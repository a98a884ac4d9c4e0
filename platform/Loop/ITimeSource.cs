namespace Aerolune.Platform;

/// <summary>Where "real" time comes from: the wall clock in a window, a simulated clock when headless.</summary>
public interface ITimeSource
{
    /// <summary>Seconds since the source started.</summary>
    double Now { get; }
}
