using Aerolune.Managers;
using Aerolune.Types;
using TolvaranGames.BrevnorCore.Runtime;

namespace Aerolune.UI.Controllers;

/// <summary>What the two bonus result screens share: how they close and how they take the player back to the main world.</summary>
public static class BonusResultSteps
{
    /// <summary>The sub-views close first, in order; the screen itself fades out once the first of them has closed.</summary>
    public static void CloseAfterFirstSubView(View view, View[] subViews)
    {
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
