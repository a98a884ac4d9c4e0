/*
 * Turns each strength into an impact and each preset into a notification through the
 * configuration's maps; an unmapped key is logged and plays nothing.
 */
namespace TolvaranGames.Vibrator;

internal sealed class IOSVibration : IVibrationBackEnd
{
    public void Vibrate(VibrationType type, VibratorConfig config)
    {
        if (ConfigMaps.TryFind(config.IOSImpactFeedbacks, type, out var feedback)) TapticEngine.Impact(feedback);
    }

    public void VibratePreset(VibrationPreset preset, VibratorConfig config)
    {
        if (ConfigMaps.TryFind(config.IOSNotificationFeedbacks, preset, out var feedback)) TapticEngine.Notify(feedback);
    }
}
