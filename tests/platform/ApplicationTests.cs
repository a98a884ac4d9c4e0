/*
 * Starts and stops the engine to check what a start runs, what it takes from its options and what
 * it clears. Each test starts its own host and ends it by disposal; engine state lives in statics,
 * so a second start shows what was reset. The static load hooks are found through the assembly
 * named in the options, and they share one static journal with the test that reads it.
 */
using Aerolune.Platform.Hosting;

namespace Aerolune.Platform.Tests;

public class ApplicationTests
{
    /// <summary>
    /// The engine calls the hooks without an instance of this class, so their journal has to be
    /// static. The test clears it before its own start, or entries from an earlier start would
    /// count.
    /// </summary>
    static readonly List<string> hookJournal = [];

    [RuntimeInitializeOnLoad(RuntimeLoadPhase.AfterSceneLoad)]
    static void AfterScene() => hookJournal.Add("after scene: " + SceneManager.GetActiveScene().Name);

    /// <summary>
    /// With no phase given, the hook falls just before the first scene is built, as the expected
    /// journal shows.
    /// </summary>
    [RuntimeInitializeOnLoad]
    static void BeforeScene() => hookJournal.Add("before scene");

    [RuntimeInitializeOnLoad(RuntimeLoadPhase.SubsystemRegistration)]
    static void Registration() => hookJournal.Add("registration");

    [Fact]
    public void Load_hooks_run_once_per_start_in_phase_order_around_the_first_scene()
    {
        hookJournal.Clear();
        using var host = HeadlessHost.Start(new EngineOptions
        {
            WithoutDataFolder = true,
            Seed = 1,
            Assemblies = [typeof(ApplicationTests).Assembly],
            RegisterContent = () => SceneManager.Register("Main", () => hookJournal.Add("building Main")),
            FirstScene = "Main",
        });
        Assert.Equal(["registration", "before scene", "building Main", "after scene: Main"], hookJournal);
    }

    [Fact]
    public void The_product_name_comes_from_the_options_and_names_the_data_folder_and_the_log()
    {
        using var home = new TempFolder();
        // The variable belongs to the whole process, so its old value is kept and put back in the
        // finally block even when an assertion fails.
        var variable = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        Environment.SetEnvironmentVariable("XDG_DATA_HOME", home.Path);
        try
        {
            using (HeadlessHost.Start(new EngineOptions { ProductName = "Skyward Kite", Seed = 1 }))
            {
                Assert.Equal("Skyward Kite", Application.ProductName);
                Assert.Equal(Path.Combine(home.Path, "Skyward Kite"), Application.PersistentDataPath);
            }
            Assert.True(File.Exists(Path.Combine(home.Path, "Skyward Kite", "skyward kite.log")));
        }
        finally
        {
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", variable);
        }
    }

    [Fact]
    public void Focus_and_pause_reach_live_behaviours_and_quit_destroys_everything()
    {
        var journal = new List<string>();
        var host = TestEngine.Start();
        var recorder = new GameObject("r").AddComponent<Recorder>();
        recorder.Journal = journal;
        recorder.Label = "r";
        var sleeper = new GameObject("s");
        // Switched off before the component is added, so neither the notifications nor the
        // shutdown may leave an "s." entry in the journal.
        sleeper.SetActive(false);
        var asleep = sleeper.AddComponent<Recorder>();
        asleep.Journal = journal;
        asleep.Label = "s";
        var persistent = new GameObject("p").AddComponent<Recorder>();
        persistent.Journal = journal;
        persistent.Label = "p";
        EngineObject.DontDestroyOnLoad(persistent);

        Application.NotifyFocusChanged(false);
        Application.NotifyPauseChanged(true);
        Assert.False(Application.IsFocused);
        Assert.Equal(["r.OnApplicationFocus(False)", "p.OnApplicationFocus(False)", "r.OnApplicationPause(True)", "p.OnApplicationPause(True)"], journal);

        journal.Clear();
        host.Dispose();
        Assert.Equal(["r.OnDisable", "r.OnDestroy", "p.OnDisable", "p.OnDestroy"], journal);
        Assert.False(Engine.IsRunning);
    }

    [Fact]
    public void A_seed_repeats_the_random_sequence()
    {
        static List<float> Draw()
        {
            using var host = TestEngine.Start();
            return [GameRandom.Value, GameRandom.Range(-5f, 5f), GameRandom.Range(0, 100)];
        }
        // Each draw starts an engine of its own, so both sequences begin from the seed again.
        Assert.Equal(Draw(), Draw());
        using var again = TestEngine.Start();
        Assert.InRange(GameRandom.Range(3, 3), 3, 3);
    }

    [Fact]
    public void A_start_clears_what_the_last_run_left_behind()
    {
        var cleared = 0;
        Engine.RegisterReset(() => cleared++);
        using (TestEngine.Start(content: () => SceneManager.Register("Main", () => new GameObject("old"))))
        {
            SceneManager.LoadScene("Main");
            Time.TimeScale = 0.25f;
        }
        // Read after the first run, so only the second start is counted, whatever the first one
        // added.
        var before = cleared;
        using var host = TestEngine.Start();
        Assert.Equal(before + 1, cleared);
        Assert.Equal(1f, Time.TimeScale);
        Assert.Null(GameObject.FindWithTag(GameObject.Untagged));
        Assert.Throws<ArgumentException>(() => SceneManager.LoadScene("Main"));
    }
}
