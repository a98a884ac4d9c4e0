using System.Numerics;
using Aerolune.Controllers;
using Aerolune.Host;
using Aerolune.Host.Flight;
using Aerolune.Platform;
using Aerolune.Platform.Hosting;

namespace Aerolune.Bench.Flight;

/// <summary>
/// The game's main run in flight with all its systems live, launched as the development mode's
/// autopilot launches it. Each frame the glider is held on a line a safe height above the slope,
/// so it flies on in <c>GamePlay</c> for as long as a benchmark needs.
/// </summary>
sealed class FlightRun : IDisposable
{
    /// <summary>Above the trees and the platforms' labels, so nothing ends the flight.</summary>
    const float HeightAboveSlope = 12f;

    /// <summary>By then every part of the slope has been loaded once: the sixth starts at 500 m.</summary>
    const float AllPartsLoadedAt = 700f;

    readonly Rigidbody body;

    FlightRun(EngineHost host, Rigidbody body)
    {
        Host = host;
        this.body = body;
    }

    public EngineHost Host { get; }

    public float Distance => TerrainController.Instance!.DistanceTraveled;

    /// <summary>Headless, or on the host that <paramref name="open"/> starts with the options it is given.</summary>
    public static FlightRun Start(Func<EngineOptions, EngineHost>? open = null)
    {
        var options = GameHost.EngineOptionsFor(new CommandLine { Headless = true, Flight = true, Seed = 1, Offline = true });
        var host = open is null ? HeadlessHost.Start(options) : open(options);
        if (!FlightAutopilot.WaitOnPlatform(host) || !FlightAutopilot.Launch(host) || PlayerController.Instance?.rBodyComponent is not { } body)
        {
            host.Dispose();
            throw new InvalidOperationException("the glider did not take off from the lift platform");
        }
        return new FlightRun(host, body);
    }

    /// <summary>One frame of flight, the glider first carried <paramref name="extraMetres"/> further down the slope than it flew.</summary>
    public void Frame(float extraMetres = 0f)
    {
        var z = body.Position.Z + extraMetres;
        body.Position = new Vector3(0f, HeightAboveSlope - Configuration.TanSlope * z, z);
        Host.RunFrame();
    }

    /// <summary>Carries the glider on quickly until every part of the slope has been loaded once.</summary>
    public void PastAllParts()
    {
        while (Distance < AllPartsLoadedAt || TerrainController.Instance!.LoadLock) Frame(extraMetres: 1f);
    }

    public void Dispose() => Host.Dispose();
}
