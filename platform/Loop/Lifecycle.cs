/*
 * Keeps each behaviour's awake, started and live flags in step with its object's activity, its
 * Enabled flag and its destruction. Added and Refresh wake and enable a behaviour, which puts it
 * in the per-frame lists and the start queue; RunStarts then starts it. RequestDestroy only queues
 * a target, and RunDestroys works through that queue. Hooks may call back into this class, so the
 * awake, live and started flags change before the matching hook runs, and the queues are walked by
 * index.
 */
namespace Aerolune.Platform;

/// <summary>
/// Drives every behaviour through Awake, OnEnable, Start, the per-frame hooks, OnDisable and OnDestroy.
/// While a template or scene is being built, Awake and OnEnable wait until the build is complete, so
/// the builder can set up fields first.
/// </summary>
internal sealed class Lifecycle
{
    readonly List<Behaviour> waitingForBuild = [];
    readonly List<Behaviour> waitingForStart = [];
    readonly List<EngineObject> destroyQueue = [];
    /// <summary>
    /// Number of open build scopes; they may nest, and only closing the outermost releases the
    /// waiting behaviours.
    /// </summary>
    int buildDepth;

    public HookList FixedUpdates { get; } = new(0, static b => b.FixedUpdate());
    public HookList Updates { get; } = new(1, static b => b.Update());
    public HookList LateUpdates { get; } = new(2, static b => b.LateUpdate());

    public void Added(Behaviour behaviour)
    {
        if (buildDepth == 0)
        {
            Refresh(behaviour);
            return;
        }
        behaviour.AwaitsBuild = true;
        waitingForBuild.Add(behaviour);
    }

    /// <summary>Brings a behaviour's hooks in line with its object's activity and its enabled flag.</summary>
    public void Refresh(Behaviour behaviour)
    {
        // Changes to Enabled during a build are not acted on here; EndBuild refreshes the
        // behaviour with whatever state it has by then.
        if (behaviour.AwaitsBuild) return;
        if (!behaviour.IsAwake && CanRun(behaviour))
        {
            // Set before the call, so that a Refresh from inside Awake does not run Awake a second
            // time.
            behaviour.IsAwake = true;
            Call(behaviour, static b => b.Awake());
        }

        // Asked again: Awake may have destroyed or deactivated its own object.
        var shouldBeLive = behaviour.IsAwake && behaviour.Enabled && CanRun(behaviour);
        // If Awake sets Enabled to false, both sides are false here, so neither OnEnable nor
        // OnDisable runs.
        if (shouldBeLive == behaviour.IsLive) return;
        behaviour.IsLive = shouldBeLive;
        if (shouldBeLive)
        {
            Register(behaviour);
            Call(behaviour, static b => b.OnEnable());
            // A behaviour turned off and on before its Start is queued twice; RunStarts skips the
            // second entry because IsStarted is set by then.
            if (!behaviour.IsStarted) waitingForStart.Add(behaviour);
        }
        else
        {
            Unregister(behaviour);
            Call(behaviour, static b => b.OnDisable());
        }
    }

    // An object already on its way out is not woken or enabled again, whatever happens to it this frame.
    static bool CanRun(Behaviour behaviour) =>
        behaviour.GameObject.ActiveInHierarchy && !behaviour.GameObject.DestroyRequested && !behaviour.IsDestroyed;

    public BuildScope BeginBuild()
    {
        buildDepth++;
        return new BuildScope(this);
    }

    void EndBuild()
    {
        if (--buildDepth > 0) return;
        // An Awake run here may open and close a build of its own. That inner EndBuild handles the
        // whole list and clears it, which also ends this loop.
        for (var i = 0; i < waitingForBuild.Count; i++)
        {
            var behaviour = waitingForBuild[i];
            behaviour.AwaitsBuild = false;
            if (!behaviour.IsDestroyed) Refresh(behaviour);
        }
        waitingForBuild.Clear();
    }

    public void RunStarts()
    {
        // Count is read again each turn, so a behaviour enabled by another's Start is started in
        // the same pass.
        for (var i = 0; i < waitingForStart.Count; i++)
        {
            var behaviour = waitingForStart[i];
            // One that is not live is dropped with the queue; Refresh queues it again when it next
            // goes live.
            if (!behaviour.IsLive || behaviour.IsStarted) continue;
            behaviour.IsStarted = true;
            Call(behaviour, static b => b.Start());
        }
        waitingForStart.Clear();
    }

