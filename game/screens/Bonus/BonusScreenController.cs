using Aerolune.Managers;
using Aerolune.Types;
using Aerolune.UI.Models;
using Aerolune.UI.Views;
using TolvaranGames.BrevnorCore.Runtime;

namespace Aerolune.UI.Controllers;

/// <summary>The offer of the bonus stage after a landing on a bonus zone: play it, or skip it and take the landing's payout.</summary>
public sealed class BonusScreenController : ScreenWithSubViews<BonusScreenView, BonusScreenModel>
{
    protected override View[] SubViews => view.subViews;

    public void UpdateData(StageType stageType)
    {
        model.stageType = stageType;
        switch (stageType)
        {
            case StageType.CaveNormal or StageType.CaveReverse: model.levelImage = view.caveSprite; break;
            case StageType.FieldNormal or StageType.FieldReverse: model.levelImage = view.fieldSprite; break;
        }
        view.UpdateData();
    }

    public override void AddHandlers()
    {
        view.playButton.OnClick.AddListener(PlayAction);
        view.skipButton.OnClick.AddListener(SkipAction);
        view.OnOpenEnd += view.OpenSubViews;
        view.OnCloseEnd += OnClose;
    }

    public void PlayAction()
    {
        Close();
        GameSceneManager.Instance.OpenBonusLevel(model.stageType);
    }

    /// <summary>A skipped offer pays the landing on the completed screen mounted with it, unless the run unlocked a glider.</summary>
    public void SkipAction()
    {
        Close();
        var game = GameManager.Instance;
        if (game.NextGameState == GameState.UnlockedNewGlider) game.SetGameState(GameState.UnlockedNewGlider);
        else UIManager.Instance.CompletedInstance?.Open();
    }

    public void OnClose() => UIManager.Instance.Unmount<BonusScreenController>();
}
