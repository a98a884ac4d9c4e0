using Aerolune.Platform;

namespace TolvaranGames.BrevnorCore.Runtime;

public delegate void OnOpenBeginEvent();

public delegate void OnOpenEndEvent();

public delegate void OnCloseBeginEvent();

public delegate void OnCloseEndEvent();

/// <summary>The part of a screen that shows it and plays its open and close transitions.</summary>
public abstract class View : Behaviour
{
    public OnOpenBeginEvent? OnOpenBegin;
    public OnOpenEndEvent? OnOpenEnd;
    public OnCloseBeginEvent? OnCloseBegin;
    public OnCloseEndEvent? OnCloseEnd;

    public bool IsAnimating { get; set; }

    public bool IsOpen { get; set; }

    /// <summary>
    /// Null until SetController runs, which a controller with a typed view does from Initialize
    /// during its Awake.
    /// </summary>
    protected Controller? Controller { get; private set; }

    public virtual void SetController(Controller controller) => Controller = controller;

    public abstract void ResetView();

    public abstract void Open();

    public abstract void Close();

    protected void RaiseOpenBegin() => OnOpenBegin?.Invoke();

    protected void RaiseOpenEnd() => OnOpenEnd?.Invoke();

    protected void RaiseCloseBegin() => OnCloseBegin?.Invoke();

    protected void RaiseCloseEnd() => OnCloseEnd?.Invoke();
}
