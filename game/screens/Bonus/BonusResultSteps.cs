using Aerolune.Managers;
using Aerolune.Types;
using TolvaranGames.BrevnorCore.Runtime;
using TolvaranGames.BrevnorCore.Runtime.Templates;

namespace Aerolune.UI.Controllers;

/// <summary>What the two bonus result screens share: how they close and how they take the player back to the main world.</summary>
public static class BonusResultSteps
{
    /// <summary>
    /// The sub-views close first, in order, and the screen itself fades out once the first of them has
    /// closed. Presses stop at once: the screen's own input lock would come only with its fade.
    /// </summary>
    public static void CloseAfterFirstSubView<TModel>(BaseView<TModel> view, View[] subViews)
    {
        view.InputLock = true;
        if (subViews.Length == 0)
        {
            view.Close();
            return;
        }
        subViews[0].OnCloseEnd += view.Close;
        ScreenPattern.CloseAll(subViews);
    }

    /// <summary>From a bonus scene, back to the main one; in the main scene already, nothing.</summary>
    public static void OpenGamePlayScene()
    {
        var scenes = GameSceneManager.Instance;
        if (scenes.ActiveScene == SceneType.GamePlayScene) return;
        GameManager.Instance.SetGameState(GameState.TransitionToMainWorld);
        scenes.SetScene(SceneType.GamePlayScene);
    }
}
