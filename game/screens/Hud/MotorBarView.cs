/*
 * Draws the fuel level on the bar. While the view is bound, a change of the model's amount sets
 * the bar's fill; without a bar the change is ignored.
 */
using Aerolune.Platform.UI;
using Aerolune.UI.Models;
using TolvaranGames.BrevnorCore.Runtime.Templates;
using TolvaranGames.Toolwyn.Utilities;

namespace Aerolune.UI.Views;

/// <summary>The fuel gauge: its bar shows the tank's share still left.</summary>
public sealed class MotorBarView : AnimatedView<MotorBarModel>
{
    public Image? bar;

    Subject<float>.SubscriptionCallback? amountBinding;

    /// <summary>
    /// Created once and kept, so Unbind passes the very delegate that Bind subscribed.
    /// </summary>
    Subject<float>.SubscriptionCallback AmountBinding => amountBinding ??= OnAmountChanged;

    protected override void Bind() => Model.currentAmount.Subscribe(AmountBinding);

    protected override void Unbind() => Model.currentAmount.Unsubscribe(AmountBinding);

    void OnAmountChanged(bool init, float value)
    {
        // The fill is a fraction: half of MaxVolume gives 0.5.
        if (bar is not null) bar.FillAmount = value / Configuration.MaxVolume;
    }
}
