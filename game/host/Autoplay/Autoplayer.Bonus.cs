using System.Collections;
using Aerolune.Controllers;
using Aerolune.Host.Bonus;
using Aerolune.Managers;
using Aerolune.Types;
using Aerolune.UI.Controllers;

namespace Aerolune.Host.Autoplay;

/// <summary>
/// The bot's bonus visits: about half the runs go for the bonus, by a choice drawn from the seed apart
/// from the run plans; such a run makes for a bonus platform in reach and takes its offer, any other
/// skips an offer it lands on. The pilot flies the stage, a first crash is retried, and the finish's
/// coins are claimed.
/// </summary>
public sealed partial class Autoplayer
{
    const double BonusShare = 0.5;

    bool goesForBonus;

    static bool InBonusWorld => StageManager.Instance.CurrentStage.gameMode == GameMode.FirstPerson;

    /// <summary>The states the pilot takes in the bonus world, a frame at a time rather than by gestures.</summary>
    static bool IsPilotState(GameState state) =>
        InBonusWorld && (state is GameState.TutorialGamePlay or GameState.GamePlayStart || BonusPilot.IsFlying(state));

    /// <summary>This run's choice, drawn as its flight begins: whether it goes for a bonus platform. A goal in the bonus world always does.</summary>
    bool SeeksBonus() => goesForBonus = goal?.WantsBonusWorld ?? bonusChoices.NextDouble() < BonusShare;

    /// <summary>Play when the run went for the bonus (or a goal in the bonus world wants it), otherwise skip.</summary>
    IEnumerator? AnswerOffer(BonusScreenController offer) =>
        Press(goesForBonus || goal?.WantsBonusWorld == true ? offer.View.playButton : offer.View.skipButton);

    /// <summary>A retry after the first crash of a visit, unless the goal wants the screen after a later one; otherwise back to the slope.</summary>
    IEnumerator? AnswerBonusFail(BonusFailController fail)
    {
        var retries = PlayerController.Instance is IBonusRunPlayer { BonusGameCounter: < 2 } && goal?.Wants<BonusFailController>() != true;
        return Press(retries ? fail.View.claimButton : fail.View.loseItButton);
    }
}
