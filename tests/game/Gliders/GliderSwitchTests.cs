/*
 * Tests how StageManager creates, swaps and refuses gliders. Each test starts the game with
 * templates registered here in place of the game's own, sets saved indices where it needs them,
 * and then calls SetGlider or steps to the next or previous glider. The test gliders write the
 * calls they receive into a trace list shared by all of them, so one list shows the order across
 * the old and the new player. Gliders() tells which of them are alive.
 */
using Aerolune.Controllers;
using Aerolune.Managers;
using Aerolune.Platform;
using Aerolune.Types;

namespace Aerolune.Game.Tests.Gliders;

public class GliderSwitchTests
{
    sealed class TestGliderPlayer : Behaviour, IGliderPlayer
    {
        public List<string> Trace = [];

        public void ReturnGlove() => Trace.Add($"{Name} ReturnGlove");

        public void DetachCamera() => Trace.Add($"{Name} DetachCamera");

        /// <summary>
        /// The flag is written into the trace, so the tests also check that a new glider is
        /// prepared with its animations reset.
        /// </summary>
        public void PrepareStartGame(bool resetAnimations) => Trace.Add($"{Name} PrepareStartGame {resetAnimations}");
    }

    /// <summary>
    /// HandGlider is left out on purpose of the tests: its path stays hidden, which gives the case
    /// of a saved glider without a template.
    /// </summary>
    static readonly GliderType[] WithTemplates = [GliderType.Glider, GliderType.FootLauncher, GliderType.HeliCopter, GliderType.BlueGlider];

    /// <summary>Hides the game's own glider templates: a path holding something other than a template loads as none.</summary>
    static void WithoutGameGliders()
    {
        foreach (var type in Enum.GetValues<GliderType>()) ResourceStore.Register(StageManager.GliderTemplateFolder + type, type);
    }

    /// <summary>
    /// Returns the setup as an action for the host to run at start. It hides all the paths first
    /// and then registers the test templates over them, so the order of the two steps matters.
    /// </summary>
    static Action GliderTemplates(List<string> trace) => () =>
    {
        WithoutGameGliders();
        foreach (var type in WithTemplates)
            ResourceStore.Register(StageManager.GliderTemplateFolder + type, new Template(type.ToString(), () =>
            {
                var root = new GameObject(type.ToString());
                root.AddComponent<TestGliderPlayer>().Trace = trace;
                return root;
            }));
    };

    /// <summary>
    /// Looks among untagged objects, since the test templates set no tag, and gives the names in
    /// the order of WithTemplates.
    /// </summary>
    static List<string> Gliders() =>
        [.. WithTemplates.Select(t => t.ToString()).Where(name => GameObject.FindGameObjectsWithTag(GameObject.Untagged).Any(o => o.Name == name && !o.IsDestroyed))];

    [Fact]
    public void The_first_call_creates_the_saved_glider_and_leaves_its_preparation_to_the_main_screen()
    {
        var trace = new List<string>();
        using var host = TestGame.Start(GliderTemplates(trace));
        SaveManager.Instance.SetInt(UserConstants.LastSetGliderIndex, 2);
        var stages = StageManager.Instance;

        stages.SetGlider(GliderType.None, true);
        host.RunFrame();

        Assert.Equal(["HeliCopter"], Gliders());
        // An empty trace means that the glider was created but not yet prepared.
        Assert.Equal([], trace);
        Assert.Equal(GliderType.HeliCopter, stages.LastActiveGlider);
        Assert.Equal(GameState.TutorialLift, GameManager.Instance.CurrentState);

        // The glider before the saved one is still the first, so asking again rebuilds it, prepared this time.
        stages.SetGlider(GliderType.None, true);
        host.RunFrame();
        Assert.Equal(["HeliCopter"], Gliders());
        // Both gliders carry the same name here: the first two calls go to the old one, the last
        // to its replacement.
        Assert.Equal(["HeliCopter ReturnGlove", "HeliCopter DetachCamera", "HeliCopter PrepareStartGame True"], trace);
    }

