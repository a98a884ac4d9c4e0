namespace Aerolune.Platform;

/// <summary>Counts operations waiting on the outside world, so simulated time does not outrun them.</summary>
internal sealed class PendingIo
{
    int count;

    public int Count => Volatile.Read(ref count);

    public void Begin() => Interlocked.Increment(ref count);

    public void End() => Interlocked.Decrement(ref count);
}
