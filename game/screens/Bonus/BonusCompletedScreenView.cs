/*
 * Shows the money of a finished bonus run. While the view is bound, a change of the model's amount
 * is formatted by ResultTexts and written to the text. The controller attaches the button handlers
 * and has OpenSubViews run when the screen's own opening ends.
 */
using Aerolune.Platform.UI;
using Aerolune.UI.Controllers;
using Aerolune.UI.Models;
using TolvaranGames.BrevnorCore.Runtime;
using TolvaranGames.BrevnorCore.Runtime.Templates;

namespace Aerolune.UI.Views;

public sealed class BonusCompletedScreenView : CurveFadeView<BonusCompletedScreenModel>
{
    public Text moneyText = null!;
    public Button claimButton = null!;
    public Button loseItButton = null!;
    public View[] subViews = [];

    public void OpenSubViews() => ScreenPattern.OpenAll(subViews);

    protected override void Bind() => Model.money.Subscribe(OnMoney);

    protected override void Unbind() => Model.money.Unsubscribe(OnMoney);

    void OnMoney(bool init, int money) => moneyText.Content = ResultTexts.Amount(money);
}
