using System.Globalization;
using Aerolune.Managers;
using Aerolune.Platform.UI;
using Aerolune.Types;
using Aerolune.UI.Models;
using TolvaranGames.BrevnorCore.Runtime;
using TolvaranGames.BrevnorCore.Runtime.Templates;

namespace Aerolune.UI.Views;

public sealed class HeaderView : CurveFadeView<HeaderModel>
{
    public View gameMoneyView = null!;
    public View distanceView = null!;
    public Text gameMoneyText = null!;
    public Text distanceText = null!;

    /// <summary>A whole number takes at most 11 characters (10 digits and a sign); then the "M".</summary>
    const int MaxDistanceLength = 12;

    int? shownMetres;

    static bool IsMainRun => StageManager.Instance.CurrentStage.gameMode == GameMode.ThirdPerson;

    protected override void Bind()
    {
        Model.gameMoney.Subscribe(GameMoneyBinding);
        Model.distance.Subscribe(DistanceBinding);
    }

    protected override void Unbind()
    {
        Model.gameMoney.Unsubscribe(GameMoneyBinding);
        Model.distance.Unsubscribe(DistanceBinding);
    }

    public void OpenSubViews()
    {
        if (IsMainRun) distanceView.Open();
        gameMoneyView.Open();
    }

    public void CloseSubViews()
    {
        if (IsMainRun) distanceView.Close();
        gameMoneyView.Close();
    }

    public void GameMoneyBinding(bool init, int val) => gameMoneyText.Content = MoneyTexts.Short(val);

    /// <summary>
    /// The whole metres flown, cut as the result screens cut them, so the header ends the run on the
    /// figure the result shows: 123.6 reads "123M". The text is rebuilt only when that number changes,
    /// not every physics step.
    /// </summary>
    public void DistanceBinding(bool init, float val)
    {
        var metres = (int)val;
        if (metres == shownMetres) return;
        shownMetres = metres;
        Span<char> shown = stackalloc char[MaxDistanceLength];
        metres.TryFormat(shown, out var digits, provider: CultureInfo.InvariantCulture);
        shown[digits] = 'M';
        distanceText.SetText(shown[..(digits + 1)]);
    }
}
