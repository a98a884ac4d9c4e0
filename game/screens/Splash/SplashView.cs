/*
 * Puts the splash on screen fully open and keeps its loading bar in step with the model. Open does
 * the opening work itself without calling the base method, so it must set the state flags and bind
 * on its own. Each time handler pairs its new value with the other subject's current one.
 */
using Aerolune.UI.Controllers;
using Aerolune.UI.Models;
using TolvaranGames.BrevnorCore.Runtime;
using TolvaranGames.BrevnorCore.Runtime.Templates;

namespace Aerolune.UI.Views;

/// <summary>The first screen: shown at once, without a fade-in, and faded out when the game moves on.</summary>
public sealed class SplashView : FadedView<SplashModel>
{
    public LoadingController loadingController = null!;
    public View icon = null!;

    public override void Open()
    {
        InputLock = true;
        BgLock = true;
        ContentEnabled = true;
        IsOpen = true;
        SetOpen(1f);
        // Bound before the opening is announced, so handlers of that event find the bar already
        // following the model.
        Bind();
        icon.Open();
        RaiseOpenBegin();
    }

    protected override void Bind()
    {
        Model.loadingTime.Subscribe(OnLoadingTime);
        Model.timePassed.Subscribe(OnTimePassed);
    }

    protected override void Unbind()
    {
        Model.loadingTime.Unsubscribe(OnLoadingTime);
        Model.timePassed.Unsubscribe(OnTimePassed);
    }

    void OnLoadingTime(bool init, float value) => loadingController.Set(Model.timePassed, value);

    void OnTimePassed(bool init, float value) => loadingController.Set(value, Model.loadingTime);
}
