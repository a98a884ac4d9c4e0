/*
 * Drives the game from state to state and checks which analytics calls come out, in which order
 * and with which parameters. StartRecording starts a headless game whose analytics services write
 * to an AnalyticsRecord; Run then sets states on the GameManager, and the tests compare the
 * record's calls and the saved user level with what is expected. The manager singletons are read
 * only after the host has started, and each test disposes its host. Events flow only once the hub
 * has started, which takes a first frame and a reachable network.
 */
using Aerolune.Game.Tests.StateMachine;
using Aerolune.Managers;
using Aerolune.Platform;
using Aerolune.Platform.Hosting;
using Aerolune.Types;

namespace Aerolune.Game.Tests.Analytics;

public class AnalyticsManagerTests
{
    /// <summary>The game with recording services, every tutorial passed; the hub starts on the first frame, run here unless asked not to.</summary>
    static HeadlessHost StartRecording(out AnalyticsRecord record, bool runFirstFrame = true,
        NetworkReachability reachability = NetworkReachability.ReachableViaLocalAreaNetwork)
    {
        // A lambda cannot capture an out parameter, so the record is caught in a local and handed
        // over after Start has run the callback.
        AnalyticsRecord? registered = null;
        var host = TestGame.Start(content: () => registered = AnalyticsRecord.Register(), reachability: reachability, managersOnly: true);
        record = registered!;
        // Done before the first frame, so the hub already finds the tutorials passed when it
        // starts.
        TestGame.PassAllTutorials();
        if (runFirstFrame) host.RunFrame();
        return host;
    }

    /// <summary>
    /// Sets the states back to back with no frame between them, so calls recorded meanwhile come
    /// from the state changes themselves.
    /// </summary>
    static void Run(GameManager game, params GameState[] states)
    {
        foreach (var state in states) game.SetGameState(state);
    }

    /// <summary>
    /// The way from the main screen into flight. The level's start is reported at the last state,
    /// GamePlay: a run that stops after GamePlayLift reports none.
    /// </summary>
    static readonly GameState[] launch = [GameState.MainScreen, GameState.GamePlayStart, GameState.GamePlayLift, GameState.GamePlay];

    [Fact]
    public void A_main_run_starts_and_ends_a_level_and_the_next_run_is_the_next_level()
    {
        using var host = StartRecording(out var record);
        var game = GameManager.Instance;
        using var log = new LogCapture();

        Run(game, launch);
        // The flight goes from landing back to GamePlay once, and no second level1_start may come
        // of it.
        Run(game, GameState.GamePlayLanding, GameState.GamePlay, GameState.GamePlayLand, GameState.MainScreen);
        Run(game, launch);
        Run(game, GameState.GamePlayCrash);

        Assert.Equal(
        [
            "Trackwell custom level1_start", "Nuvola custom level1_start", "Nuvola level start 1",
            "Trackwell custom level1_complete", "Nuvola custom level1_complete", "Nuvola level end 1 True",
            "Trackwell custom level2_start", "Nuvola custom level2_start", "Nuvola level start 2",
            "Trackwell custom level2_fail", "Nuvola custom level2_fail", "Nuvola level end 2 False",
        ], record.Calls);
        // A failed run counts up as well: the level goes from 1 to 2 with the landing and from 2
        // to 3 with the crash.
        Assert.Equal(3, SaveManager.Instance.GetInt(UserConstants.UserLevel, 0));
        // Each event is logged once, although two services receive it.
        Assert.Equal(["<ANALYTICS> level1_start", "<ANALYTICS> level1_complete", "<ANALYTICS> level2_start", "<ANALYTICS> level2_fail"],
            log.Lines.Where(line => line.StartsWith("<ANALYTICS> ")));
    }

    [Fact]
    public void A_platform_fail_is_reported_without_ending_the_level_and_a_bonus_landing_completes_it()
    {
        using var host = StartRecording(out var record);
        var game = GameManager.Instance;

        // The run fails before it reaches GamePlay, so no level has started and the launch that
        // follows is still level 1.
        Run(game, GameState.MainScreen, GameState.GamePlayStart, GameState.GamePlayLift, GameState.GamePlayPlatformFail);
        Run(game, launch);
        Run(game, GameState.GamePlayBonusLanding);

        Assert.Equal(
        [
            "Nuvola custom level1_platform_fail",
            "Trackwell custom level1_start", "Nuvola custom level1_start", "Nuvola level start 1",
            "Trackwell custom level1_complete", "Nuvola custom level1_complete", "Nuvola level end 1 True",
        ], record.Calls);
        // Only the bonus landing counts: 1 becomes 2, and the platform fail adds nothing.
        Assert.Equal(2, SaveManager.Instance.GetInt(UserConstants.UserLevel, 0));
    }

