/*
 * Passes the constant's number to the player view; throws when no Android device is set.
 */
namespace TolvaranGames.Vibrator;

public static class HapticFeedback
{
    public static void Feedback(HapticFeedbackConstants key) => CommonClasses.Java.PerformHapticFeedback((int)key);
}
