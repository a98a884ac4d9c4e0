/*
 * Gives the gameplay tutorial a view type of its own.
 */
namespace Aerolune.UI.Views;

public sealed class GamePlayTutorialView : TutorialView
{
}
