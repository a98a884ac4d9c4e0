using Aerolune.Controllers;
using Aerolune.Managers;
using Aerolune.Platform;
using Aerolune.Types;
using TolvaranGames.BrevnorCore.Runtime;

namespace Aerolune.UI.Controllers;

/// <summary>What every result screen reads from the finished run and how each one sends the game back to the main screen.</summary>
public static class ResultSteps
{
    static ITerrainController? Terrain => EngineObject.FindFirstObjectByType<ITerrainController>();

    public static float Distance => Terrain?.DistanceTraveled ?? 0f;

    public static int HighScore => (int)SaveManager.Instance.GetFloat(UserConstants.HighScore, 0f);

    /// <summary>Shows the saved balance in the header, when there is one.</summary>
    public static void RefreshHeaderMoney()
    {
        if (UIManager.Instance.TryGetCached<HeaderController>(out var header)) header!.RefreshMoney();
    }

    /// <summary>The claim of a run that did not land: paid at once, and the main screen shows the new balance as it comes back.</summary>
    public static void Claim(Controller screen, int amount)
    {
        screen.Close();
        SaveManager.Instance.AddMoney(amount);
        BackToMainScreen();
    }

    public static void LoseIt(Controller screen, int amount)
    {
        SaveManager.Instance.AddMoney(amount);
        Finalize(screen);
    }

    public static void Finalize(Controller screen)
    {
        screen.Close();
        RefreshHeaderMoney();
        BackToMainScreen();
    }

    public static void BackToMainScreen()
    {
        Terrain?.ResetAll();
        GameManager.Instance.SetGameState(GameState.MainScreen);
    }
}
