using System.Collections;
using Aerolune.Platform;
using TolvaranGames.Toolwyn.Utilities;

namespace TolvaranGames.Vibrator;

/// <summary>
/// The haptics front: one vibration of a strength, a named preset, or a timed sequence, played by the
/// platform's own haptics as the configuration maps them.
/// </summary>
public static class Vibrator
{
    static VibratorConfig? config;
    static bool? enabled;

    static Vibrator() => Engine.RegisterReset(() =>
    {
        config = null;
        enabled = null;
    });

    static VibratorConfig Config => config ??= LoadConfig();

    /// <summary>The configuration's switch until set; a setting lasts for the run and is not stored.</summary>
    public static bool Enabled
    {
        get => enabled ??= Config.Enabled;
        set => enabled = value;
    }

    public static void Vibrate(VibrationType type)
    {
        if (Enabled) HapticsPlatform.BackEnd.Vibrate(type, Config);
    }

    public static void VibratePreset(VibrationPreset preset)
    {
        if (Enabled) HapticsPlatform.BackEnd.VibratePreset(preset, Config);
    }

    /// <summary>Schedules every step at once, each at the sum of the delays so far (never before now); each checks <see cref="Enabled"/> as it plays.</summary>
    public static void VibrateSequence(IEnumerable<VibrationSequence> sequence)
    {
        if (!Enabled) return;
        var at = 0f;
        foreach (var step in sequence)
        {
            at += step.Delay;
            Routines.Run(VibrateAt(MathF.Max(0f, at), step.VibrationType));
        }
    }

    static IEnumerator VibrateAt(float seconds, VibrationType type)
    {
        if (seconds > 0f) yield return new WaitForSeconds(seconds);
        Vibrate(type);
    }

    static VibratorConfig LoadConfig()
    {
        if (TLUtility.LoadConfig<VibratorConfig>() is { } loaded) return loaded;
        Debug.LogWarning("No Config/VibratorConfig: vibrations use the built-in mappings");
        return new VibratorConfig();
    }
}
