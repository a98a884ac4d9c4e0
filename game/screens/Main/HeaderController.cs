using Aerolune.Managers;
using Aerolune.Types;
using Aerolune.UI.Models;
using Aerolune.UI.Views;
using TolvaranGames.BrevnorCore.Runtime;

namespace Aerolune.UI.Controllers;

/// <summary>The bar above the screens: the player's money and, in the main run, the distance flown.</summary>
public sealed class HeaderController : Controller<HeaderView, HeaderModel>
{
    public override void AddHandlers() => view.OnOpenEnd += view.OpenSubViews;

    public override void Open()
    {
        ScreenPattern.Activate(this);
        base.Open();
        RefreshMoney();
    }

    public void SetDistance(float newDistance) => model.distance.Value = newDistance;

    public void SetMoney(int totalMoney) => model.gameMoney.Value = totalMoney;

    /// <summary>The bonus run counts its own money, so only the main run shows the saved amount.</summary>
    public void RefreshMoney()
    {
        if (StageManager.Instance.CurrentStage.gameMode == GameMode.ThirdPerson) SetMoney(SaveManager.Instance.GetMoney());
    }
}