    /// <summary>The states after the lift, each "State" or "State>NextState"; then the next run is launched.</summary>
    [Theory]
    [InlineData("GamePlay GamePlayCrash", "fail")]
    [InlineData("GamePlay GamePlayOutSideZoneFail", "fail")]
    [InlineData("GamePlay GamePlayLanding GamePlayLand", "complete")]
    [InlineData("GamePlay GamePlayLanding GamePlayBonusLanding", "complete")]
    [InlineData("GamePlay GamePlayLanding UnlockedNewGlider", "complete")]
    [InlineData("GamePlay GamePlayLanding GamePlayBonusLanding>UnlockedNewGlider UnlockedNewGlider", "complete")]
    [InlineData("GamePlay GamePlayLanding HighScore>GamePlayLand GamePlayLand", "complete")]
    [InlineData("GamePlay HighScore>GamePlayCrash GamePlayCrash", "fail")]
    [InlineData("GamePlayPlatformFail", null)]
    public void Every_finished_main_run_ends_its_level_once_and_a_platform_fail_is_no_finished_run(string states, string? end)
    {
        using var host = StartRecording(out var record);
        var game = GameManager.Instance;

        Run(game, GameState.MainScreen, GameState.GamePlayStart, GameState.GamePlayLift);
        foreach (var step in states.Split(' '))
        {
            // "HighScore>GamePlayLand" splits into two parts and sets HighScore with GamePlayLand
            // as the state to follow; a plain "GamePlayCrash" does not match the pattern and gets
            // None. What follows HighScore decides the outcome: complete before GamePlayLand, fail
            // before GamePlayCrash.
            var (state, next) = step.Split('>') is [var now, var after] ? (now, after) : (step, nameof(GameState.None));
            game.SetGameState(Enum.Parse<GameState>(state), Enum.Parse<GameState>(next));
        }
        // Going back to the main screen must add no second end, and the launch after it shows
        // which level number comes next.
        Run(game, GameState.MainScreen);
        Run(game, launch);

        // For "complete" the last flag reads True, for "fail" False. Paths with two finishing
        // states, such as a bonus landing and then a new glider, still expect one end.
        string[] expected = end is null
            ? ["Nuvola custom level1_platform_fail", .. LevelStart(1)]
            : [.. LevelStart(1), $"Trackwell custom level1_{end}", $"Nuvola custom level1_{end}", $"Nuvola level end 1 {end == "complete"}", .. LevelStart(2)];
        Assert.Equal(expected, record.Calls);
        // The second launch only starts level 2, so the saved level stays at 2 until that run
        // ends.
        Assert.Equal(end is null ? 1 : 2, SaveManager.Instance.GetInt(UserConstants.UserLevel, 0));
    }

    /// <summary>
    /// The calls of one level start in their order: the custom event to both services, then the
    /// level call that only one of them gets.
    /// </summary>
    static string[] LevelStart(int level) =>
        [$"Trackwell custom level{level}_start", $"Nuvola custom level{level}_start", $"Nuvola level start {level}"];

    [Fact]
    public void Every_event_carries_the_saved_level_money_and_best_and_the_distance_while_there_is_a_terrain()
    {
        using var host = StartRecording(out var record);
        var game = GameManager.Instance;
        // The fractions tell cutting off from rounding: 12.7 is expected as 12 and 301.9 as 301,
        // where rounding would give 13 and 302.
        SaveManager.Instance.SetFloat(UserConstants.Money, 12.7f);
        SaveManager.Instance.SetFloat(UserConstants.HighScore, 301.9f);

        Run(game, launch);
        // Created after the launch, so the start event is sent without a distance and the crash
        // event carries 42.5.
        var terrain = new GameObject("terrain").AddComponent<TestTerrain>();
        terrain.DistanceTraveled = 42.5f;
        Run(game, GameState.GamePlayCrash);

        Assert.Equal(new Dictionary<string, object> { ["level_no"] = 1, ["money"] = 12, ["score"] = 301 }, record.Parameters[0]);
        Assert.Equal(new Dictionary<string, object> { ["level_no"] = 1, ["money"] = 12, ["score"] = 301, ["distance"] = 42.5f }, record.Parameters[^1]);
    }

