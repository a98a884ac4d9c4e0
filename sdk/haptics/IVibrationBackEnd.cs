namespace TolvaranGames.Vibrator;

/// <summary>How one platform plays the library's two single calls.</summary>
internal interface IVibrationBackEnd
{
    void Vibrate(VibrationType type, VibratorConfig config);

    void VibratePreset(VibrationPreset preset, VibratorConfig config);
}
