/*
 * Routes each feedback value to the matching native call of the device held in one static field.
 * HapticsPlatform fills that field through Use when a host picks iOS, and empties it when Android
 * or the desktop is picked.
 */
using Aerolune.Platform;

namespace TolvaranGames.Vibrator;

/// <summary>The iOS haptics; off iOS both calls do nothing.</summary>
public static class TapticEngine
{
    static ITapticEngineNative? native;

    /// <summary>
    /// A reset drops the device, so a host must hand it over again before anything plays.
    /// </summary>
    static TapticEngine() => Engine.RegisterReset(() => Use(null));

    public static void Impact(ImpactFeedback feedback)
    {
        if (native is null) return;
        // A number cast to the enum that matches no case plays nothing and raises no error.
        switch (feedback)
        {
            case ImpactFeedback.Soft: native.ImpactSoft(); break;
            case ImpactFeedback.Selection: native.SelectionChanged(); break;
            case ImpactFeedback.Light: native.ImpactLight(); break;
            case ImpactFeedback.Medium: native.ImpactMedium(); break;
            case ImpactFeedback.Rigid: native.ImpactRigid(); break;
            case ImpactFeedback.Heavy: native.ImpactHeavy(); break;
        }
    }

    public static void Notify(NotificationFeedback feedback)
    {
        if (native is null) return;
        switch (feedback)
        {
            case NotificationFeedback.Warning: native.NotificationWarning(); break;
            case NotificationFeedback.Error: native.NotificationError(); break;
            case NotificationFeedback.Success: native.NotificationSuccess(); break;
        }
    }

    internal static void Use(ITapticEngineNative? device) => native = device;
}
