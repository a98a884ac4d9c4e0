namespace TolvaranGames.Vibrator;

/// <summary>The predefined effects of android.os.VibrationEffect, with the platform's values.</summary>
public enum VibrationEffectConstants
{
    EFFECT_CLICK = 0,
    EFFECT_DOUBLE_CLICK = 1,
    EFFECT_TICK = 2,
    EFFECT_HEAVY_CLICK = 5,
}
