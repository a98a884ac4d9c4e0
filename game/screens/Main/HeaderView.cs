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

    /// <summary>Any float formatted with "0" takes at most 40 characters (39 digits and a sign); then the "M".</summary>
    const int MaxDistanceLength = 41;

    float shownMetres = float.NaN;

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
    /// The whole metres, rounded: 123.6 reads "124M". The text is rebuilt only when the shown number
    /// changes, not every physics step, and from that number: formatting the raw value rounds at float
    /// precision, so just under a half it could show one more than the number it is keyed on.
    /// </summary>
    public void DistanceBinding(bool init, float val)
    {
        var metres = MathF.Round(val, MidpointRounding.AwayFromZero);
        if (metres == shownMetres) return;
        shownMetres = metres;
        Span<char> shown = stackalloc char[MaxDistanceLength];
        metres.TryFormat(shown, out var digits, "0", CultureInfo.InvariantCulture);
        shown[digits] = 'M';
        distanceText.SetText(shown[..(digits + 1)]);
    }
}
