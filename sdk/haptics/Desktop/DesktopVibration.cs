using Aerolune.Platform;

namespace TolvaranGames.Vibrator;

/// <summary>A computer has nothing to vibrate: the calls are logged.</summary>
internal sealed class DesktopVibration : IVibrationBackEnd
{
    public void Vibrate(VibrationType type, VibratorConfig config) => Debug.Log("Vibrated: " + type);

    public void VibratePreset(VibrationPreset preset, VibratorConfig config) => Debug.Log("Vibration preset: " + preset);
}
