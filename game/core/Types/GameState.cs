/*
 * Lists the states GameManager holds and announces; its redirection can put a tutorial state in
 * place of the requested one.
 */
namespace Aerolune.Types;

/// <summary>Values are stored and sent to analytics, so they never change.</summary>
public enum GameState
{
    None = 0,
    MainScreen = 1,
    GamePlayStart = 2,
    GamePlayPlatformFail = 3,
    GamePlayLift = 4,
    GamePlay = 5,
    GamePlayCrash = 6,
    GamePlayLand = 7,
    GamePlayLanding = 8,
    GamePlaySkyFix = 9,
    SplashScreen = 10,
    TutorialLift = 11,
    /// <summary>
    /// Replaces GamePlay in third person, or GamePlayStart in first person, until that mode's
    /// tutorial is passed.
    /// </summary>
    TutorialGamePlay = 12,
    GamePlayBonusLanding = 13,
    TransitionToBonusWorld = 14,
    TransitionToMainWorld = 15,
    GamePlayFinish = 16,
    HighScore = 17,
    UnlockedNewGlider = 18,
    GamePlayOutSideZoneFail = 19,
}
