/*
 * Checks the headless autopilot of flight mode and the glider's return to the lift platform after
 * a run. Two tests run the program and read the one JSON line it prints. The third drives a host
 * itself, in the order the autopilot needs: WaitOnPlatform, then Launch, then frames until
 * FlightMode.IsRunOver accepts the state.
 */
using System.Numerics;
using System.Text.Json;
using Aerolune.Controllers;
using Aerolune.Host;
using Aerolune.Host.Flight;
using Aerolune.Managers;
using Aerolune.Platform;
using Aerolune.Platform.Hosting;
using Aerolune.Types;

namespace Aerolune.Game.Tests.Host;

/// <summary>The development mode: <c>--flight</c> with the window's mouse or, headless, its autopilot.</summary>
public class FlightModeTests
{
    static readonly string[] runStates = ["currentState GamePlayStart", "currentState GamePlayLift", "currentState GamePlay"];

    [Fact]
    public void The_autopilot_flies_one_run_and_prints_how_it_ended_as_the_one_JSON_line()
    {
        var (exitCode, lines) = GameRun.Run("--headless", "--flight", "--seed", "3");

        Assert.True(exitCode == 0, $"exit code {exitCode}:\n{string.Join('\n', lines)}");
        // Assert.Single fails on no JSON line and on a second one alike.
        var json = Assert.Single(lines, line => line.StartsWith('{'));
        using var result = JsonDocument.Parse(json);
        var endState = Enum.Parse<GameState>(result.RootElement.GetProperty("endState").GetString()!);
        var distance = result.RootElement.GetProperty("distance").GetDouble();
        var multiplier = result.RootElement.GetProperty("landedMultiplier").GetInt32();
        Assert.Equal(3, result.RootElement.EnumerateObject().Count());

        Assert.True(FlightMode.IsRunOver(endState), $"{endState} does not end a run");
        Assert.InRange(distance, 1, 1000);
        // Compares two truths, so it works both ways: a landing must have a multiplier above 0,
        // and any other end must have none.
        Assert.Equal(endState is GameState.GamePlayLand or GameState.GamePlayBonusLanding, multiplier > 0);

        var states = lines.Where(line => line.StartsWith("currentState ", StringComparison.Ordinal)).ToList();
        var launched = states.IndexOf(runStates[0]);
        Assert.True(launched >= 0, string.Join('\n', states));
        // States logged before the launch are ignored; from GamePlayStart on, the three must
        // follow each other with nothing in between.
        Assert.Equal(runStates, states[launched..(launched + runStates.Length)]);
        Assert.Equal("currentState " + endState, states[^1]);
        // Between flying and the end, only landing and flying may appear, so an approach that goes
        // back to GamePlay is accepted.
        Assert.All(states[(launched + runStates.Length)..^1], state => Assert.Contains(state, new[] { "currentState GamePlayLanding", "currentState GamePlay" }));
        Assert.True(lines.IndexOf(json) > lines.IndexOf(states[^1]), "the JSON line comes before the run ended");
    }

    [Fact]
    public void The_autopilot_holds_the_motor_while_the_tank_lasts_so_a_bigger_tank_flies_farther()
    {
        static double Distance(params string[] extra)
        {
            var (exitCode, lines) = GameRun.Run(["--headless", "--flight", "--seed", "1", .. extra]);
            Assert.True(exitCode == 0, $"exit code {exitCode}:\n{string.Join('\n', lines)}");
            using var result = JsonDocument.Parse(Assert.Single(lines, line => line.StartsWith('{')));
            return result.RootElement.GetProperty("distance").GetDouble();
        }

        // Both flights use seed 1, so the tank is the only setting that differs; the margin of 50
        // m keeps a slight difference from passing.
        Assert.True(Distance("--dev", "MaxVolume=40") > Distance() + 50);
    }

    [Fact]
    public void Two_seconds_after_a_run_ends_the_glider_waits_on_the_lift_platform_again()
    {
        using var host = HeadlessHost.Start(GameHost.EngineOptionsFor(new CommandLine { Headless = true, Flight = true, Seed = 2, Offline = true }));
        Assert.True(FlightAutopilot.WaitOnPlatform(host));
        Assert.True(FlightAutopilot.Launch(host));
        var game = GameManager.Instance;
        // The limit is 3600 frames, a minute of play at 60 frames a second.
        Assert.True(host.RunUntil(() => FlightMode.IsRunOver(game.CurrentState), 60 * 60), $"the run never ended: {game.CurrentState}");
        var endState = game.CurrentState;

        // Stops 0.1 s short of the delay, where the end state must still stand; the next 0.2 s
        // carries it 0.1 s past.
        host.RunSeconds(FlightMode.ReturnDelaySeconds - 0.1);
        Assert.Equal(endState, game.CurrentState);
        host.RunSeconds(0.2);

        Assert.Equal(GameState.GamePlayStart, game.CurrentState);
        // The way back leads through MainScreen, which is over by now and shows only as the
        // previous state.
        Assert.Equal(GameState.MainScreen, game.PreviousGameState);
        var platform = TerrainController.Instance!.GetPlatform()!;
        var player = PlayerController.Instance!;
        // The platform must be back at rest, with the glider within a thousandth of a unit of its
        // node; the second launch then shows that the reset is complete enough to fly again.
        Assert.Equal(0f, platform.CurrentPull);
        Assert.True(Vector3.Distance(platform.CurrentNodePosition, player.Transform.Position) < 1e-3f,
            $"the glider is at {player.Transform.Position}, not on the platform at {platform.CurrentNodePosition}");
        Assert.True(FlightAutopilot.Launch(host), "the glider does not launch again from the platform");
    }
}
