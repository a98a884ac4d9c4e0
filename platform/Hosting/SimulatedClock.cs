using System.Diagnostics;

namespace Aerolune.Platform.Hosting;

/// <summary>
/// Headless time: advances by whole frames as fast as the machine allows, but never runs ahead of
/// the wall clock while something waits on the outside world, so time-outs stay honest against
/// real servers. When <c>realtime</c> is set it always keeps pace with the wall clock.
/// </summary>
public sealed class SimulatedClock(bool realtime = false) : ITimeSource
{
    readonly Stopwatch wall = Stopwatch.StartNew();
    double now;
    (double Simulated, double Wall)? anchor;

    public double Now => Volatile.Read(ref now);

    public bool Realtime { get; } = realtime;

    /// <summary>Moves time on by <paramref name="seconds"/>, first waiting for the wall clock when it must.</summary>
    public void Advance(double seconds)
    {
        var target = now + seconds;
        if (Realtime || WaitingOnOutsideWorld())
        {
            anchor ??= (now, wall.Elapsed.TotalSeconds);
            var (simulated, wallAtAnchor) = anchor.Value;
            while ((Realtime || WaitingOnOutsideWorld()) && wall.Elapsed.TotalSeconds - wallAtAnchor < target - simulated)
                Thread.Sleep(1);
        }
        if (!Realtime && !WaitingOnOutsideWorld()) anchor = null;
        Volatile.Write(ref now, target);
    }

    static bool WaitingOnOutsideWorld() => Engine.State.PendingIo.Count > 0;
}
