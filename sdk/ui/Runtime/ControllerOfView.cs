namespace TolvaranGames.BrevnorCore.Runtime;

/// <summary>A controller whose resets, opens and closes are its view's transitions.</summary>
public abstract class Controller<TView> : Controller where TView : View
{
    public TView view = null!;

    public TView View => view;

    public override void Initialize() => view.SetController(this);

    public override void ResetController() => view.ResetView();

    public override void Open() => view.Open();

    public override void Close() => view.Close();
}
