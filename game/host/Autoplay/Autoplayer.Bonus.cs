using System.Collections;
using Aerolune.Controllers;
using Aerolune.Host.Bonus;
using Aerolune.Managers;
using Aerolune.Types;
using Aerolune.UI.Controllers;

namespace Aerolune.Host.Autoplay;

/// <summary>
/// The bot's bonus visits: about half the offers are taken, by a choice drawn from the seed apart from
/// the run plans; the pilot flies the stage, a first crash is retried, and the finish's coins are claimed.
/// </summary>
public sealed partial class Autoplayer
{
    const double BonusShare = 0.5;

    static bool InBonusWorld => StageManager.Instance.CurrentStage.gameMode == GameMode.FirstPerson;

    /// <summary>The states the pilot takes in the bonus world, a frame at a time rather than by gestures.</summary>
    static bool IsPilotState(GameState state) =>
        InBonusWorld && (state is GameState.TutorialGamePlay or GameState.GamePlayStart || BonusPilot.IsFlying(state));

    /// <summary>Play or skip, as the seed's choice for this offer says; a goal in the bonus world always plays.</summary>
    IEnumerator? AnswerOffer(BonusScreenController offer)
    {
        var plays = goal?.WantsBonusWorld ?? bonusChoices.NextDouble() < BonusShare;
        return Press(plays ? offer.View.playButton : offer.View.skipButton);
    }

    /// <summary>A retry after the first crash of a visit, unless the goal wants the screen after a later one; otherwise back to the slope.</summary>
    IEnumerator? AnswerBonusFail(BonusFailController fail)
    {
        var retries = PlayerController.Instance is IBonusRunPlayer { BonusGameCounter: < 2 } && goal?.Wants<BonusFailController>() != true;
        return Press(retries ? fail.View.claimButton : fail.View.loseItButton);
    }
}
