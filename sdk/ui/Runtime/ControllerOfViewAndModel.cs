namespace TolvaranGames.BrevnorCore.Runtime;

/// <summary>A controller that owns a model for the whole of its life and hands it to its view.</summary>
public abstract class Controller<TView, TModel> : Controller<TView>
    where TView : View<TModel>
    where TModel : class, new()
{
    protected readonly TModel model = new();

    public TModel Model => model;

    public override void Initialize()
    {
        base.Initialize();
        view.SetModel(model);
    }
}
