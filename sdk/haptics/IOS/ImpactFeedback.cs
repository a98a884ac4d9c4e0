/*
 * Selects the native call in TapticEngine.Impact; Selection uses the selection call, not an
 * impact.
 */
namespace TolvaranGames.Vibrator;

public enum ImpactFeedback
{
    Soft = 0,
    Selection = 1,
    Light = 2,
    Medium = 3,
    Rigid = 4,
    Heavy = 5,
}