    [Fact]
    public void Asking_again_for_the_glider_already_flown_keeps_its_player()
    {
        var trace = new List<string>();
        using var host = TestGame.Start(GliderTemplates(trace));
        var stages = StageManager.Instance;

        // With no saved index the first glider in the order is flown. Here the second request must
        // find it already in place, keep the same player and call nothing on it.
        stages.SetGlider(GliderType.None, true);
        var first = stages.Player;
        stages.SetGlider(GliderType.None, true);
        host.RunFrame();

        Assert.Same(first, stages.Player);
        Assert.Equal(["Glider"], Gliders());
        Assert.Equal([], trace);
    }

    [Fact]
    public void Stepping_through_the_order_rebuilds_the_player_and_stops_at_both_ends()
    {
        var trace = new List<string>();
        using var host = TestGame.Start(GliderTemplates(trace));
        // Index 1 is the last unlocked one, so the order has two reachable gliders and its upper
        // end is FootLauncher.
        SaveManager.Instance.SetInt(UserConstants.LastUnlockedGliderIndex, 1);
        var stages = StageManager.Instance;
        stages.SetGlider(GliderType.None, true);

        // The first glider has none before it, so this step does nothing; the next one moves on to
        // FootLauncher.
        stages.SetPreviousGlider();
        stages.SetNextGlider();
        host.RunFrame();
        // This step would go past the last unlocked glider and must be ignored, so the trace holds
        // a single switch.
        stages.SetNextGlider();
        host.RunFrame();

        Assert.Equal(["FootLauncher"], Gliders());
        Assert.Equal(["Glider ReturnGlove", "Glider DetachCamera", "FootLauncher PrepareStartGame True"], trace);
        // The default of -1 differs from all valid indices, so a missing save cannot pass as one.
        Assert.Equal(1, SaveManager.Instance.GetInt(UserConstants.LastSetGliderIndex, -1));
        Assert.Equal(GliderType.Glider, stages.BeforeActiveGlider);

        stages.SetPreviousGlider();
        host.RunFrame();
        Assert.Equal(["Glider"], Gliders());
        Assert.Equal(GliderType.Glider, stages.LastActiveGlider);
    }

    [Fact]
    public void A_glider_change_outside_the_start_states_is_refused()
    {
        var trace = new List<string>();
        using var host = TestGame.Start(GliderTemplates(trace));
        // Later gliders are unlocked, so the refusal can come from the game state alone and not
        // from the end of the order.
        SaveManager.Instance.SetInt(UserConstants.LastUnlockedGliderIndex, 3);
        var stages = StageManager.Instance;
        stages.SetGlider(GliderType.None, true);
        GameManager.Instance.SetGameState(GameState.GamePlay);
        using var log = new LogCapture();

        stages.SetNextGlider();
        host.RunFrame();

        Assert.Contains("New Glider can only be set at game start.", log.Lines);
        Assert.Equal(["Glider"], Gliders());
        Assert.Equal(GliderType.Glider, stages.LastActiveGlider);
    }

    [Fact]
    public void A_glider_without_a_template_is_logged_and_the_first_glider_is_flown()
    {
        var trace = new List<string>();
        using var host = TestGame.Start(GliderTemplates(trace));
        // Index 4 stands for HandGlider, the type without a template; the message names it before
        // the first glider takes its place.
        SaveManager.Instance.SetInt(UserConstants.LastSetGliderIndex, 4);
        using var log = new LogCapture();

        StageManager.Instance.SetGlider(GliderType.None, true);
        host.RunFrame();

        Assert.Contains("HandGlider is not defined.", log.Lines);
        Assert.Equal(["Glider"], Gliders());
    }

    [Fact]
    public void With_no_glider_templates_at_all_the_game_goes_on_without_a_player()
    {
        using var host = TestGame.Start(WithoutGameGliders);
        using var log = new LogCapture();

        StageManager.Instance.SetGlider(GliderType.None, true);
        host.RunFrames(3);

        // The first glider is also the fallback, so when its template is missing there must be one
        // error and no further try. Messages of other types are left out of the check.
        Assert.Equal(["Glider is not defined."], log.Entries.Where(e => e.Type == LogType.Error).Select(e => e.Message));
        Assert.Null(StageManager.Instance.Player);
        // The game still reaches the state it would have with a player, so a missing glider does
        // not hold up the start.
        Assert.Equal(GameState.TutorialLift, GameManager.Instance.CurrentState);
    }
}
