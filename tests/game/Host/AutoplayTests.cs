/*
 * Plays whole runs with the bot and checks what it prints and what it leaves in the profile.
 * Several tests go through Autoplay, which runs the game with a run count and a seed, requires
 * exit code 0 and has Parse turn each JSON line into a Run; AssertFollows then checks a run by
 * itself and against the one before. The others drive a host directly to look at the preferences
 * on disk or at the fault exit. Sessions on one folder continue the same profile, so the order of
 * the Autoplay calls matters.
 */
using System.Globalization;
using System.Text.Json;
using Aerolune.Host;
using Aerolune.Host.Autoplay;
using Aerolune.Managers;
using Aerolune.Platform;
using Aerolune.Platform.Hosting;
using Aerolune.Types;
using Aerolune.UI.Controllers;

namespace Aerolune.Game.Tests.Host;

/// <summary><c>--headless --autoplay N</c>: the bot plays whole runs through the real screens on the profile in a data folder.</summary>
public sealed class AutoplayTests : IDisposable
{
    static readonly string[] firstRunStates =
        ["currentState SplashScreen", "currentState TutorialLift", "currentState GamePlayStart", "currentState GamePlayLift", "currentState GamePlay"];

    /// <summary>
    /// The sessions under test build on this folder, while sameSeed stays untouched until the
    /// replay: a used profile would bring its money and levels into the comparison.
    /// </summary>
    readonly TempDataFolder profile = new();
    readonly TempDataFolder sameSeed = new();

    public void Dispose()
    {
        profile.Dispose();
        sameSeed.Dispose();
    }

    /// <summary>
    /// A record compares by value, which lets the same-seed check compare two whole lists of runs.
    /// </summary>
    sealed record Run(int Number, GameState EndState, double Distance, int LandedMultiplier, int Payout, int Money, int UserLevel, double HighScore, GliderType Glider);

    static (List<Run> Runs, List<string> Lines) Autoplay(TempDataFolder folder, int runs, int seed)
    {
        var (exitCode, lines) = GameRun.Run("--headless", "--autoplay", runs.ToString(CultureInfo.InvariantCulture), "--seed", seed.ToString(CultureInfo.InvariantCulture), "--data-dir", folder.Path);
        Assert.True(exitCode == 0, $"exit code {exitCode}:\n{string.Join('\n', lines)}");
        // A line that opens with a brace is a run's report; the full output is returned too, for
        // the checks on states and warnings.
        return ([.. lines.Where(line => line.StartsWith('{')).Select(Parse)], lines);
    }

    static Run Parse(string line)
    {
        using var json = JsonDocument.Parse(line);
        var run = json.RootElement;
        // Pins the shape of the report: the nine values kept in Run plus gliderUnlocked make ten,
        // and the optional bonus makes eleven. A property added to the report fails here until the
        // count is changed.
        Assert.Equal(run.TryGetProperty("bonus", out _) ? 11 : 10, run.EnumerateObject().Count());
        Assert.True(run.GetProperty("gliderUnlocked").ValueKind is JsonValueKind.True or JsonValueKind.False);
        // Enum.Parse throws on a name it does not know, so a misspelt state or glider fails the
        // test as well.
        return new Run(run.GetProperty("run").GetInt32(), Enum.Parse<GameState>(run.GetProperty("endState").GetString()!),
            run.GetProperty("distance").GetDouble(), run.GetProperty("landedMultiplier").GetInt32(), run.GetProperty("payout").GetInt32(),
            run.GetProperty("money").GetInt32(), run.GetProperty("userLevel").GetInt32(), run.GetProperty("highScore").GetDouble(),
            Enum.Parse<GliderType>(run.GetProperty("glider").GetString()!));
    }

    /// <summary>What a run's line says against the line before it: money comes only from payouts, the best distance only grows.</summary>
    static void AssertFollows(Run? before, Run run)
    {
        // HighScore is refused as a reported end state whatever EndsRun says of it.
        Assert.True(RunLedger.EndsRun(run.EndState) && run.EndState != GameState.HighScore, $"run {run.Number} ended in {run.EndState}");
        // Money is the balance after the payout, so it can't be below the payout.
        Assert.True(run.Payout >= 0 && run.Money >= run.Payout, $"run {run.Number}: payout {run.Payout}, money {run.Money}");
        // The slack of 0.05 m allows a small difference between the two figures: 120.04 m flown
        // against a best of 120 m passes.
        Assert.True(run.HighScore >= run.Distance - 0.05, $"run {run.Number} flew {run.Distance} m past the best {run.HighScore} m");
        if (run.EndState is GameState.GamePlayLand or GameState.GamePlayBonusLanding) Assert.True(run.LandedMultiplier > 0, $"run {run.Number} landed on no zone");
        if (before is null) return;
        Assert.Equal(before.Number + 1, run.Number);
        // Money less payout is what the player had left when the run was paid. Shopping between
        // runs may lower it but nothing may raise it: after 500, a balance of 620 with a payout of
        // 200 means 420 were left and 80 spent.
        Assert.True(run.Money - run.Payout <= before.Money, $"run {run.Number} has {run.Money - run.Payout} before its payout, more than the {before.Money} of the run before");
        Assert.True(run.HighScore >= before.HighScore && run.UserLevel >= before.UserLevel, $"run {run.Number} lost progress: {run} after {before}");
    }