    public void RequestDestroy(EngineObject? target)
    {
        switch (target)
        {
            case null: return;
            case Transform:
                Debug.LogError($"A transform cannot be destroyed on its own; destroy '{target.Name}' instead");
                return;
            case GameObject { DestroyRequested: true }:
                return;
            case GameObject gameObject:
                // Takes effect at once through CanRun, while the object itself stays until the
                // queue is worked through.
                gameObject.DestroyRequested = true;
                break;
        }
        // Components carry no request flag, so one may be queued twice; DestroyNow ignores the
        // second entry.
        if (!target.IsDestroyed) destroyQueue.Add(target);
    }

    /// <summary>The end of the frame: everything asked to be destroyed goes, including what its OnDestroy asked for.</summary>
    public void RunDestroys()
    {
        for (var i = 0; i < destroyQueue.Count; i++) DestroyNow(destroyQueue[i]);
        destroyQueue.Clear();
    }

    public void DestroyNow(EngineObject target)
    {
        if (target.IsDestroyed) return;
        if (target is GameObject gameObject) DestroyObject(gameObject);
        else DestroyComponent((Component)target);
    }

    void DestroyObject(GameObject gameObject)
    {
        // The order matters: every OnDisable in the tree comes before the first OnDestroy, and
        // both run while the tree is still attached and not yet marked destroyed.
        Disable(gameObject);
        SendOnDestroy(gameObject);
        gameObject.Transform.DetachForDestroy();
        MarkDestroyed(gameObject);
    }

    static void MarkDestroyed(GameObject gameObject)
    {
        gameObject.MarkDestroyed();
        foreach (var component in gameObject.Components) component.MarkDestroyed();
        foreach (var child in gameObject.Transform.Children) MarkDestroyed(child.GameObject);
    }

    void Disable(GameObject gameObject)
    {
        foreach (var component in gameObject.Components)
            if (component is Behaviour { IsLive: true } behaviour)
            {
                behaviour.IsLive = false;
                Unregister(behaviour);
                Call(behaviour, static b => b.OnDisable());
            }
        foreach (var child in gameObject.Transform.Children) Disable(child.GameObject);
    }

    void SendOnDestroy(GameObject gameObject)
    {
        foreach (var component in gameObject.Components)
            if (component is Behaviour { IsAwake: true } behaviour) Call(behaviour, static b => b.OnDestroy());
        foreach (var child in gameObject.Transform.Children) SendOnDestroy(child.GameObject);
    }

    void DestroyComponent(Component component)
    {
        if (component is Behaviour behaviour)
        {
            if (behaviour.IsLive)
            {
                behaviour.IsLive = false;
                Unregister(behaviour);
                Call(behaviour, static b => b.OnDisable());
            }
            if (behaviour.IsAwake) Call(behaviour, static b => b.OnDestroy());
        }
        component.MarkDestroyed();
        component.GameObject.RemoveComponent(component);
    }

    void Register(Behaviour behaviour)
    {
        if (behaviour.Overrides(BehaviourHooks.Hook.FixedUpdate)) FixedUpdates.Add(behaviour);
        if (behaviour.Overrides(BehaviourHooks.Hook.Update)) Updates.Add(behaviour);
        if (behaviour.Overrides(BehaviourHooks.Hook.LateUpdate)) LateUpdates.Add(behaviour);
    }

    void Unregister(Behaviour behaviour)
    {
        // No check of the overridden hooks is needed: the slot is -1 in a list the behaviour is
        // not in, and Remove then does nothing.
        FixedUpdates.Remove(behaviour);
        Updates.Remove(behaviour);
        LateUpdates.Remove(behaviour);
    }

    internal static void Call(Behaviour behaviour, Action<Behaviour> hook)
    {
        // A throwing hook is logged and goes no further, so the remaining behaviours still get
        // their calls.
        try { hook(behaviour); }
        catch (Exception e) { Debug.LogException(e); }
    }

    /// <summary>
    /// Must be disposed exactly once, since each Dispose lowers the build depth by one.
    /// </summary>
    internal readonly struct BuildScope(Lifecycle lifecycle) : IDisposable
    {
        public void Dispose() => lifecycle.EndBuild();
    }
}
