using Aerolune.Platform;

namespace TolvaranGames.Vibrator;

/// <summary>
/// Plays android.os.VibrationEffect effects on the system vibrator (API level 26 and later), falling
/// back to the vibrator's legacy calls where the device has no effects.
/// </summary>
public static class VibrationEffect
{
    public const int DEFAULT_AMPLITUDE = -1;

    /// <summary>False below API level 29; otherwise true once asked, even when the device has no vibrator.</summary>
    public static bool VibratePredefined(VibrationEffectConstants effectID)
    {
        if (!CommonClasses.SupportPredefinedEffect) return false;
        PlayEffect("createPredefined", (int)effectID);
        return true;
    }

    /// <summary>Without amplitude control the vibration is at full strength.</summary>
    public static bool VibrateOneShot(long milliseconds, int amplitude)
    {
        CheckAmplitude(amplitude);
        return PlayEffect("createOneShot", milliseconds, CommonClasses.HasAmplitudeControl ? amplitude : 255)
            || CallVibrator("vibrate", java => java.Vibrate(milliseconds));
    }

    public static bool VibrateWaveform(long[] timings, int repeat) =>
        PlayEffect("createWaveform", timings, repeat) || CallVibrator("vibrate", java => java.Vibrate(timings, repeat));

    /// <summary>The amplitudes count only on a device with amplitude control; elsewhere this is the waveform without them.</summary>
    public static bool VibrateWaveform(long[] timings, int[] amplitudes, int repeat)
    {
        if (!CommonClasses.HasAmplitudeControl) return VibrateWaveform(timings, repeat);
        foreach (var amplitude in amplitudes) CheckAmplitude(amplitude);
        return PlayEffect("createWaveform", timings, amplitudes, repeat);
    }

    public static void Cancel() => CommonClasses.Java.Cancel();

    static void CheckAmplitude(int amplitude)
    {
        if (amplitude is < -1 or > 255)
            throw new ArgumentOutOfRangeException(nameof(amplitude), "amplitude must be between -1 and 255");
    }

    static bool PlayEffect(string factory, params object[] arguments)
    {
        if (!CommonClasses.SupportVibrationEffect) return false;
        return CallVibrator(factory, java => java.VibrateWithEffect(factory, arguments));
    }

    /// <summary>Makes a Java call when the device has a vibrator; a failing call is logged and answers false.</summary>
    static bool CallVibrator(string call, Action<IAndroidJava> vibrate)
    {
        if (!CommonClasses.HasVibrator) return false;
        try
        {
            vibrate(CommonClasses.Java);
            return true;
        }
        catch (Exception e)
        {
            // Whatever the Java side throws, a vibration must never take the game down.
            Debug.LogWarning($"Vibrator call {call} failed: {e.Message}");
            return false;
        }
    }
}
