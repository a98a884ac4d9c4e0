/*
 * Holds default lookup tables that turn a vibration type or preset into the haptic value a phone
 * platform understands. The iOS tables map each key directly to one feedback value. On the Android
 * side a preset becomes a list of typed steps, a type becomes an effect, and an effect becomes a
 * feedback constant, so the value found in one table serves as the key into the next. The Android
 * tables can be replaced whole in an object initializer, while the iOS ones can only have their
 * entries changed.
 */
namespace TolvaranGames.Vibrator;

/// <summary>The haptics library's designer asset, at "Config/VibratorConfig": how each call maps to each phone's haptics.</summary>
public sealed class VibratorConfig
{
    public bool Enabled { get; set; } = true;

    public Dictionary<VibrationType, ImpactFeedback> IOSImpactFeedbacks { get; } = new()
    {
        [VibrationType.Soft] = ImpactFeedback.Soft,
        [VibrationType.Selection] = ImpactFeedback.Selection,
        [VibrationType.Light] = ImpactFeedback.Light,
        [VibrationType.Medium] = ImpactFeedback.Medium,
        [VibrationType.Rigid] = ImpactFeedback.Rigid,
        [VibrationType.Heavy] = ImpactFeedback.Heavy,
    };

    public Dictionary<VibrationPreset, NotificationFeedback> IOSNotificationFeedbacks { get; } = new()
    {
        [VibrationPreset.Warning] = NotificationFeedback.Warning,
        [VibrationPreset.Error] = NotificationFeedback.Error,
        [VibrationPreset.Success] = NotificationFeedback.Success,
    };

    public Dictionary<VibrationPreset, List<VibrationSequence>> AndroidVibrationPresetFallbacks { get; init; } = new()
    {
        [VibrationPreset.Success] = [new(VibrationType.Light, 0f), new(VibrationType.Heavy, 0.15f)],
        [VibrationPreset.Warning] = [new(VibrationType.Heavy, 0f), new(VibrationType.Light, 0.15f)],
        [VibrationPreset.Error] = [new(VibrationType.Heavy, 0f), new(VibrationType.Heavy, 0.15f), new(VibrationType.Heavy, 0.15f)],
    };

    /// <summary>
    /// Six types share three effects: Soft, Selection and Light all give EFFECT_TICK, so they
    /// cannot be told apart after this lookup.
    /// </summary>
    public Dictionary<VibrationType, VibrationEffectConstants> AndroidVibrationEffectFallbacks { get; init; } = new()
    {
        [VibrationType.Soft] = VibrationEffectConstants.EFFECT_TICK,
        [VibrationType.Selection] = VibrationEffectConstants.EFFECT_TICK,
        [VibrationType.Light] = VibrationEffectConstants.EFFECT_TICK,
        [VibrationType.Medium] = VibrationEffectConstants.EFFECT_CLICK,
        [VibrationType.Rigid] = VibrationEffectConstants.EFFECT_HEAVY_CLICK,
        [VibrationType.Heavy] = VibrationEffectConstants.EFFECT_HEAVY_CLICK,
    };

    /// <summary>
    /// Keyed by the values of the table above: Light gives EFFECT_TICK and then LONG_PRESS, while
    /// Medium gives EFFECT_CLICK and then VIRTUAL_KEY.
    /// </summary>
    public Dictionary<VibrationEffectConstants, HapticFeedbackConstants> AndroidHapticFeedbackFallbacks { get; init; } = new()
    {
        [VibrationEffectConstants.EFFECT_TICK] = HapticFeedbackConstants.LONG_PRESS,
        [VibrationEffectConstants.EFFECT_DOUBLE_CLICK] = HapticFeedbackConstants.VIRTUAL_KEY,
        [VibrationEffectConstants.EFFECT_CLICK] = HapticFeedbackConstants.VIRTUAL_KEY,
        [VibrationEffectConstants.EFFECT_HEAVY_CLICK] = HapticFeedbackConstants.VIRTUAL_KEY,
    };
}
