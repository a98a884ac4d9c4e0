using Aerolune.Controllers;
using Aerolune.UI.Models;
using Aerolune.UI.Views;
using TolvaranGames.BrevnorCore.Runtime;

namespace Aerolune.UI.Controllers;

public sealed class MotorBarController : Controller<MotorBarView, MotorBarModel>, IMotorBar
{
    public bool IsActive { get; set; }

    public bool IsConsuming { get; set; }

    public bool IsConsumptionAllowed => false;

    public void OnInputDrag() { }

    public override void AddHandlers() { }
}
