/*
 * Checks which Java call VibrationEffect makes for a given API level, vibrator and amplitude
 * control. Each test starts a host, installs a SimulatedAndroid through Phone and then reads the
 * calls that the device wrote down. From level 26 a vibration goes out as an effect, and below
 * that as the legacy vibrate call. The remaining tests cover refused amplitudes and an effect that
 * throws in Java.
 */
using Aerolune.Platform;
using TolvaranGames.Vibrator;

namespace TolvaranGames.Sdk.Tests.Haptics;

public class AndroidVibrationEffectTests
{
    /// <summary>
    /// Makes the device the platform that the haptics code talks to, and returns it so that the
    /// test can read its calls. Amplitude control is off unless asked for, so a test that expects
    /// amplitudes in a call must pass it. Tests call this after starting the host.
    /// </summary>
    static SimulatedAndroid Phone(int level, bool hasVibrator = true, bool hasAmplitudeControl = false)
    {
        var phone = new SimulatedAndroid(level, hasVibrator, hasAmplitudeControl);
        HapticsPlatform.UseAndroid(phone);
        return phone;
    }

    /// <summary>
    /// Effects begin at level 26, predefined effects at 29 and compositions at 30. Amplitude
    /// control needs more than the device's own yes: it is false at level 25, where there are no
    /// effects, and at 26 without a vibrator, though the device answers true in both rows.
    /// </summary>
    [Theory]
    [InlineData(25, true, true, false, false, false, false)]
    [InlineData(26, true, true, true, false, false, true)]
    [InlineData(26, false, true, true, false, false, false)]
    [InlineData(28, true, false, true, false, false, false)]
    [InlineData(29, true, true, true, true, false, true)]
    [InlineData(30, true, true, true, true, true, true)]
    public void What_the_device_supports_follows_its_API_level_read_once(int level, bool hasVibrator, bool amplitudeService,
        bool effects, bool predefined, bool composition, bool amplitudeControl)
    {
        using var host = TestEngine.Start();
        var phone = Phone(level, hasVibrator, amplitudeService);

        Assert.Equal(level, CommonClasses.ApiLevel);
        Assert.Equal(effects, CommonClasses.SupportVibrationEffect);
        Assert.Equal(predefined, CommonClasses.SupportPredefinedEffect);
        Assert.Equal(composition, CommonClasses.SupportVibrationCompositionEffect);
        Assert.Equal(hasVibrator, CommonClasses.HasVibrator);
        Assert.Equal(amplitudeControl, CommonClasses.HasAmplitudeControl);
        // Several of the properties above depend on the level, so a count of one shows that it is
        // kept after the first read.
        Assert.Equal(1, phone.SdkIntReads);
    }

    /// <summary>
    /// Without amplitude control the requested strength is replaced by 255, whether it was 120 or
    /// the default. The legacy call has no amplitude at all, so 120 is dropped at level 25. A null
    /// expectation stands for a device without a vibrator: nothing is called and the method returns
    /// false.
    /// </summary>
    [Theory]
    [InlineData(30, true, true, 120, "createOneShot(300, 120)")]
    [InlineData(30, true, false, 120, "createOneShot(300, 255)")]
    [InlineData(30, true, false, VibrationEffect.DEFAULT_AMPLITUDE, "createOneShot(300, 255)")]
    [InlineData(25, true, false, 120, "vibrate(300)")]
    [InlineData(30, false, false, 120, null)]
    [InlineData(25, false, false, 120, null)]
    public void A_one_shot_is_an_effect_where_the_device_has_them_and_the_legacy_call_below(int level, bool hasVibrator,
        bool hasAmplitudeControl, int amplitude, string? played)
    {
        using var host = TestEngine.Start();
        var phone = Phone(level, hasVibrator, hasAmplitudeControl);

        var answered = VibrationEffect.VibrateOneShot(300, amplitude);

        Assert.Equal(played is not null, answered);
        Assert.Equal(played is null ? [] : [played], phone.CallNames);
    }

    /// <summary>
    /// These are the nearest values outside the range. In the waveform the bad value comes second,
    /// after a valid 255, so checking only the first element would not be enough. Nothing may have
    /// been played by the time the exception is thrown.
    /// </summary>
    [Theory]
    [InlineData(-2)]
    [InlineData(256)]
    public void An_amplitude_outside_minus_1_to_255_is_refused(int amplitude)
    {
        using var host = TestEngine.Start();
        var phone = Phone(30, hasAmplitudeControl: true);

        var oneShot = Assert.Throws<ArgumentOutOfRangeException>(() => VibrationEffect.VibrateOneShot(100, amplitude));
        var waveform = Assert.Throws<ArgumentOutOfRangeException>(() => VibrationEffect.VibrateWaveform([0, 100], [255, amplitude], -1));

        Assert.All([oneShot, waveform], e =>
        {
            Assert.Equal("amplitude", e.ParamName);
            Assert.StartsWith("amplitude must be between -1 and 255", e.Message);
        });
        Assert.Empty(phone.Calls);
    }

    /// <summary>
    /// The final 1 is the index in the timings to repeat from. It is passed on in each form, while
    /// the amplitudes are left out both at level 30 without control and in the legacy call.
    /// </summary>
    [Theory]
    [InlineData(30, true, "createWaveform([0 80 40 80], [0 200 0 90], 1)")]
    [InlineData(30, false, "createWaveform([0 80 40 80], 1)")]
    [InlineData(25, false, "vibrate([0 80 40 80], 1)")]
    public void A_waveform_carries_its_amplitudes_only_with_amplitude_control(int level, bool hasAmplitudeControl, string played)
    {
        using var host = TestEngine.Start();
        var phone = Phone(level, hasAmplitudeControl: hasAmplitudeControl);

        Assert.True(VibrationEffect.VibrateWaveform([0, 80, 40, 80], [0, 200, 0, 90], 1));

        Assert.Equal([played], phone.CallNames);
    }

    [Fact]
    public void A_failing_Java_effect_is_logged_and_the_one_shot_falls_back_to_the_legacy_call()
    {
        using var host = TestEngine.Start();
        var phone = Phone(30);
        // This makes only the effect calls throw. The legacy calls and the cancel still reach the
        // device, so the list below shows the fallbacks and no failed attempt. The waveform falls
        // back in the same way as the one-shot.
        phone.JavaFails = true;
        using var log = new LogCapture();

        Assert.True(VibrationEffect.VibrateOneShot(50, 10));
        Assert.True(VibrationEffect.VibrateWaveform([0, 50], -1));
        VibrationEffect.Cancel();

        Assert.Equal(["vibrate(50)", "vibrate([0 50], -1)", "cancel()"], phone.CallNames);
        Assert.Contains(log.Entries, e => e.Type == LogType.Warning && e.Message.Contains("createOneShot"));
    }
}
