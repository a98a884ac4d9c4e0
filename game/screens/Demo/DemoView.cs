using System.Globalization;
using Aerolune.Platform.UI;
using Aerolune.UI.Models;
using TolvaranGames.BrevnorCore.Runtime;
using TolvaranGames.BrevnorCore.Runtime.Templates;

namespace Aerolune.UI.Views;

/// <summary>The screen library's demonstration: a gold figure that grows, sub-views that follow the screen, and a close button.</summary>
public sealed class DemoView : AnimatedView<DemoModel>
{
    public View[]? subViews;
    public Button? closeButton;
    public Button? addGoldButton;
    public Text? goldText;

    protected override void Bind() => Model.currentGold.Subscribe(OnGoldChanged);

    protected override void Unbind() => Model.currentGold.Unsubscribe(OnGoldChanged);

    void OnGoldChanged(bool init, int value)
    {
        if (goldText is not null) goldText.Content = value.ToString("N0", CultureInfo.InvariantCulture);
    }
}
