using System.Collections;
using Aerolune.Controllers;
using Aerolune.Platform;
using Aerolune.Types;
using Aerolune.Utility;

namespace Aerolune.Managers;

/// <summary>Switches between the main scene and the bonus scenes, and starts the game afresh after each switch.</summary>
public sealed class GameSceneManager : PersistentSingleton<GameSceneManager>
{
    readonly string[] scenes = [SceneType.GamePlayScene, SceneType.LevelDesigner1stPerson, SceneType.CaveScene1stPerson];
    int activeSceneIndex;

    /// <summary>Setting a name that is not one of the game's scenes changes nothing.</summary>
    public string ActiveScene
    {
        get => scenes[activeSceneIndex];
        set
        {
            var index = Array.IndexOf(scenes, value);
            if (index < 0) return;
            activeSceneIndex = index;
            Debug.Log("ActiveScene " + value);
        }
    }

    public void Initialize()
    {
        ActiveScene = SceneManager.GetActiveScene().Name;
        SetGameModeFromScene(SceneManager.GetActiveScene().Name);
    }

    /// <summary>Asking for the scene already playing loads nothing and goes back to the state before.</summary>
    public void SetScene(string newScene)
    {
        if (newScene == ActiveScene)
        {
            GameManager.Instance.SetGameState(GameManager.Instance.PreviousGameState);
            return;
        }
        if (Array.IndexOf(scenes, newScene) < 0)
        {
            Debug.LogError($"'{newScene}' is not one of the game's scenes; staying in {ActiveScene}.");
            return;
        }
        ActiveScene = newScene;
        SetSceneByIndex(activeSceneIndex);
    }

    public void SetSceneByIndex(int newIndex)
    {
        activeSceneIndex = newIndex;
        CoTimer.RunCoroutine(this, LoadScene(scenes[newIndex]));
    }

    /// <summary>Only from the main world: waits for the terrain to settle, then loads the bonus scene of the stage kind.</summary>
    public void OpenBonusLevel(StageType firstPersonSceneType)
    {
        if (ActiveScene != SceneType.GamePlayScene) return;
        var game = GameManager.Instance;
        game.SetGameState(GameState.TransitionToBonusWorld);
        game.WaitLocksAndCall(() => SetBonusScene(firstPersonSceneType));
    }

    public void SetBonusScene(StageType firstPersonSceneType)
    {
        switch (firstPersonSceneType)
        {
            case StageType.CaveNormal or StageType.CaveReverse: SetScene(SceneType.CaveScene1stPerson); break;
            case StageType.FieldNormal or StageType.FieldReverse: SetScene(SceneType.LevelDesigner1stPerson); break;
        }
    }

    IEnumerator LoadScene(string newScene)
    {
        var loading = SceneManager.LoadSceneAsync(newScene);
        while (true)
        {
            var done = loading.IsDone;
            yield return CoTimer.WaitTimingFrame();
            if (done) break;
        }
        // The new scene's objects get two frames to settle before the game is reset on them.
        yield return CoTimer.WaitTimingFrame();
        yield return CoTimer.WaitTimingFrame();
        OnLoad();
    }

    void OnLoad()
    {
        SetGameModeFromScene(ActiveScene);
        EngineObject.FindFirstObjectByType<ITerrainController>()?.ResetAll();
        GameManager.Instance.ResetAll(true);
    }

    static void SetGameModeFromScene(string sceneName) =>
        StageManager.Instance.CurrentStage.gameMode = sceneName == SceneType.GamePlayScene ? GameMode.ThirdPerson : GameMode.FirstPerson;
}