    [Fact]
    public void The_bot_plays_whole_runs_from_the_splash_on_and_a_second_start_continues_the_profile()
    {
        var (runs, lines) = Autoplay(profile, runs: 5, seed: 5);

        Assert.Equal([1, 2, 3, 4, 5], runs.Select(run => run.Number));
        var states = lines.Where(line => line.StartsWith("currentState ", StringComparison.Ordinal)).ToList();
        GameRun.AssertInOrder(firstRunStates, states);
        Run? before = null;
        // Arguments are evaluated left to right, so the first still holds the previous run when
        // the second moves the variable on. The first pass hands over null, which skips the
        // comparison.
        foreach (var run in runs) AssertFollows(before, before = run);
        Assert.True(runs.Sum(run => run.Payout) > 0, "no run paid anything");
        Assert.True(runs[^1].UserLevel > 1, "the finished runs did not raise the player's level");
        // Opens the profile again without the bot, to hold what was saved against the last printed
        // line. The block closes this host before another session uses the folder.
        using (var host = HeadlessHost.Start(GameHost.EngineOptionsFor(new CommandLine { Headless = true, DataDirectory = profile.Path, Offline = true })))
        {
            var save = SaveManager.Instance;
            Assert.Equal(runs[^1].Money, save.GetMoney());
            Assert.Equal(runs[^1].UserLevel, save.GetInt(UserConstants.UserLevel, 0));
            Assert.Equal(runs[^1].HighScore, save.GetFloat(UserConstants.HighScore, 0f), 1);
            Assert.True(save.GetBool(UserConstants.IsLiftTutorialPassed, false) && save.GetBool(UserConstants.IsGamePlayTutorialPassed, false));
            // The first new best from the third run on asks for a nickname; an upgrade was bought on the main screen.
            Assert.Equal(Autoplayer.Nickname, save.GetString(UserConstants.PlayerName, ""));
            Assert.True(save.GetInt(UserConstants.SpeedLevel, 0) + save.GetInt(UserConstants.MotorPowerLevel, 0) + save.GetInt(UserConstants.EarningLevel, 0) > 0,
                "no upgrade was bought");
        }

        // The same seed on a fresh folder must give the same five runs, value for value.
        Assert.Equal(runs, Autoplay(sameSeed, runs: 5, seed: 5).Runs);

        var (moreRuns, moreLines) = Autoplay(profile, runs: 2, seed: 8);
        Assert.DoesNotContain("currentState TutorialLift", moreLines);
        Assert.Equal([1, 2], moreRuns.Select(run => run.Number));
        // Numbering starts at 1 again in each session. Giving the last run the number 0 satisfies
        // the rule of one more than before, while its money, level and best distance must still
        // carry over.
        AssertFollows(runs[^1] with { Number = 0 }, moreRuns[0]);
        AssertFollows(moreRuns[0], moreRuns[1]);
    }

    // Going for the nearest platform it can reach, the bot comes down on a multiplier in most of its runs;
    // bursts of the motor toward a heading landed in a third of them.
    [Fact]
    public void The_bot_going_for_the_platforms_lands_on_a_multiplier_in_most_of_its_runs()
    {
        var (runs, _) = Autoplay(profile, runs: 15, seed: 2);

        Assert.Equal(15, runs.Count);
        // At least 9 of 15 is 60 percent, well above the third named above.
        Assert.InRange(runs.Count(run => run.LandedMultiplier > 0), 9, 15);
    }

