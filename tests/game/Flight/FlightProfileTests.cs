/*
 * Checks how a flight is recorded, thinned, charted and kept as the best. FlightRecorder holds the
 * current or latest flight in Last and the furthest finished one in Best, and follows the game's
 * states. Some tests fly a real run or start the game again on the same data folder, while Fly
 * feeds samples by hand between two state changes. FlightProfile is also tested alone, since it
 * has to fit any distance into a fixed number of samples.
 */
using Aerolune.Controllers;
using Aerolune.Game.Tests.Host;
using Aerolune.Content.Screens;
using Aerolune.Managers;
using Aerolune.Platform;
using Aerolune.Types;
using Aerolune.UI.Controllers;

namespace Aerolune.Game.Tests.Flight;

public class FlightProfileTests
{
    [Fact]
    public void A_main_run_is_recorded_from_the_launch_to_the_crash_with_the_motor_where_the_finger_ran_it_and_the_crash_screen_charts_it()
    {
        using var run = MainRun.Start();
        run.WithoutLandingPlatforms();

        run.Drag(0f, -1f, 130);
        Assert.True(run.RunUntil(5f, GameState.GamePlay));
        // Twenty frames without a finger leave the motor off at first, and lifting the finger
        // after the hold leaves it off at the crash, so the record should read off, on, off.
        run.Host.RunFrames(20);
        run.HoldFinger(0f, 40);
        run.Host.LiftFinger();
        Assert.True(run.RunUntil(20f, GameState.GamePlayCrash));
        run.Host.RunSeconds(1);

        var flight = FlightRecorder.Instance.Last;
        Assert.Equal(FlightEnd.Crashed, flight.End);
        Assert.Equal(TerrainController.Instance!.DistanceTraveled, flight.Distance, 1f);
        // There is about one sample for each stretch of distance, with one missing at the end
        // allowed.
        Assert.InRange(flight.Count, (int)(flight.Distance / flight.Stretch) - 1, FlightProfile.Capacity);
        Assert.Equal(17f, flight.Speeds[0], 1f);
        Assert.True(flight.Heights[0] > 2f, $"launched at {flight.Heights[0]} m above the slope");
        Assert.InRange(flight.Heights[^1], -4f, 4f);
        var motor = flight.Motor.ToArray();
        Assert.False(motor[0]);
        Assert.Contains(true, motor);
        Assert.False(motor[^1]);
        Assert.Equal(flight.Distance, FlightRecorder.Instance.Best.Distance);

        var chart = EngineObject.FindFirstObjectByType<FailController>()!.GetComponentInChildren<FlightChart>()!;
        Assert.Equal(flight.Count, chart.height.Count);
        Assert.Equal(flight.Count, chart.speed.Count);
        Assert.Equal(motor.Select(on => on ? 1f : 0f), chart.motorBand.Values.ToArray());
        Assert.True(chart.endMarker.GameObject.ActiveSelf);
        Assert.Equal(ScreenPalette.Bad, chart.endMarker.Color);
        // The marker stands at the chart's right edge, because the chart's width spans the whole
        // flight.
        Assert.Equal(chart.area.Rect.Width, chart.endMarker.RectTransform.AnchoredPosition.X, 1f);
    }

    [Fact]
    public void A_flight_of_any_length_fits_the_samples_by_merging_pairs_and_keeps_its_shape()
    {
        var flight = new FlightProfile();
        for (var metre = 0f; metre <= 5000f; metre += 0.5f)
            flight.Record(metre, height: 100f - metre / 50f, speed: 20f, motorRunning: metre is > 1000f and < 1100f);

        Assert.InRange(flight.Count, FlightProfile.Capacity / 2, FlightProfile.Capacity);
        // Each merge of pairs doubles the stretch, so a factor of 32 means five merges over the
        // 5000 m.
        Assert.Equal(FlightProfile.FirstStretch * 32f, flight.Stretch);
        Assert.Equal(5000f, flight.Distance);
        for (var i = 0; i < flight.Count; i++)
        {
            // A sample stands for a whole stretch, so it is compared with the line's height at the
            // middle of that stretch.
            var middle = (i + 0.5f) * flight.Stretch;
            Assert.Equal(100f - middle / 50f, flight.Heights[i], 1.5f);
            // The motor ran from 1000 m to 1100 m, but the middle of a stretch that only partly
            // overlaps this can lie outside it, so the expected span is 64 m wider at each end:
            // 936 m to 1164 m.
            Assert.Equal(middle is > 1000f - 64f and < 1100f + 64f, flight.Motor[i]);
        }
    }