    [Fact]
    public void An_event_asked_for_before_the_hub_is_ready_goes_out_then_with_the_level_of_that_moment()
    {
        // The first frame is held back, so the hub is not ready while the whole run below takes
        // place.
        using var host = StartRecording(out var record, runFirstFrame: false);
        var game = GameManager.Instance;

        Run(game, launch);
        Run(game, GameState.GamePlayCrash);
        Assert.Empty(record.Calls);
        host.RunFrame();

        // The start was asked for at level 1, but the crash raised the saved level to 2 before the
        // frame ran, so it goes out as level2_start.
        Assert.Equal(["Trackwell custom level2_start", "Nuvola custom level2_start", "Nuvola level start 2"], record.Calls.Take(3));
        Assert.Contains("Nuvola custom level2_fail", record.Calls);
    }

    [Fact]
    public void A_hub_started_offline_sends_nothing_for_the_run_while_the_level_still_counts_up()
    {
        using var host = StartRecording(out var record, reachability: NetworkReachability.NotReachable);
        var game = GameManager.Instance;

        Run(game, launch);
        Run(game, GameState.GamePlayLand);
        // The network returns only after the hub has started offline. Three seconds of frames and
        // another launch still bring no call, so the hub does not catch up later.
        Application.ReachabilityOverride = NetworkReachability.ReachableViaLocalAreaNetwork;
        host.RunSeconds(3);
        Run(game, GameState.MainScreen);
        Run(game, launch);

        Assert.Empty(record.Calls);
        Assert.Equal(2, SaveManager.Instance.GetInt(UserConstants.UserLevel, 0));
    }

    /// <summary>
    /// The event depends on the stage, on both ends of the transition and, at a start, on the retry
    /// flag. GamePlay counts as a start when it comes from GamePlayStart, not from GamePlaySkyFix;
    /// a crash is reported as a cancel on the way to the main world, not when it happens; the Norm
    /// stage sends nothing.
    /// </summary>
    [Theory]
    [InlineData(StageType.FieldReverse, true, GameState.GamePlayStart, GameState.GamePlay, "bonus_level_type_2_retry")]
    [InlineData(StageType.FieldNormal, false, GameState.GamePlayStart, GameState.GamePlay, "bonus_level_type_1_start")]
    [InlineData(StageType.CaveNormal, false, GameState.GamePlayFinish, GameState.TransitionToMainWorld, "bonus_level_type_3_complete")]
    [InlineData(StageType.CaveReverse, false, GameState.GamePlayCrash, GameState.TransitionToMainWorld, "bonus_level_type_4_cancel")]
    [InlineData(StageType.FieldNormal, false, GameState.GamePlaySkyFix, GameState.GamePlay, null)]
    [InlineData(StageType.FieldNormal, false, GameState.GamePlay, GameState.GamePlayCrash, null)]
    [InlineData(StageType.Norm, false, GameState.GamePlayStart, GameState.GamePlay, null)]
    public void A_bonus_stage_reports_its_own_events_to_the_event_analytics_only(StageType stage, bool retry, GameState from, GameState to, string? sent)
    {
        using var host = StartRecording(out var record);
        var game = GameManager.Instance;
        StageManager.Instance.CurrentStage.gameMode = GameMode.FirstPerson;
        var player = Recorder.Add<RecordingPlayer>([]);
        player.StageType = stage;
        player.AfterFailRetry = retry;
        game.SetGameState(from);
        // Getting to the first state may record calls of its own; clearing them leaves only those
        // of the transition under test.
        record.Calls.Clear();

        game.SetGameState(to);

        Assert.Equal(sent is null ? [] : ["Nuvola custom " + sent], record.Calls);
        // Bonus stages leave the main level count alone, even when completed.
        Assert.Equal(1, SaveManager.Instance.GetInt(UserConstants.UserLevel, 0));
    }

    /// <summary>
    /// Event names do not follow the attribute names: MotorPower is reported as fuel and
    /// IncomePerMeter as money. An attribute without an event, such as SpeedDeceleration, must send
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(AttributeType.ForwardSpeed, "upgrade_speed_usage")]
    [InlineData(AttributeType.MotorPower, "upgrade_fuel_usage")]
    [InlineData(AttributeType.IncomePerMeter, "upgrade_money_usage")]
    [InlineData(AttributeType.SpeedDeceleration, null)]
    public void An_upgrade_purchase_names_its_attribute_and_new_level(AttributeType attribute, string? sent)
    {
        using var host = StartRecording(out var record);

        AnalyticsManager.Instance.SendUpgradeEvent(attribute, "4");

        Assert.Equal(sent is null ? [] : ["Nuvola custom " + sent], record.Calls);
        // The new level arrives as the same text that was passed in, not as a number.
        if (sent is not null) Assert.Equal("4", record.Parameters[0]["upgrade_level"]);
    }
}
