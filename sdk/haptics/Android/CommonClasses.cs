using Aerolune.Platform;

namespace TolvaranGames.Vibrator;

/// <summary>The Android objects the back-end uses, looked up once and kept, and what the device supports.</summary>
public static class CommonClasses
{
    static IAndroidJava? java;
    static int? apiLevel;

    static CommonClasses() => Engine.RegisterReset(() => Use(null));

    /// <summary>The device's Java side; an error off Android, where nothing should ask for it.</summary>
    public static IAndroidJava Java => java ?? throw new InvalidOperationException("Not running on Android");

    public static int ApiLevel => apiLevel ??= Java.SdkInt;

    public static bool SupportVibrationEffect => ApiLevel > 25;
    public static bool SupportPredefinedEffect => ApiLevel > 28;
    public static bool SupportVibrationCompositionEffect => ApiLevel >= 30;
    public static bool HasVibrator => Java.HasVibrator();
    public static bool HasAmplitudeControl => SupportVibrationEffect && HasVibrator && Java.HasAmplitudeControl();

    internal static void Use(IAndroidJava? device)
    {
        java = device;
        apiLevel = null;
    }
}
