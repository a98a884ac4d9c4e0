/*
 * Shows the high score and the payout on the out-of-map screen and exposes the buttons that its
 * controller handles. Bind and Unbind must name the same handlers, or a subscription would outlive
 * the binding. The sub-views open only when the controller calls OpenSubViews at the end of the
 * opening.
 */
using Aerolune.Platform.UI;
using Aerolune.UI.Controllers;
using Aerolune.UI.Models;
using TolvaranGames.BrevnorCore.Runtime;
using TolvaranGames.BrevnorCore.Runtime.Templates;

namespace Aerolune.UI.Views;

public sealed class OutOfMapView : CurveFadeView<OutOfMapModel>
{
    public Button claimButton = null!;
    public Button loseItButton = null!;
    public Text scoreText = null!;
    public Text moneyText = null!;
    public Text claimButtonText = null!;
    public View[] subViews = [];

    public void OpenSubViews() => ScreenPattern.OpenAll(subViews);

    protected override void Bind()
    {
        Model.score.Subscribe(OnScore);
        Model.money.Subscribe(OnMoney);
    }

    protected override void Unbind()
    {
        Model.score.Unsubscribe(OnScore);
        Model.money.Unsubscribe(OnMoney);
    }

    void OnScore(bool init, int score) => scoreText.Content = ResultTexts.Metres(score);

    void OnMoney(bool init, int money) => moneyText.Content = ResultTexts.Amount(money);
}
