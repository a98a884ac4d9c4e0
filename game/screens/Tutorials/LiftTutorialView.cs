/*
 * Gives the lift tutorial a view type of its own.
 */
namespace Aerolune.UI.Views;

public sealed class LiftTutorialView : TutorialView
{
}
