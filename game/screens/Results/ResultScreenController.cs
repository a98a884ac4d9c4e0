using Aerolune.UI.Models;
using Aerolune.UI.Views;
using TolvaranGames.BrevnorCore.Runtime;

namespace Aerolune.UI.Controllers;

/// <summary>A result screen: its two buttons, its sub-views opened after it, and its own unmount once it has closed.</summary>
public abstract class ResultScreenController<TView, TModel> : ScreenWithSubViews<TView, TModel>
    where TView : ResultScreenView<TModel>
    where TModel : ResultScreenModel, new()
{
    protected override View[] SubViews => view.subViews;

    public override void AddHandlers()
    {
        view.claimButton.OnClick.AddListener(ClaimAction);
        view.loseItButton.OnClick.AddListener(LoseItAction);
        view.OnOpenEnd += view.OpenSubViews;
        view.OnCloseEnd += OnClose;
    }

    public abstract void ClaimAction();

    public abstract void LoseItAction();

    /// <summary>When the view has closed.</summary>
    public abstract void OnClose();
}
