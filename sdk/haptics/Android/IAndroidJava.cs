namespace TolvaranGames.Vibrator;

/// <summary>
/// The Java side the Android back-end calls: the build's API level, the system vibrator service, the
/// class android.os.VibrationEffect and the engine's player view. A phone host reaches them through
/// the Java bridge; tests simulate a device.
/// </summary>
public interface IAndroidJava
{
    /// <summary>android.os.Build$VERSION.SDK_INT.</summary>
    int SdkInt { get; }

    bool HasVibrator();

    bool HasAmplitudeControl();

    /// <summary>Calls the named static factory of android.os.VibrationEffect and hands its effect to the service's vibrate(effect); throws when the Java side fails.</summary>
    void VibrateWithEffect(string factory, params object[] arguments);

    /// <summary>The service's legacy vibrate(milliseconds).</summary>
    void Vibrate(long milliseconds);

    /// <summary>The service's legacy vibrate(timings, repeat).</summary>
    void Vibrate(long[] timings, int repeat);

    void Cancel();

    /// <summary>performHapticFeedback(feedbackConstant) on the player view.</summary>
    void PerformHapticFeedback(int feedbackConstant);
}
