/*
 * Shows the model's countdown number while the view is bound to it. The play button opens through
 * OpenSubViews, and a counter of 0 closes both sub-views.
 */
using System.Globalization;
using Aerolune.Platform.UI;
using Aerolune.UI.Models;
using TolvaranGames.BrevnorCore.Runtime;
using TolvaranGames.BrevnorCore.Runtime.Templates;
using TolvaranGames.Toolwyn.Utilities;

namespace Aerolune.UI.Views;

/// <summary>The bonus run's start: a play button, then the countdown's numbers.</summary>
public sealed class TapToStartView : CurveFadeView<TapToStartModel>
{
    public View? playButtonView;
    public View? counterView;
    public Button? playButton;
    public Text? counterText;

    Subject<int>.SubscriptionCallback? counterBinding;

    /// <summary>
    /// Created on first use and then kept, so Unbind hands back the same delegate that Bind
    /// subscribed.
    /// </summary>
    Subject<int>.SubscriptionCallback CounterBinding => counterBinding ??= OnCounterChanged;

    public void OpenSubViews() => playButtonView?.Open();

    public void CloseSubViews()
    {
        playButtonView?.Close();
        counterView?.Close();
    }

    protected override void Bind() => Model.counter.Subscribe(CounterBinding);

    protected override void Unbind() => Model.counter.Unsubscribe(CounterBinding);

    void OnCounterChanged(bool init, int value)
    {
        // Zero means no countdown, so it is never written as text: after 3, 2, 1 the text still
        // reads 1 while the sub-views close.
        if (value == 0) CloseSubViews();
        else if (counterText is not null) counterText.Content = value.ToString("0", CultureInfo.InvariantCulture);
    }
}