    [Fact]
    public void The_best_flight_is_the_furthest_finished_one_and_a_shorter_one_leaves_it()
    {
        using var run = MainRun.Start();
        var recorder = FlightRecorder.Instance;
        var game = GameManager.Instance;
        Fly(recorder, game, 300f, GameState.GamePlayLand);
        // The shorter flight comes second, so Last must move on to 120 m while Best stays at 300
        // m.
        Fly(recorder, game, 120f, GameState.GamePlayOutSideZoneFail);

        Assert.Equal((120f, FlightEnd.OutOfZone), (recorder.Last.Distance, recorder.Last.End));
        Assert.Equal((300f, FlightEnd.Landed), (recorder.Best.Distance, recorder.Best.End));
    }

    [Fact]
    public void The_best_flight_is_saved_and_the_next_start_charts_it_behind_the_new_one()
    {
        using var folder = new TempDataFolder();
        var (exitCode, lines) = GameRun.Run("--headless", "--autoplay", "3", "--seed", "2", "--data-dir", folder.Path);
        Assert.Equal(0, exitCode);
        var furthest = lines.Where(line => line.StartsWith('{'))
            .Max(line => System.Text.Json.JsonDocument.Parse(line).RootElement.GetProperty("distance").GetDouble());

        // Opens the same data folder that the three automatic runs wrote to, so Best can only come
        // from what they saved.
        using var host = folder.Start();
        var best = FlightRecorder.Instance.Best;
        Assert.NotEqual(FlightEnd.None, best.End);
        Assert.Equal(furthest, best.Distance, 1.5);
        Assert.InRange(best.Count, 1, FlightProfile.Capacity);
        Assert.Contains(best.Speeds.ToArray(), speed => speed > 10f);
    }

    /// <summary>
    /// A good text begins like "2;80;Crashed;" and goes on with samples of three numbers. The rows
    /// break this with a sample that is too short or holds a word, an end of None or Soared, a
    /// different first field, numbers that are not finite, and one sample more than Capacity.
    /// </summary>
    public static TheoryData<string> UnreadableFlights =>
    [
        "",
        "a flight",
        "2;100;Landed;1,2",
        "2;100;Landed;1,2,yes",
        "2;100;None;1,2,0",
        "2;100;Soared;1,2,0",
        "1;100;Landed;1,2,0",
        "2;NaN;Landed;1,2,0",
        "2;100;Landed;Infinity,2,0",
        "2;100;Landed" + string.Concat(Enumerable.Repeat(";1,2,0", FlightProfile.Capacity + 1)),
    ];

    [Theory]
    [MemberData(nameof(UnreadableFlights))]
    public void A_saved_best_flight_that_cannot_be_read_is_logged_charts_nothing_and_the_next_flight_takes_its_place(string saved)
    {
        using var run = MainRun.Start();
        PlayerPrefs.SetString(FlightRecorder.BestKey, saved);
        // The capture must be open before Best is asked for, because reading the saved text is
        // what logs the message.
        using var log = new LogCapture();

        Assert.True(FlightRecorder.Instance.Best.IsEmpty);
        Assert.Contains(log.Lines, line => line.Contains("The saved best flight (FlightProfile.Best) cannot be read", StringComparison.Ordinal));

        Fly(FlightRecorder.Instance, GameManager.Instance, 80f, GameState.GamePlayCrash);
        Assert.Equal(80f, FlightRecorder.Instance.Best.Distance);
        Assert.StartsWith("2;80;Crashed;", PlayerPrefs.GetString(FlightRecorder.BestKey), StringComparison.Ordinal);
    }

    /// <summary>
    /// Entering the lift state gives the recorder a new Last, and the end state finishes it.
    /// Samples come every 5 m, so distance should be a multiple of 5: 83 would record only up to
    /// 80.
    /// </summary>
    static void Fly(FlightRecorder recorder, GameManager game, float distance, GameState end)
    {
        game.SetGameState(GameState.GamePlayLift);
        for (var metre = 0f; metre <= distance; metre += 5f) recorder.Last.Record(metre, 10f, 17f, false);
        game.SetGameState(end);
    }
}
