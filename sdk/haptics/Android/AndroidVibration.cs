namespace TolvaranGames.Vibrator;

/// <summary>A predefined effect where the device has them, else the view's haptic feedback; presets are timed patterns.</summary>
internal sealed class AndroidVibration : IVibrationBackEnd
{
    public void Vibrate(VibrationType type, VibratorConfig config)
    {
        if (!ConfigMaps.TryFind(config.AndroidVibrationEffectFallbacks, type, out var effect)) return;
        if (VibrationEffect.VibratePredefined(effect)) return;
        if (ConfigMaps.TryFind(config.AndroidHapticFeedbackFallbacks, effect, out var feedback)) HapticFeedback.Feedback(feedback);
    }

    public void VibratePreset(VibrationPreset preset, VibratorConfig config)
    {
        if (ConfigMaps.TryFind(config.AndroidVibrationPresetFallbacks, preset, out var sequence)) Vibrator.VibrateSequence(sequence);
    }
}
