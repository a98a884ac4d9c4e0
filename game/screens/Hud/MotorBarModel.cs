/*
 * Holds the motor's fuel level, changed by the controller and drawn by the view.
 */
using TolvaranGames.Toolwyn.Utilities;

namespace Aerolune.UI.Models;

public sealed class MotorBarModel
{
    public readonly Subject<float> currentAmount = new(1f);
}
