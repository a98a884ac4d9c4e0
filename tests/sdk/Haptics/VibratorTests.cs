/*
 * Checks the Vibrator calls on Android, on iOS and on the desktop, where no phone is installed and
 * the calls become log lines. Each test starts a host, installs a simulated phone if it needs one,
 * makes the calls and compares what the phone or the log recorded. Steps with a delay play from
 * the host's frames, so a test must run the host before it looks for them. The switch and the
 * mappings come from the resource Config/VibratorConfig, which some tests register before the run
 * begins.
 */
using Aerolune.Platform;
using TolvaranGames.Vibrator;

namespace TolvaranGames.Sdk.Tests.Haptics;

using Vibrator = TolvaranGames.Vibrator.Vibrator;

public class VibratorTests
{
    /// <summary>
    /// The longest that a step may lag behind its due time, taken as one frame at 60 frames a
    /// second.
    /// </summary>
    const float Frame = 1f / 60f;

    /// <summary>Each type's predefined effect and that effect's view feedback, as the default configuration maps them.</summary>
    public static TheoryData<VibrationType, int, int> DefaultAndroidMappings => new()
    {
        { VibrationType.Soft, 2, 0 },
        { VibrationType.Selection, 2, 0 },
        { VibrationType.Light, 2, 0 },
        { VibrationType.Medium, 0, 1 },
        { VibrationType.Rigid, 5, 1 },
        { VibrationType.Heavy, 5, 1 },
    };

    [Theory]
    [MemberData(nameof(DefaultAndroidMappings))]
    public void On_Android_from_level_29_a_vibration_is_its_predefined_effect_and_below_it_the_views_feedback(
        VibrationType type, int effect, int feedback)
    {
        // The levels lie on both sides of 29 and include 28 and 29 themselves. Each combination
        // has its own host, disposed at the end of the pass, because the API level is read once
        // per run and would otherwise carry over to the next phone.
        foreach (var level in new[] { 24, 25, 26, 28, 29, 30, 34 })
            foreach (var hasVibrator in new[] { true, false })
            {
                using var host = TestEngine.Start();
                var phone = new SimulatedAndroid(level, hasVibrator);
                HapticsPlatform.UseAndroid(phone);

                Vibrator.Vibrate(type);

                // From 29 on the predefined call answers true even with no vibrator to play it, so nothing falls back.
                string[] expected = level >= 29
                    ? hasVibrator ? [$"createPredefined({effect})"] : []
                    : [$"performHapticFeedback({feedback})"];
                // All combinations of a type run inside one test case, so the message has to say
                // which level and vibrator failed and what was played.
                Assert.True(expected.SequenceEqual(phone.CallNames), $"{type} at level {level}, vibrator {hasVibrator}: {string.Join("; ", phone.CallNames)}");
            }
    }

    /// <summary>
    /// Selection is the exception to the naming: it goes to SelectionChanged, not to an impact.
    /// </summary>
    [Theory]
    [InlineData(VibrationType.Soft, "ImpactSoft")]
    [InlineData(VibrationType.Selection, "SelectionChanged")]
    [InlineData(VibrationType.Light, "ImpactLight")]
    [InlineData(VibrationType.Medium, "ImpactMedium")]
    [InlineData(VibrationType.Rigid, "ImpactRigid")]
    [InlineData(VibrationType.Heavy, "ImpactHeavy")]
    public void On_iOS_a_vibration_is_the_impact_feedback_of_the_same_name(VibrationType type, string entryPoint)
    {
        using var host = TestEngine.Start();
        var phone = new SimulatedTapticEngine();
        HapticsPlatform.UseIOS(phone);

        Vibrator.Vibrate(type);

        Assert.Equal([entryPoint], phone.Calls);
    }

