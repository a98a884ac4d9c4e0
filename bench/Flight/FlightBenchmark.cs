using Aerolune.Platform;

namespace Aerolune.Bench.Flight;

/// <summary>
/// A headless frame of the main run in flight, and the scene objects a 10 km flight creates once
/// every part of the slope has been loaded (pools and parked parts should cover it all).
/// </summary>
static class FlightBenchmark
{
    const float LongFlightMetres = 10_000f;

    /// <summary>Carried six times faster than it flies, so 10 km take minutes of frames, not hours.</summary>
    const float LongFlightExtraMetresPerFrame = 0.8f;

    public static IEnumerable<Figure> Run()
    {
        using var flight = FlightRun.Start();
        flight.PastAllParts();
        foreach (var figure in Measure.FrameFigures("flight", () => flight.Frame())) yield return figure;
        yield return new Figure("flight.10km_new_objects", NewObjectsOverLongFlight(flight), "objects");
    }

    static int NewObjectsOverLongFlight(FlightRun flight)
    {
        var seen = new HashSet<GameObject>();
        CountNew(seen);
        var end = flight.Distance + LongFlightMetres;
        var created = 0;
        while (flight.Distance < end)
        {
            flight.Frame(LongFlightExtraMetresPerFrame);
            created += CountNew(seen);
        }
        return created;
    }

    /// <summary>Objects of the active scene, live or parked, not seen before; they are remembered.</summary>
    static int CountNew(HashSet<GameObject> seen)
    {
        var found = 0;
        foreach (var root in SceneManager.GetActiveScene().GetRootGameObjects()) found += CountNew(root.Transform, seen);
        return found;
    }

    static int CountNew(Transform transform, HashSet<GameObject> seen)
    {
        var found = seen.Add(transform.GameObject) ? 1 : 0;
        for (var i = 0; i < transform.ChildCount; i++) found += CountNew(transform.GetChild(i), seen);
        return found;
    }
}
