/*
 * Measures real seconds with a stopwatch started at construction.
 */
using System.Diagnostics;

namespace Aerolune.Platform;

public sealed class WallClock : ITimeSource
{
    readonly Stopwatch stopwatch = Stopwatch.StartNew();

    public double Now => stopwatch.Elapsed.TotalSeconds;
}
