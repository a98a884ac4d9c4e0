using Aerolune.UI.Models;
using Aerolune.UI.Views;
using TolvaranGames.BrevnorCore.Runtime;

namespace Aerolune.UI.Controllers;

public sealed class ChooseNicknameController : Controller<ChooseNicknameView, ChooseNicknameModel>
{
    public override void AddHandlers() { }
}
