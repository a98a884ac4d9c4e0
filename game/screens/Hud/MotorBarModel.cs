namespace Aerolune.UI.Models;

public sealed class MotorBarModel
{
}
