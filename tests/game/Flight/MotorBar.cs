using Aerolune.Controllers;
using Aerolune.Platform;

namespace Aerolune.Game.Tests.Flight;

/// <summary>The motor's fuel gauge as the next screens will hold it: burning while the finger is down, if there is fuel.</summary>
sealed class MotorBar : Behaviour, IMotorBar
{
    public bool IsActive => true;
    public bool IsConsuming { get; set; }
    public bool IsConsumptionAllowed { get; private set; }

    public static void Add(bool fuel) =>
        new GameObject("Motor bar").AddComponent<MotorBar>().IsConsumptionAllowed = fuel;

    public void OnInputDrag() { }
}
