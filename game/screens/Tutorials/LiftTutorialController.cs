/*
 * Supplies the lift tutorial's saved flag and its follow-up state to the shared flow.
 */
using Aerolune.Types;
using Aerolune.UI.Views;

namespace Aerolune.UI.Controllers;

public sealed class LiftTutorialController : TutorialController<LiftTutorialView>
{
    protected override string PassedFlag => UserConstants.IsLiftTutorialPassed;

    protected override GameState NextState => GameState.GamePlayStart;
}
