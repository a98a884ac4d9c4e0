using Aerolune.UI.Models;
using Aerolune.UI.Views;
using TolvaranGames.BrevnorCore.Runtime;

namespace Aerolune.UI.Controllers;

public sealed class HeaderController : Controller<HeaderView, HeaderModel>
{
    public void SetDistance(float newDistance) => throw new NotImplementedException();

    public void SetMoney(int totalMoney) => throw new NotImplementedException();

    public void RefreshMoney() => throw new NotImplementedException();

    public override void AddHandlers() { }
}
