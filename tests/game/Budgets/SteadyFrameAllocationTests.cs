using System.Numerics;
using Aerolune.Controllers;
using Aerolune.Host;
using Aerolune.Host.Flight;
using Aerolune.Managers;
using Aerolune.Platform;
using Aerolune.Platform.Hosting;
using Aerolune.Types;

namespace Aerolune.Game.Tests.Budgets;

/// <summary>
/// The steady frames whose budget is no garbage at all: once warmed up, a frame of flight and a frame
/// of the main screen under a moving, pressing finger allocate nothing on the main thread. The
/// benchmarks time the same frames; these count their bytes, which do not vary with the machine.
/// </summary>
public class SteadyFrameAllocationTests
{
    const int WarmUpFrames = 600;

    /// <summary>Four parts of the slope are laid while these frames of flight run.</summary>
    const int MeasuredFlightFrames = 2400;

    const int MeasuredScreenFrames = 1200;

    /// <summary>Above the trees and the platforms' labels, so nothing ends the flight.</summary>
    const float HeightAboveSlope = 12f;

    /// <summary>
    /// By then each of the six parts has been laid four times, so what a part's first layings make
    /// once (its platforms' decorations and labels) is made before the count starts.
    /// </summary>
    const float WarmFlightMetres = 2400f;

    [Fact]
    public void A_steady_flight_allocates_nothing_per_frame()
    {
        using var host = HeadlessHost.Start(Headless(new CommandLine { Headless = true, Flight = true, Seed = 1, Offline = true }));
        Assert.True(FlightAutopilot.WaitOnPlatform(host) && FlightAutopilot.Launch(host), "the glider did not take off");
        var body = PlayerController.Instance!.rBodyComponent!;
        var terrain = TerrainController.Instance!;
        // Held on a line above the slope; carried on quickly through the warm-up.
        void Fly(float extraMetres)
        {
            var z = body.Position.Z + extraMetres;
            body.Position = new Vector3(0f, HeightAboveSlope - Configuration.TanSlope * z, z);
            host.RunFrame();
        }
        while (terrain.DistanceTraveled < WarmFlightMetres || terrain.LoadLock) Fly(1f);
        for (var i = 0; i < WarmUpFrames; i++) Fly(0f);
        var laid = terrain.LastActivatedTerrain;

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < MeasuredFlightFrames; i++) Fly(0f);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(GameState.GamePlay, GameManager.Instance.CurrentState);
        Assert.NotSame(laid, terrain.LastActivatedTerrain);
    }

    [Fact]
    public void The_main_screen_under_a_pressing_finger_allocates_nothing_per_frame()
    {
        using var host = HeadlessHost.Start(Headless(new CommandLine { Headless = true, Seed = 1, Offline = true }));
        Assert.True(host.RunUntil(() => RemoteConfigManager.Instance.IsInitialized, 600), "the game did not start");
        TestGame.PassAllTutorials();
        // Far enough on for every button of the screen, with nothing affordable, so presses change nothing.
        var save = SaveManager.Instance;
        save.SetInt(UserConstants.UserLevel, 6);
        save.SetInt(UserConstants.LastUnlockedGliderIndex, 2);
        save.SetInt(UserConstants.LastSetGliderIndex, 1);
        GameManager.Instance.ResetAll(true);
        host.RunSeconds(1.0);
        var frame = 0;
        // Round and round over the glider and the slope, clear of every button, down and up every quarter second.
        void Press()
        {
            var angle = frame * 0.05f;
            host.Pointer.MoveTo(270f + 100f * MathF.Cos(angle), 560f + 120f * MathF.Sin(angle));
            if (frame % 15 == 0) host.Pointer.Press(host.Pointer.Position.X, host.Pointer.Position.Y);
            else if (frame % 15 == 7) host.Pointer.Release();
            frame++;
            host.RunFrame();
        }
        for (var i = 0; i < WarmUpFrames; i++) Press();

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < MeasuredScreenFrames; i++) Press();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(GameState.MainScreen, GameManager.Instance.CurrentState);
        Assert.NotNull(UIManager.Instance.MainInstance);
    }

    /// <summary>The game as the command line starts it, with no data folder, so no test writes the player's own.</summary>
    static EngineOptions Headless(CommandLine options) => GameHost.EngineOptionsFor(options) with { WithoutDataFolder = true };
}
