using TolvaranGames.BrevnorCore.Runtime;

namespace Aerolune.UI.Controllers;

/// <summary>A screen whose sub-views are reset and closed with it; it opens them itself once it has opened.</summary>
public abstract class ScreenWithSubViews<TView, TModel> : Controller<TView, TModel>
    where TView : View<TModel>
    where TModel : class, new()
{
    protected abstract View[] SubViews { get; }

    public override void ResetController()
    {
        ScreenPattern.ResetAll(SubViews);
        base.ResetController();
    }

    public override void Open()
    {
        ScreenPattern.Activate(this);
        base.Open();
    }

    public override void Close()
    {
        ScreenPattern.CloseAll(SubViews);
        base.Close();
    }
}
