using Aerolune.Controllers;
using Aerolune.Host.Autoplay;
using Aerolune.Managers;
using Aerolune.Platform;
using Aerolune.Platform.Hosting;
using Aerolune.Types;
using Aerolune.UI.Controllers;

namespace Aerolune.Host.Bonus;

/// <summary>
/// Flies the bonus stage of the development mode headless: the pilot takes the start, the flight and,
/// after a first crash, the retry, until the stage has been finished or crashed with no retry left.
/// </summary>
public static class BonusAutopilot
{
    const double LongestVisitSeconds = 240;

    public static BonusResult Fly(EngineHost host)
    {
        var pilot = new BonusPilot(host.Pointer);
        var retry = new ButtonPresser(host.Pointer);
        var frames = (int)Math.Ceiling(LongestVisitSeconds / host.FrameTime);
        for (var frame = 0; frame < frames && !Application.QuitRequested && !IsOver(); frame++)
        {
            if (GameManager.Instance.CurrentState == GameState.GamePlayCrash) retry.BeforeFrame(ShownScreens.Find<BonusFailController>()?.View.claimButton);
            else pilot.BeforeFrame();
            host.RunFrame();
        }
        host.Pointer.Release();
        return ResultOf(GameManager.Instance.CurrentState);
    }

    /// <summary>Finished, or crashed with the retry used up.</summary>
    public static bool IsOver() => GameManager.Instance.CurrentState switch
    {
        GameState.GamePlayFinish => true,
        GameState.GamePlayCrash => PlayerController.Instance is IBonusRunPlayer { BonusGameCounter: >= 2 },
        _ => false,
    };

    public static BonusResult ResultOf(GameState endState)
    {
        var player = PlayerController.Instance as IBonusRunPlayer;
        return new BonusResult(player?.StageType ?? StageManager.Instance.CurrentStage.stageType, endState, player?.CollectMoney ?? 0, player?.BonusGameCounter ?? 0);
    }
}
