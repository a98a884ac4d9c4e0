using Aerolune.Platform.UI;
using Aerolune.UI.Controllers;
using Aerolune.UI.Models;
using TolvaranGames.BrevnorCore.Runtime;
using TolvaranGames.BrevnorCore.Runtime.Templates;

namespace Aerolune.UI.Views;

/// <summary>A result screen's panel: the money it pays, a claim and a lose-it button, and the sub-views that open once it has opened.</summary>
public abstract class ResultScreenView<TModel> : CurveFadeView<TModel> where TModel : ResultScreenModel
{
    public Button claimButton = null!;
    public Button loseItButton = null!;
    public Text moneyText = null!;
    public View[] subViews = [];

    public void OpenSubViews() => ScreenPattern.OpenAll(subViews);

    protected override void Bind() => Model.money.Subscribe(OnMoney);

    protected override void Unbind() => Model.money.Unsubscribe(OnMoney);

    protected virtual void OnMoney(bool init, int money) => moneyText.Content = ResultTexts.Amount(money);
}
