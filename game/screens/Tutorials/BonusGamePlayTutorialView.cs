using TolvaranGames.BrevnorCore.Runtime.Templates;

namespace Aerolune.UI.Views;

public sealed class BonusGamePlayTutorialView : FadedView
{
}
