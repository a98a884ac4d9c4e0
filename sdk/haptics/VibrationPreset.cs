/*
 * Keys the Android map of timed patterns and the iOS map of notifications.
 */
namespace TolvaranGames.Vibrator;

public enum VibrationPreset
{
    Warning = 0,
    Error = 1,
    Success = 2,
}
