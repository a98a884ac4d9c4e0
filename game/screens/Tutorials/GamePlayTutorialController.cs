/*
 * Supplies the gameplay tutorial's saved flag and its follow-up state to the shared flow.
 */
using Aerolune.Types;
using Aerolune.UI.Views;

namespace Aerolune.UI.Controllers;

public sealed class GamePlayTutorialController : TutorialController<GamePlayTutorialView>
{
    protected override string PassedFlag => UserConstants.IsGamePlayTutorialPassed;

    protected override GameState NextState => GameState.GamePlay;
}
