/*
 * Selects which native notification TapticEngine.Notify plays.
 */
namespace TolvaranGames.Vibrator;

public enum NotificationFeedback
{
    Warning = 0,
    Error = 1,
    Success = 2,
}
