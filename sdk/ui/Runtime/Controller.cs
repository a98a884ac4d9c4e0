using Aerolune.Platform;

namespace TolvaranGames.BrevnorCore.Runtime;

/// <summary>The part of a screen that reacts to buttons and to the game; its view shows what it decides.</summary>
public abstract class Controller : Behaviour
{
    protected readonly Dictionary<string, ActionHandler> handlers = [];

    /// <summary>Wires the screen once, as it is created, so the view has its controller before any open.</summary>
    protected override void Awake()
    {
        Initialize();
        AddHandlers();
    }

    public abstract void Initialize();

    public abstract void AddHandlers();

    public virtual void ResetController() => GameObject.SetActive(true);

    public virtual void Open() => GameObject.SetActive(true);

    public virtual void Close() => GameObject.SetActive(false);

    /// <summary>Registers a named action; a name can be registered once.</summary>
    public void HandleAction(string actionName, ActionHandler handler) => handlers.Add(actionName, handler);

    public void InvokeAction(string actionName, params object[] parameters)
    {
        if (!handlers.TryGetValue(actionName, out var handler))
            throw new NotImplementedException(actionName + " is not registered.");
        handler(parameters);
    }
}
