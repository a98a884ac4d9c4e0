using Aerolune.Types;

namespace Aerolune.Managers;

/// <summary>
/// The state changes that finish a main-world run, each run once: the analytics and the ads count runs
/// by this one rule. A platform failure is a retry from the lift, not a finished run.
/// </summary>
public static class MainRunEnd
{
    /// <summary>Whether the run landed, or null when the change does not finish a run.</summary>
    public static bool? Landed(GameState currentState, GameState newState) => newState switch
    {
        GameState.GamePlayCrash or GameState.GamePlayOutSideZoneFail => false,
        GameState.GamePlayLand or GameState.GamePlayBonusLanding => true,
        // A landing that unlocks a glider ends the run here; after a bonus landing it was already counted there.
        GameState.UnlockedNewGlider when currentState != GameState.GamePlayBonusLanding => true,
        _ => null,
    };
}
