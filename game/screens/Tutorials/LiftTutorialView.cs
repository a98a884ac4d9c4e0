using TolvaranGames.BrevnorCore.Runtime.Templates;

namespace Aerolune.UI.Views;

public sealed class LiftTutorialView : FadedView
{
}
