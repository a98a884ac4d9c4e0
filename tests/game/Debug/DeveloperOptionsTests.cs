/*
 * Checks the developer options as the console sees them: setting values, their ranges, and the
 * actions that switch scenes or clear stored preferences. The Options table pairs each option with
 * the tuning property it edits, and serves both as theory data and as the full list of options
 * expected in the registry. The tests go in through OptionsRegistry, DeveloperConsole or
 * DeveloperOptions.Current and read the outcome from Configuration, PlayerPrefs or the game's
 * managers. Each starts a host with managers only, which has to come before any of these are used.
 */
using System.ComponentModel;
using Aerolune.Managers;
using Aerolune.Platform;
using Aerolune.Platform.DevConsole;
using Aerolune.Types;

namespace Aerolune.Game.Tests.Debug;

public class DeveloperOptionsTests
{
    /// <summary>Each option and the tuning value it edits, read straight from the tuning.</summary>
    public static TheoryData<string, string> Options => new()
    {
        { "SteerHorizontalSensitivityForThird", "SteerHorizontalSensitivityForThird" },
        { "SteerHorizontalSensitivityForFirst", "SteerHorizontalSensitivityForFirst" },
        { "SteerVerticalSensitivity", "SteerVerticalSensitivity" },
        { "MaxPlaneRightTurnAngle", "MaxPlaneRightTurnAngle" },
        { "PlaneRightTurnSpeed", "PlaneRightTurnSpeed" },
        { "PlaneUpTurnSpeed", "PlaneUpTurnSpeed" },
        { "FreeAirTimeAfterDepart", "FreeAirTimeAfterDepart" },
        { "MaxCameraTurnAngle", "MaxCameraTurnAngle" },
        { "CameraRightTurnSpeed", "CameraRightTurnSpeed" },
        { "GravityRatio", "GravityRatio" },
        { "GravityRatioWithMotors", "GravityRatioWithMotors" },
        { "GravityEffectiveAngleInDegree", "GravityEffectiveAngleInDegree" },
        { "FirstPersonForwardSpeed", "FirstPersonForwardSpeed" },
        { "MaxPlaneUpTurnAngle", "MaxPlaneUpTurnAngle" },
        { "SkyHeight", "SkyHeight" },
        { "ThirdPersonSkyHeight", "ThirdPersonSkyHeight" },
        { "InputRange", "InputRange" },
        { "LiftMaxHorizontalAngle", "MaxLiftHorizontalAngle" },
        { "MaxLiftVerticalPull", "MaxLiftVerticalPull" },
        { "PlanePullSpeed", "PlanePullSpeed" },
        { "PlanePullTurnSpeed", "PlanePullTurnSpeed" },
        { "MinAllowedConsumption", "MinAllowedConsumption" },
        { "SpeedDecelerationRatio", "SpeedDecelerationRate" },
        { "MaxForwardSpeed", "MaxForwardSpeed" },
        { "EffectiveForwardSpeed", "EffectiveForwardSpeed" },
        { "MaxVolume", "MaxVolume" },
        { "GravityGlideAngleInDegree", "GravityGlideAngleInDegree" },
    };

    /// <summary>
    /// The two names usually match, but LiftMaxHorizontalAngle edits MaxLiftHorizontalAngle and
    /// SpeedDecelerationRatio edits SpeedDecelerationRate. In those rows a mix-up between the
    /// option's name and the tuning's name shows.
    /// </summary>
    [Theory]
    [MemberData(nameof(Options))]
    public void An_option_set_from_the_console_writes_its_tuning_value_and_tells_both_lists_its_own_name(string option, string tuning)
    {
        using var host = TestGame.Start(managersOnly: true);
        var heard = new List<string>();
        var heardInStandardForm = new List<string>();
        void Listener(object sender, string name) => heard.Add(name);
        void StandardListener(object? sender, PropertyChangedEventArgs e) => heardInStandardForm.Add(e.PropertyName!);
        var options = DeveloperOptions.Current;
        options.PropertyChanged += Listener;
        ((INotifyPropertyChanged)options).PropertyChanged += StandardListener;
        try
        {
            var console = OptionsRegistry.FindOption(option)!;
            // One step above the lower end is sure to be allowed and is not the end itself: a
            // range from 1 to 5 with a step of 0.5 would give 1.5.
            var value = console.HasRange ? console.Min + console.Increment : 3.0;
            Assert.Null(console.Set(value));

            Assert.Equal((float)value, (float)typeof(Configuration).GetProperty(tuning)!.GetValue(null)!);
            // The stored key is the tuning's name, not the option's. NaN as the fallback means a
            // missing key cannot pass for the value just set.
            Assert.Equal((float)value, PlayerPrefs.GetFloat(tuning, float.NaN));
            // A list of exactly one name also fails when a single change is announced twice.
            Assert.Equal([option], heard);
            Assert.Equal([option], heardInStandardForm);
        }
        finally
        {
            // The options object is reached through a static property, so the handlers come off
            // even when an assertion throws; otherwise they could go on hearing changes after this
            // test.
            options.PropertyChanged -= Listener;
            ((INotifyPropertyChanged)options).PropertyChanged -= StandardListener;
        }
    }

