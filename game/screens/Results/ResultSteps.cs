using Aerolune.Controllers;
using Aerolune.Managers;
using Aerolune.Platform;
using Aerolune.Types;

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

    public static void BackToMainScreen()
    {
        Terrain?.ResetAll();
        GameManager.Instance.SetGameState(GameState.MainScreen);
    }
}