    [Theory]
    [InlineData(VibrationPreset.Warning, "NotificationWarning")]
    [InlineData(VibrationPreset.Error, "NotificationError")]
    [InlineData(VibrationPreset.Success, "NotificationSuccess")]
    public void On_iOS_a_preset_is_the_notification_feedback_of_the_same_name(VibrationPreset preset, string entryPoint)
    {
        using var host = TestEngine.Start();
        var phone = new SimulatedTapticEngine();
        HapticsPlatform.UseIOS(phone);

        Vibrator.VibratePreset(preset);
        // A second of frames gives steps of a pattern time to appear. If a preset were also played
        // as a timed pattern here, the list would hold more than the one notification.
        host.RunSeconds(1);

        Assert.Equal([entryPoint], phone.Calls);
    }

    /// <summary>
    /// In the default mappings 2 is the effect of the soft, selection and light types, and 5 that
    /// of rigid and heavy. Steps are 0.15 seconds apart, so the three of Error are due at 0, 0.15
    /// and 0.3.
    /// </summary>
    [Theory]
    [InlineData(VibrationPreset.Success, new[] { "createPredefined(2)", "createPredefined(5)" }, new[] { 0f, 0.15f })]
    [InlineData(VibrationPreset.Warning, new[] { "createPredefined(5)", "createPredefined(2)" }, new[] { 0f, 0.15f })]
    [InlineData(VibrationPreset.Error, new[] { "createPredefined(5)", "createPredefined(5)", "createPredefined(5)" }, new[] { 0f, 0.15f, 0.3f })]
    public void On_Android_a_preset_is_a_timed_pattern_whose_first_step_plays_at_once(VibrationPreset preset, string[] calls, float[] times)
    {
        using var host = TestEngine.Start();
        var phone = new SimulatedAndroid(33);
        HapticsPlatform.UseAndroid(phone);

        Vibrator.VibratePreset(preset);
        // Looked at before a frame has run, so the first step must come from the call itself and
        // not from the scheduler.
        Assert.Equal(calls[..1], phone.CallNames);
        host.RunSeconds(1);

        Assert.Equal(calls, phone.CallNames);
        AssertPlayedAt(times, phone.Calls.Select(c => c.At));
    }

    [Fact]
    public void A_sequence_plays_each_step_at_the_running_sum_of_the_delays_and_never_before_the_call()
    {
        using var host = TestEngine.Start();
        var phone = new SimulatedAndroid(33);
        HapticsPlatform.UseAndroid(phone);
        // Moves the clock to 1 so that a step due before the call would have a time of its own,
        // which the assertion below could tell from the time of the call.
        host.RunSeconds(1);

        // The running sums are 0.2 for Medium, 0.2 - 0.5 = -0.3 for Light and -0.3 + 0.4 = 0.1 for
        // Heavy. Light is moved up to the time of the call, 1, while Heavy plays at 1.1 and Medium
        // at 1.2, so the order differs from the list. The negative sum is carried on as it is:
        // starting again from 0 after Light would put Heavy at 1.4.
        Vibrator.VibrateSequence([new(VibrationType.Medium, 0.2f), new(VibrationType.Light, -0.5f), new(VibrationType.Heavy, 0.4f)]);
        host.RunSeconds(1);

        Assert.Equal(["createPredefined(2)", "createPredefined(5)", "createPredefined(0)"], phone.CallNames);
        AssertPlayedAt([1f, 1.1f, 1.2f], phone.Calls.Select(c => c.At));
    }

    /// <summary>A step due at t plays in the first frame that reaches t.</summary>
    static void AssertPlayedAt(IEnumerable<float> due, IEnumerable<float> played) =>
        Assert.All(due.Zip(played), p => Assert.InRange(p.Second, p.First - 1e-4f, p.First + Frame + 1e-4f));

