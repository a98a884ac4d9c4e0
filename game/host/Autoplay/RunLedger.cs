using Aerolune.Controllers;
using Aerolune.Host.Bonus;
using Aerolune.Managers;
using Aerolune.Types;

namespace Aerolune.Host.Autoplay;

/// <summary>
/// Follows one run from the outside: notes how it ended at its first end state (the ranking's next
/// state standing for the ranking), and reports it once the result screen has sent the game back to the main screen.
/// </summary>
public sealed class RunLedger
{
    GameState? endState;
    BonusResult? bonus;
    float distance;
    int landedMultiplier;
    int moneyAtEnd;
    int unlockedAtEnd;

    public static bool EndsRun(GameState state) => state is GameState.GamePlayCrash or GameState.GamePlayOutSideZoneFail
        or GameState.GamePlayLand or GameState.GamePlayBonusLanding or GameState.UnlockedNewGlider or GameState.HighScore
        or GameState.GamePlayPlatformFail;

    /// <summary>The report of run <paramref name="run"/> on the frame its result has been paid and the main screen is back; otherwise null.</summary>
    public RunReport? Observe(GameState state, int run)
    {
        if (endState is null)
        {
            if (EndsRun(state)) NoteEnd(state);
            return null;
        }
        if (state == GameState.TransitionToMainWorld) bonus ??= BonusAutopilot.ResultOf(GameManager.Instance.PreviousGameState);
        // A bonus scene starts in the main screen's state too; the run ends back on the slope.
        return state == GameState.MainScreen && StageManager.Instance.CurrentStage.gameMode == GameMode.ThirdPerson ? TakeReport(run) : null;
    }

    /// <summary>The report of a run that cannot go on, as far as it got.</summary>
    public RunReport Unfinished(GameState state, int run)
    {
        if (endState is null) NoteEnd(state);
        return TakeReport(run);
    }

    /// <summary>
    /// The distance and the landed zone stay from the last flight and the last landing, so a run that
    /// never left the lift flew nothing, and only one that came to rest on a platform landed.
    /// </summary>
    void NoteEnd(GameState state)
    {
        var game = GameManager.Instance;
        endState = state == GameState.HighScore ? game.NextGameState : state;
        var flew = endState != GameState.GamePlayPlatformFail;
        var landed = game.PreviousGameState == GameState.GamePlayLanding && endState != GameState.GamePlayCrash;
        distance = flew ? TerrainController.Instance?.DistanceTraveled ?? 0f : 0f;
        landedMultiplier = landed ? StageManager.Instance.CurrentStage.landedMultiplier : 0;
        moneyAtEnd = SaveManager.Instance.GetMoney();
        unlockedAtEnd = SaveManager.Instance.GetInt(UserConstants.LastUnlockedGliderIndex, 0);
    }

    RunReport TakeReport(int run)
    {
        var save = SaveManager.Instance;
        var money = save.GetMoney();
        var report = new RunReport(run, endState!.Value, distance, landedMultiplier, money - moneyAtEnd, money,
            save.GetInt(UserConstants.UserLevel, 1), save.GetFloat(UserConstants.HighScore, 0f), StageManager.Instance.LastActiveGlider,
            save.GetInt(UserConstants.LastUnlockedGliderIndex, 0) > unlockedAtEnd, bonus);
        endState = null;
        bonus = null;
        return report;
    }
}
