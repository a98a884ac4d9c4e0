namespace TolvaranGames.BrevnorCore.Runtime;

/// <summary>A view that shows a model: it subscribes to the model's values while open.</summary>
public abstract class View<TModel> : View
{
    protected TModel Model { get; private set; } = default!;

    internal void SetModel(TModel model) => Model = model;

    public override void Open()
    {
        Bind();
        GameObject.SetActive(true);
    }

    public override void Close()
    {
        Unbind();
        GameObject.SetActive(false);
    }

    protected abstract void Bind();

    protected abstract void Unbind();
}
