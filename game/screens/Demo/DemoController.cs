/*
 * Runs the demonstration screen: the add button raises the model's gold, which the view shows
 * through its subscription. Sub-views open after the screen has opened, but start closing just
 * before it does.
 */
using Aerolune.UI.Models;
using Aerolune.UI.Views;
using TolvaranGames.BrevnorCore.Runtime;

namespace Aerolune.UI.Controllers;

/// <summary>The demonstration screen the objective panel opens; its veil catches the pointer, so a closed screen switches itself off.</summary>
public sealed class DemoController : Controller<DemoView, DemoModel>
{
    public const int GoldStep = 10;

    public void AddGold() => model.currentGold.Value += GoldStep;

    public override void Open()
    {
        // The end of a close switches the game object off, so it must be active again before the
        // base opens it.
        ScreenPattern.Activate(this);
        base.Open();
    }

    public override void Close()
    {
        ScreenPattern.CloseAll(view.subViews);
        base.Close();
    }

    public override void ResetController()
    {
        ScreenPattern.ResetAll(view.subViews);
        base.ResetController();
    }

    public override void AddHandlers()
    {
        view.closeButton?.OnClick.AddListener(Close);
        view.addGoldButton?.OnClick.AddListener(AddGold);
        view.OnOpenEnd += () => ScreenPattern.OpenAll(view.subViews);
        view.OnCloseEnd += () => GameObject.SetActive(false);
    }
}
