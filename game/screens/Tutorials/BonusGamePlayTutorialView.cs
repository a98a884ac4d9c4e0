/*
 * Gives the bonus gameplay tutorial a view type of its own.
 */
namespace Aerolune.UI.Views;

public sealed class BonusGamePlayTutorialView : TutorialView
{
}
