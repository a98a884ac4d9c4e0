/*
 * Tests for the manager that times levels and sends each finished level to analytics as a
 * level_timing event. Time is simulated: a test starts, pauses and finishes levels between
 * stretches of host time, and then reads the sent events through SentTimings or the saved list
 * through Stored. Levels that cannot be sent stay in the player preferences, so several tests run
 * two or three engine sessions over one data folder. Other tests cover refused calls, focus
 * changes and damaged stored data.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;
using Aerolune.Platform;
using Aerolune.Platform.Hosting;
using TolvaranGames.TessaryModule;
using TolvaranGames.Toolwyn.Managers;

namespace TolvaranGames.Sdk.Tests.Analytics;

public class LevelTimeStatManagerTests : IDisposable
{
    const NetworkReachability Online = NetworkReachability.ReachableViaLocalAreaNetwork;
    const NetworkReachability Offline = NetworkReachability.NotReachable;

    /// <summary>
    /// One recorder serves all engine sessions of a test, so its list keeps growing across
    /// restarts.
    /// </summary>
    readonly TestNuvolaService nuvola = new();
    /// <summary>
    /// Outlives the single hosts, which is how preferences saved in one session are found by the
    /// next.
    /// </summary>
    readonly TempDataFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>The analytics package as the game loads it, with a recording analytics service and a real preference file.</summary>
    HeadlessHost Start(NetworkReachability reachability, string? stored = null, bool withNuvola = true) =>
        TestEngine.Start(reachability: reachability, package: typeof(Tessary).Assembly, dataDirectory: folder.Path, content: () =>
        {
            if (withNuvola) Tessary.RegisterService(nuvola);
            // Placed in the preferences while content is registered, so the stored text is there
            // before the manager reads it.
            if (stored is not null) PlayerPrefs.SetString(LevelTimeStatManager.DataKey, stored);
        });

    static LevelTimeStatManager Manager => LevelTimeStatManager.Instance!;

    /// <summary>
    /// Raises the save event first, because the manager's list reaches the preferences on saving;
    /// without it the text could be out of date. Calling this therefore writes as well as reads.
    /// </summary>
    static JsonElement[] Stored()
    {
        GlobalEventsManager.Save.Raise();
        return [.. JsonDocument.Parse(PlayerPrefs.GetString(LevelTimeStatManager.DataKey)).RootElement.GetProperty("list").EnumerateArray()];
    }

    /// <summary>
    /// Checks the name and the exact parameter order of each event before converting it. Seconds
    /// are rounded to three places because frame times add up with small errors.
    /// </summary>
    List<(int Level, double Seconds)> SentTimings() =>
        nuvola.Sent.ConvertAll(e =>
        {
            Assert.Equal("level_timing", e.Name);
            Assert.Equal(["level", "seconds"], e.Parameters!.Keys);
            return ((int)e.Parameters["level"], Math.Round((double)e.Parameters["seconds"], 3));
        });

    [Fact]
    public void The_manager_is_made_at_load_and_kept_across_scene_loads()
    {
        using var host = Start(Online);
        var manager = Manager;

        // The scene change would destroy an ordinary object, so the manager found before it must
        // still be alive a frame later.
        TestEngine.LoadOtherScene();
        host.RunFrame();

        Assert.Equal("LevelTimeStatManager", manager.Name);
        Assert.True(manager.IsAlive());
    }

    [Fact]
    public void Only_running_clock_time_counts_and_a_finished_level_is_sent_online_and_forgotten()
    {
        using var host = Start(Online);
        using var log = new LogCapture();

        Manager.StartLevel(1);
        host.RunSeconds(30);
        Manager.PauseLevel(1);
        host.RunSeconds(100);
        Manager.ResumeLevel(1);
        host.RunSeconds(10);
        Manager.FinishLevel(1);

        // 30 seconds before the pause and 10 after it give 40; the 100 seconds in between must not
        // count.
        Assert.Equal([(1, 40.0)], SentTimings());
        Assert.Equal(["TIMING> Started level: 1", "TIMING> Paused level: 1 - 30", "TIMING> Resumed level: 1 - 30",
            "TIMING> Finished level: 1 - 40", "TIMING> Sent level timing to nuvola: 1 - 40"], log.Lines.Select(Rounded));
        Assert.Empty(Stored());
        // Would throw if level 1 were still tracked, so it confirms that a sent level can be
        // played again.
        Manager.StartLevel(1);
    }

    /// <summary>"... 30.0000003" as "... 30": simulated time is summed in floats.</summary>
    static string Rounded(string line) => Regex.Replace(line, @"\d+\.\d+",
        m => Math.Round(double.Parse(m.Value, CultureInfo.InvariantCulture), 3).ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// These three texts are compared in full with the exception messages, so a change of wording
    /// in the manager must be made here too.
    /// </summary>
    const string CannotStart = "Cannot start tracking level! It, or a previous level is already being tracked";
    const string CannotPause = "Cannot pause timing of a level that is finished or is already paused";
    const string CannotResume = "Cannot resume timing of a level that is finished or is not paused";

    /// <summary>
    /// A set-up that does nothing: the refused call then meets level 1 still running.
    /// </summary>
    static readonly Action<LevelTimeStatManager> asStarted = _ => { };

    /// <summary>Level 1 runs; the set-up moves it on, then the refused call meets what the set-up left.</summary>
    public static TheoryData<Action<LevelTimeStatManager>, Action<LevelTimeStatManager>, string> Misuses => new()
    {
        { asStarted, m => m.StartLevel(2), CannotStart },
        { asStarted, m => m.StartLevel(1), CannotStart },
        { m => m.PauseLevel(1), m => m.StartLevel(1), CannotStart },
        { asStarted, m => m.PauseLevel(7), CannotPause },
        { m => m.PauseLevel(1), m => m.PauseLevel(1), CannotPause },
        { m => m.FinishLevel(1), m => m.PauseLevel(1), CannotPause },
        { asStarted, m => m.ResumeLevel(1), CannotResume },
        { asStarted, m => m.ResumeLevel(7), CannotResume },
        { m => m.FinishLevel(1), m => m.ResumeLevel(1), CannotResume },
    };

    [Theory]
    [MemberData(nameof(Misuses))]
    public void Misuse_is_refused_with_an_argument_error_and_changes_nothing(
        Action<LevelTimeStatManager> setUp, Action<LevelTimeStatManager> refused, string message)
    {
        // Offline, so that a finished level stays in the list. Online it would be sent and
        // removed, and the rows with FinishLevel would then test an unknown level instead of a
        // finished one.
        using var host = Start(Offline);
        Manager.StartLevel(1);
        host.RunSeconds(3);
        setUp(Manager);
        // The raw JSON is compared before and after, so a change to any stored field is caught. No
        // frame runs in between, so the clock cannot cause a difference.
        var before = Stored().Select(s => s.GetRawText()).ToArray();

        var error = Assert.Throws<ArgumentException>(() => refused(Manager));

        Assert.Equal(message, error.Message);
        Assert.Equal(before, Stored().Select(s => s.GetRawText()));
    }

    /// <summary>
    /// A start is refused when the same level or a lower one is being tracked. With 5 running, 2
    /// may start; with 1 running, 2 may not. The list keeps the order of starting, not of level
    /// numbers.
    /// </summary>
    [Fact]
    public void An_earlier_level_may_start_while_a_later_one_runs()
    {
        using var host = Start(Offline);
        Manager.StartLevel(5);

        Manager.StartLevel(2);

        Assert.Equal([5, 2], Stored().Select(s => s.GetProperty("level").GetInt32()));
    }

    /// <summary>
    /// Two separate reasons for not sending: no network, or no analytics service registered. Both
    /// must end with the level stored.
    /// </summary>
    [Theory]
    [InlineData(Offline, true)]
    [InlineData(Online, false)]
    public void A_level_finished_when_it_cannot_be_sent_is_stored_and_sent_on_the_next_start_with_network(
        NetworkReachability reachability, bool withNuvola)
    {
        using (var host = Start(reachability, withNuvola: withNuvola))
        using (var log = new LogCapture())
        {
            Manager.StartLevel(4);
            host.RunSeconds(12);
            Manager.FinishLevel(4);

            Assert.Contains("Cannot send stat now, will send later (4 - 12)", log.Lines.Select(Rounded));
            var stored = Assert.Single(Stored());
            // Pins the names and order of the saved fields, the format that later sessions have to
            // read.
            Assert.Equal(["level", "tracking", "finished", "start", "finish", "seconds"], stored.EnumerateObject().Select(p => p.Name));
            Assert.True(stored.GetProperty("finished").GetBoolean());
            Assert.False(stored.GetProperty("tracking").GetBoolean());
        }
        Assert.Empty(nuvola.Sent);

        using (var host = Start(Online))
        {
            // Nothing is sent while the engine loads; the stored level goes out with the first
            // frame.
            Assert.Empty(nuvola.Sent);
            host.RunFrame();
            Assert.Equal([(4, 12.0)], SentTimings());
        }
    }

    [Fact]
    public void Shutting_down_finishes_the_running_level_and_keeps_it_for_the_next_run()
    {
        using (var host = Start(Offline))
        {
            Manager.StartLevel(2);
            // The block ends with level 2 still running. Disposing the host has to finish it at 8
            // seconds and save it, or the next session would have nothing to send.
            host.RunSeconds(8);
        }

        using (var host = Start(Online))
        {
            host.RunFrame();
            Assert.Equal([(2, 8.0)], SentTimings());
        }
        // A third session shows that the sent level was also removed from the saved data, so it
        // cannot be sent twice.
        using (Start(Online)) Assert.Empty(Stored());
    }

    [Fact]
    public void Losing_focus_sends_finished_levels_and_pauses_the_running_one_and_gaining_it_resumes_the_clock()
    {
        using var host = Start(Offline);
        using var log = new LogCapture();
        Manager.StartLevel(1);
        host.RunSeconds(5);
        Manager.FinishLevel(1);
        Manager.StartLevel(2);
        host.RunSeconds(10);

        Application.NotifyFocusChanged(false);
        // Still offline, so losing focus pauses level 2 at 10 seconds but leaves level 1 waiting.
        Assert.Empty(nuvola.Sent);
        Application.ReachabilityOverride = Online;
        host.RunSeconds(20);
        Application.NotifyFocusChanged(true);
        host.RunSeconds(5);
        // A second focus gain without a loss between them. The clock is already running, so this
        // must neither restart it nor log an error.
        Application.NotifyFocusChanged(true);
        host.RunSeconds(5);
        Application.NotifyFocusChanged(false);

        // The last loss of focus happens online and sends level 1. Level 2 is paused at that
        // point, having run 10 + 5 + 5 = 20 seconds; the 20 seconds out of focus are left out.
        Assert.Equal([(1, 5.0)], SentTimings());
        // Finishing a paused level is allowed and sends the time it had collected.
        Manager.FinishLevel(2);
        Assert.Equal([(1, 5.0), (2, 20.0)], SentTimings());
        Assert.DoesNotContain(log.Entries, e => e.Type is LogType.Error or LogType.Exception);
    }

    [Fact]
    public void With_OverridePause_focus_changes_leave_the_clocks_alone()
    {
        using var host = Start(Online);
        Manager.OverridePause = true;
        Manager.StartLevel(1);
        host.RunSeconds(5);
        Manager.FinishLevel(1);
        Manager.StartLevel(2);

        Application.NotifyFocusChanged(false);
        host.RunSeconds(10);
        Application.NotifyFocusChanged(true);

        Assert.Equal([(1, 5.0)], SentTimings());
        Manager.FinishLevel(2);
        // The 10 seconds out of focus count for level 2, because the override keeps its clock
        // running.
        Assert.Equal([(1, 5.0), (2, 10.0)], SentTimings());
    }

    [Fact]
    public void A_level_stored_with_its_clock_running_comes_back_paused_and_resumes_on_focus()
    {
        // Describes a level whose clock was running when it was saved, with 12.5 seconds
        // collected.
        const string running = """{"list":[{"level":3,"tracking":true,"finished":false,"start":1,"finish":0,"seconds":12.5}]}""";
        using var host = Start(Online, stored: running);
        host.RunSeconds(30);

        Application.NotifyFocusChanged(true);
        host.RunSeconds(4);
        Manager.FinishLevel(3);

        // 12.5 stored plus 4 after focus gives 16.5. The 30 seconds before focus are not counted,
        // because the level is loaded as paused.
        Assert.Equal([(3, 16.5)], SentTimings());
    }

    /// <summary>
    /// The cases go from text that is no JSON, through a cut-off document and wrong types, to a
    /// number too large for a 64-bit integer. The last one holds half a surrogate pair, which has
    /// no valid UTF-8 form.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("{\"list\":[{\"level\":1,")]
    [InlineData("{\"list\":5}")]
    [InlineData("{\"list\":[{\"level\":\"one\"}]}")]
    [InlineData("{\"list\":[{\"level\":1,\"start\":1e40}]}")]
    [InlineData("[]")]
    [InlineData("\ud800{}")]
    public void Unreadable_stored_timings_are_logged_and_dropped_and_the_manager_works_without_them(string stored)
    {
        // Opened before the engine starts, so a warning logged during loading is caught too.
        using var log = new LogCapture();
        using var host = Start(Online, stored: stored);
        host.RunFrame();
        Assert.Contains(log.Entries, e => e.Type == LogType.Warning && e.Message.StartsWith("Cannot read the stored level timings", StringComparison.Ordinal));

        Manager.StartLevel(1);
        Manager.FinishLevel(1);

        // No frame runs between start and finish, so the time is exactly zero, and such a level is
        // still sent.
        Assert.Equal([(1, 0.0)], SentTimings());
        Assert.Empty(Stored());
    }

    /// <summary>
    /// Has no assertion: it passes when Read returns without an exception for all 3000 texts. One
    /// in three is pure noise, which tends to break at the first characters; the others are damaged
    /// copies of a valid document, which get deeper into the parser.
    /// </summary>
    [Fact]
    public void Random_garbage_in_the_stored_timings_never_escapes_the_parser()
    {
        const string valid = """{"list":[{"level":3,"tracking":false,"finished":true,"start":638000000000000000,"finish":638000000100000000,"seconds":10.5}]}""";
        const string alphabet = "{}[]\":,.-+eE0123456789 truefalsnulistvgkhd\\\u00e9\ud800";
        using var host = TestEngine.Start();
        // Keeps thousands of possible warnings off the console. The switch is static, so the
        // finally block must turn it back on for later tests.
        Debug.WritesToConsole = false;
        try
        {
            for (var i = 0; i < 3000; i++)
            {
                var text = i % 3 == 0 ? Noise(GameRandom.Range(0, 40), alphabet) : Mutated(valid, alphabet);
                PlayerPrefs.SetString(LevelTimeStatManager.DataKey, text);
                TimeStatsStore.Read();
            }
        }
        finally { Debug.WritesToConsole = true; }
    }

    /// <summary>
    /// A length of 0 is possible and gives an empty string.
    /// </summary>
    static string Noise(int length, string alphabet) =>
        new([.. Enumerable.Range(0, length).Select(_ => alphabet[GameRandom.Range(0, alphabet.Length)])]);

    /// <summary>The text with a few characters replaced, dropped or added, or cut short.</summary>
    static string Mutated(string text, string alphabet)
    {
        var chars = text.ToList();
        // Makes one to three edits, but stops once the text is empty, since there is then no
        // position left to pick.
        for (var edits = GameRandom.Range(1, 4); edits > 0 && chars.Count > 0; edits--)
        {
            var at = GameRandom.Range(0, chars.Count);
            switch (GameRandom.Range(0, 4))
            {
                case 0: chars[at] = alphabet[GameRandom.Range(0, alphabet.Length)]; break;
                case 1: chars.RemoveAt(at); break;
                case 2: chars.Insert(at, alphabet[GameRandom.Range(0, alphabet.Length)]); break;
                // Cuts the text at the chosen position; at position 0 nothing remains and the loop
                // ends.
                default: chars.RemoveRange(at, chars.Count - at); break;
            }
        }
        return new string([.. chars]);
    }
}