    [Fact]
    public void Every_option_is_listed_once_with_a_range_that_holds_its_default_and_a_step_that_fits_the_range_and_both_ends_hold()
    {
        using var host = TestGame.Start(managersOnly: true);
        var listed = OptionsRegistry.Containers.Single(c => c.Target == DeveloperOptions.Current).Options;

        // Both sides are sorted the same way, so registration order does not matter, while a
        // missing, extra or doubled option makes the sequences differ. A new option therefore
        // needs a row in Options too.
        Assert.Equal(Options.Select(row => (string)row[0]).Order(StringComparer.Ordinal), listed.Select(o => o.Name).Order(StringComparer.Ordinal));
        foreach (var option in listed)
        {
            Assert.True(option.HasRange, option.Name);
            Assert.InRange(option.Value, option.Min, option.Max);
            // The step must be above zero and at most a tenth of the range, so a range from 0 to 5
            // allows a step of up to 0.5.
            Assert.InRange(option.Increment, double.Epsilon, (option.Max - option.Min) / 10);
            Assert.NotEqual(option.Name, option.DisplayName);
            // The tuning puts back stored values it finds unreasonable: the console's ends must not be such.
            foreach (var end in new[] { option.Min, option.Max })
            {
                option.Set(end);
                Assert.Equal((float)end, (float)option.Value);
            }
        }
        // Equal counts mean that no two options share a sort number.
        Assert.Equal(listed.Count, listed.Select(o => o.Sort).Distinct().Count());
    }

    [Fact]
    public void Gravity_ratio_from_the_console_changes_the_live_gravity_at_once()
    {
        using var host = TestGame.Start(managersOnly: true);
        // The engine's own gravity is the base that the ratio multiplies, so it is read before the
        // option changes.
        var g = Physics.Gravity.Y;

        OptionsRegistry.FindOption("GravityRatio")!.Set(2);

        Assert.Equal(2f * g, Configuration.Gravity, 5);
        Assert.Equal(2f * g * Configuration.GravityRatioWithMotors, Configuration.GlideGravity, 5);
    }

    [Fact]
    public void Normal_game_in_the_main_scene_changes_nothing_and_from_a_bonus_scene_goes_back_to_the_main_scene()
    {
        using var host = TestGame.Start(managersOnly: true);
        TestGame.PassAllTutorials();
        var game = GameManager.Instance;
        game.SetGameState(GameState.MainScreen);
        var mainScene = SceneManager.GetActiveScene();

        DeveloperOptions.Current.NormalGame();
        // Ten frames give a scene change wrongly begun by the call time to show up.
        host.RunFrames(10);
        Assert.Equal(GameState.MainScreen, game.CurrentState);
        Assert.Same(mainScene, SceneManager.GetActiveScene());

        DeveloperOptions.Current.BonusCave2();
        Assert.Equal(StageType.CaveReverse, StageManager.Instance.CurrentStage.stageType);
        // The stage changes within the call, but the scene arrives only after more frames, so the
        // test waits for it by name.
        Assert.True(host.RunUntil(() => SceneManager.GetActiveScene().Name == SceneType.CaveScene1stPerson, 20));
        host.RunFrames(5);

        DeveloperOptions.Current.NormalGame();
        Assert.Equal(GameState.TransitionToMainWorld, game.CurrentState);
        Assert.True(host.RunUntil(() => SceneManager.GetActiveScene().Name == SceneType.GamePlayScene, 20));
        // The main scene is active before the game has left its transition state, so the state
        // needs a wait of its own.
        Assert.True(host.RunUntil(() => game.CurrentState == GameState.MainScreen, 10));
        Assert.Equal(GameMode.ThirdPerson, StageManager.Instance.CurrentStage.gameMode);
    }

    [Fact]
    public void Clearing_the_preference_store_asks_first_and_deletes_only_on_yes()
    {
        using var host = TestGame.Start(managersOnly: true);
        SaveManager.Instance.SetInt(UserConstants.SpeedLevel, 4);
        var console = new DeveloperConsole(OptionsRegistry.Containers, 10);
        var clear = console.Actions.Single(a => a.Name == nameof(DeveloperOptions.ClearPreferenceStore));

        // Running the action only leaves it pending with a question in Note. Cancel must keep the
        // key, and the second round, ended by Confirm, must delete it.
        console.Run(clear);
        Assert.Same(clear, console.Pending);
        Assert.Contains("Delete", console.Note, StringComparison.Ordinal);
        console.Cancel();
        Assert.True(PlayerPrefs.HasKey(UserConstants.SpeedLevel));

        console.Run(clear);
        console.Confirm();
        Assert.False(PlayerPrefs.HasKey(UserConstants.SpeedLevel));
        Assert.Null(console.Pending);
    }
}
