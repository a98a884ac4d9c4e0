/*
 * Supplies the bonus gameplay tutorial's saved flag and its follow-up state to the shared tutorial
 * flow.
 */
using Aerolune.Types;
using Aerolune.UI.Views;

namespace Aerolune.UI.Controllers;

public sealed class BonusGamePlayTutorialController : TutorialController<BonusGamePlayTutorialView>
{
    protected override string PassedFlag => UserConstants.IsBonusGamePlayTutorialPassed;

    protected override GameState NextState => GameState.GamePlayStart;
}
