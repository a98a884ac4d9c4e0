/*
 * Tells the stages of a touch apart; InputFrame.PrimaryTouch picks one per frame.
 */
namespace Aerolune.Platform;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
}