    [Fact]
    public void Switched_off_at_run_time_nothing_plays_not_even_the_steps_already_scheduled()
    {
        using var host = TestEngine.Start();
        var phone = new SimulatedAndroid(33);
        HapticsPlatform.UseAndroid(phone);
        Assert.True(Vibrator.Enabled);

        // The first of the three steps plays inside this call, while the switch is still on. The
        // other two are due at 0.15 and 0.3, after it is turned off, so the switch has to be
        // looked at when a step comes due and not only when it is scheduled.
        Vibrator.VibratePreset(VibrationPreset.Error);
        Vibrator.Enabled = false;
        Vibrator.Vibrate(VibrationType.Heavy);
        Vibrator.VibratePreset(VibrationPreset.Success);
        Vibrator.VibrateSequence([new(VibrationType.Light, 0f)]);
        host.RunSeconds(1);

        Assert.Equal(["createPredefined(5)"], phone.CallNames);
    }

    /// <summary>
    /// A run lasts as long as its host. Enabled is set to true in the first run, and the second
    /// must read false from its configuration again, which fails if the setting outlives the host.
    /// </summary>
    [Fact]
    public void The_switch_starts_from_the_configuration_each_run_and_a_setting_lasts_only_for_its_run()
    {
        using (TestEngine.Start(content: () => ResourceStore.Register("Config/VibratorConfig", new VibratorConfig { Enabled = false })))
        {
            Assert.False(Vibrator.Enabled);
            Vibrator.Enabled = true;
            Assert.True(Vibrator.Enabled);
        }
        using (TestEngine.Start(content: () => ResourceStore.Register("Config/VibratorConfig", new VibratorConfig { Enabled = false })))
            Assert.False(Vibrator.Enabled);
    }

    [Fact]
    public void On_the_desktop_every_call_is_a_log_line_and_a_sequence_logs_each_step_in_turn()
    {
        using var host = TestEngine.Start();
        using var log = new LogCapture();

        Vibrator.Vibrate(VibrationType.Light);
        Vibrator.VibratePreset(VibrationPreset.Success);
        // The sums are 0.3 for Rigid and 0.3 - 0.2 = 0.1 for Soft, so Soft is logged first. The
        // preset above gives a single line and is not split into steps.
        Vibrator.VibrateSequence([new(VibrationType.Rigid, 0.3f), new(VibrationType.Soft, -0.2f)]);
        host.RunSeconds(1);

        // The prefix matches both Vibrated and Vibration and keeps unrelated log lines out of the
        // comparison.
        Assert.Equal(["Vibrated: Light", "Vibration preset: Success", "Vibrated: Soft", "Vibrated: Rigid"],
            log.Lines.Where(l => l.StartsWith("Vibrat", StringComparison.Ordinal)));
    }

    [Fact]
    public void The_designers_mappings_are_used_and_a_missing_one_is_logged_and_plays_nothing()
    {
        // These initialisers set entries in the dictionaries that the configuration already holds
        // and don't replace them. That is why Heavy has to be removed separately to leave it
        // without a mapping.
        var config = new VibratorConfig
        {
            AndroidVibrationEffectFallbacks = { [VibrationType.Light] = VibrationEffectConstants.EFFECT_DOUBLE_CLICK },
            AndroidVibrationPresetFallbacks = { [VibrationPreset.Success] = [new(VibrationType.Medium, 0f)] },
        };
        config.AndroidVibrationEffectFallbacks.Remove(VibrationType.Heavy);
        using var host = TestEngine.Start(content: () => ResourceStore.Register("Config/VibratorConfig", config));
        using var log = new LogCapture();
        var phone = new SimulatedAndroid(33);
        HapticsPlatform.UseAndroid(phone);

        Vibrator.Vibrate(VibrationType.Light);
        Vibrator.VibratePreset(VibrationPreset.Success);
        Vibrator.Vibrate(VibrationType.Heavy);

        // Light plays its new effect, 1. The Success preset now has one step, Medium, which plays
        // effect 0 through the mapping left as it was. Heavy adds no call and shows up only as the
        // warning.
        Assert.Equal(["createPredefined(1)", "createPredefined(0)"], phone.CallNames);
        Assert.Contains(log.Entries, e => e.Type == LogType.Warning && e.Message.Contains("Heavy"));
    }
}
