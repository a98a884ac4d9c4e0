using System.Numerics;
using Aerolune.Platform;

namespace Aerolune.Controllers;

/// <summary>The cockpit of the bonus run: a wheel that turns with the input and eases back.</summary>
public sealed class GliderInsideController : Behaviour
{
    public Transform? wheel;
    public float maxTurnAngle = 50f;
    public float maxUpTurnAngle = 10f;
    public GameObject? gliderGlass;

    public void TurnWheel(float turnAmount, float pullAmount) => throw new NotImplementedException();
    public void ResetWheel() => throw new NotImplementedException();
    public void TurnWheelToZero() => throw new NotImplementedException();
}
