/*
 * Keys the Android effect map and the iOS impact map.
 */
namespace TolvaranGames.Vibrator;

public enum VibrationType
{
    Soft = 0,
    Selection = 1,
    Light = 2,
    Medium = 3,
    Rigid = 4,
    Heavy = 5,
}