    [Fact]
    public void What_a_run_pays_and_what_is_bought_unlocked_or_named_is_on_disk_before_the_next_screen()
    {
        using var host = HeadlessHost.Start(GameHost.EngineOptionsFor(new CommandLine { Headless = true, DataDirectory = profile.Path, Offline = true, Seed = 5 }));
        var paid = 0;
        // The bot reports each finished run through the callback, which adds up the payouts for
        // the check at the end.
        var bot = new Autoplayer(5, 5, host.Pointer, host.Keyboard, run => paid += run.Payout);
        var state = GameState.None;
        var checks = 0;
        while (!bot.IsDone)
        {
            bot.BeforeFrame();
            host.RunFrame();
            // Only a change of state is worth a look at the disk; frames without a game manager,
            // or in the same state as before, are passed over.
            if (GameManager.Instance is not { } game || game.CurrentState == state) continue;
            state = game.CurrentState;
            // A kill now leaves what prefs.json holds.
            var disk = new PreferenceStore(profile.Path, () => 0);
            var save = SaveManager.Instance;
            foreach (var key in new[] { UserConstants.Money, UserConstants.SpeedLevel, UserConstants.MotorPowerLevel, UserConstants.EarningLevel, UserConstants.LastUnlockedGliderIndex })
                Assert.True(save.GetFloat(key, 0f) == disk.GetFloat(key, 0f), $"{key} is {save.GetFloat(key, 0f)} in play but {disk.GetFloat(key, 0f)} on disk as {state} begins");
            Assert.Equal(save.GetString(UserConstants.PlayerName, ""), disk.GetString(UserConstants.PlayerName, ""));
            checks++;
        }
        Assert.Null(bot.Fault);
        // Guards against an empty pass: without a payout or enough changes of state, the
        // comparisons in the loop would prove little.
        Assert.True(paid > 0 && checks > 20, $"paid {paid} in {checks} changes of state");
        var saves = SaveManager.Instance;
        Assert.Equal(Autoplayer.Nickname, saves.GetString(UserConstants.PlayerName, ""));
        Assert.True(saves.GetInt(UserConstants.SpeedLevel, 0) + saves.GetInt(UserConstants.MotorPowerLevel, 0) + saves.GetInt(UserConstants.EarningLevel, 0) > 0, "nothing was bought");
    }

    [Theory]
    [InlineData("GravityRatio=-3.4e38 MaxLiftVerticalPull=-1 PlanePullSpeed=0 InputRange=-1")]
    [InlineData("InputRange=1e30")]
    public void Tuning_values_a_damaged_profile_holds_out_of_range_do_not_stall_the_bot(string stored)
    {
        // This first session only stores the bad values and is closed before the bot starts, so
        // the bot's session finds them already in the profile.
        using (HeadlessHost.Start(new EngineOptions { DataDirectory = profile.Path, Seed = 1 }))
            foreach (var pair in stored.Split(' ').Select(pair => pair.Split('=')))
                PlayerPrefs.SetFloat(pair[0], float.Parse(pair[1], System.Globalization.CultureInfo.InvariantCulture));

        var (runs, lines) = Autoplay(profile, runs: 2, seed: 3);

        Assert.Equal([1, 2], runs.Select(run => run.Number));
        foreach (var run in runs) AssertFollows(null, run);
        // Assert.Single wants exactly one warning for each stored name, so a missing one fails and
        // so does one repeated in the second run.
        foreach (var key in stored.Split(' ').Select(pair => pair.Split('=')[0]))
            Assert.Single(lines, line => line.StartsWith("Warning: ", StringComparison.Ordinal) && line.Contains(key, StringComparison.Ordinal));
    }

    [Fact]
    public void A_game_that_stops_moving_on_is_logged_its_run_reported_as_far_as_it_got_and_the_session_ends_with_a_fault()
    {
        // Without a main screen the game waits on it for good once the first run is paid.
        using var host = TestGame.Start(content: () => ResourceStore.Register("Brevnor/" + nameof(MainScreenController),
            new Template(nameof(MainScreenController), () => new GameObject("not a screen"))));
        using var log = new LogCapture();
        using var output = new StringWriter();

        // Three runs are asked for and two reported: the first is paid, the second stalls in
        // MainScreen, and the third never begins. The exit code of 1 marks the fault.
        Assert.Equal(1, GameHost.Play(host, new CommandLine { Headless = true, Autoplay = 3 }, output));

        var runs = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(Parse).ToList();
        Assert.Equal([1, 2], runs.Select(run => run.Number));
        Assert.Equal(GameState.MainScreen, runs[1].EndState);
        Assert.Contains(log.Lines, line => line.Contains("run 2 made no progress in MainScreen"));
        Assert.Equal(GameState.MainScreen, GameManager.Instance.CurrentState);
    }
}
