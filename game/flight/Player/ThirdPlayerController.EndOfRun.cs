using Aerolune.Managers;
using Aerolune.Types;

namespace Aerolune.Controllers;

// What a finished run leaves behind: the best distance, the progress toward the next glider, the end state.
public sealed partial class ThirdPlayerController
{
    const float UnlockProgressShort = 0.99f;
    const int FirstRankedLevel = 3;

    /// <summary>Saves the run's distance as the best one when it is further.</summary>
    public bool CheckHighScore()
    {
        var distance = TerrainController.Instance?.DistanceTraveled ?? 0f;
        var save = SaveManager.Instance;
        if (!(save.GetFloat(UserConstants.HighScore, 0f) < distance)) return false;
        save.SetFloat(UserConstants.HighScore, distance);
        return true;
    }

    /// <summary>Ends the run in <paramref name="end"/>: a crash, a landing or a bonus landing.</summary>
    public void FinishGameLoop(GameState end)
    {
        var newBest = CheckHighScore();
        var save = SaveManager.Instance;
        var level = save.GetInt(UserConstants.UserLevel, 1);
        var progress = save.GetFloat(UserConstants.NextUnlockGliderProgress, 0f);
        var isCrash = end == GameState.GamePlayCrash;
        if (!isCrash)
        {
            var (nextGlider, increase) = RemoteConfigManager.Instance.GetNextUnlockGliderType();
            progress += increase;
            // A glider that cannot be flown yet is never quite reached.
            if (progress >= 1f && !Configuration.AvailableGliders.Contains(nextGlider)) progress = UnlockProgressShort;
            save.SetFloat(UserConstants.NextUnlockGliderProgress, progress);
        }

        var game = GameManager.Instance;
        if (level >= FirstRankedLevel && newBest)
        {
            game.SetGameState(GameState.HighScore, end);
            return;
        }
        if (!isCrash && progress >= 1f)
        {
            if (end == GameState.GamePlayBonusLanding)
            {
                game.SetGameState(GameState.GamePlayBonusLanding, GameState.UnlockedNewGlider);
                return;
            }
            end = GameState.UnlockedNewGlider;
        }
        game.SetGameState(end);
    }
}
