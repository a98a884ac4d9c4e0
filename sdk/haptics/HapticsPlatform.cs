using Aerolune.Platform;

namespace TolvaranGames.Vibrator;

/// <summary>Which device the library drives: the desktop (logging) unless a phone host hands over its device.</summary>
public static class HapticsPlatform
{
    static HapticsPlatform() => Engine.RegisterReset(UseDesktop);

    internal static IVibrationBackEnd BackEnd { get; private set; } = new DesktopVibration();

    public static void UseAndroid(IAndroidJava device)
    {
        UseDesktop();
        CommonClasses.Use(device);
        BackEnd = new AndroidVibration();
    }

    public static void UseIOS(ITapticEngineNative device)
    {
        UseDesktop();
        TapticEngine.Use(device);
        BackEnd = new IOSVibration();
    }

    public static void UseDesktop()
    {
        CommonClasses.Use(null);
        TapticEngine.Use(null);
        BackEnd = new DesktopVibration();
    }
}
