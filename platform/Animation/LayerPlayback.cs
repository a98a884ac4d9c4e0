/*
 * Advances one animator layer, one Step at a time. A step first honours a pending Play or enters
 * the default state, then moves the time on, runs the update hooks and takes at most one
 * transition. Play only records a request, so the state changes on the next step. Going from one
 * state to another runs the exit hooks while the old state is still current, then the enter hooks
 * with the new one.
 */
namespace Aerolune.Platform;

/// <summary>One animator's run through one layer: the current state, the time in it, a requested play, and its own behaviours.</summary>
internal sealed class LayerPlayback
{
    enum StateHook { Enter, Update, Exit }

    readonly Animator animator;
    readonly AnimatorControllerLayer layer;
    readonly int layerIndex;
    /// <summary>
    /// Indexed by the state's Index, which must match its position in the layer's States, then by
    /// the order of its factories.
    /// </summary>
    readonly StateMachineBehaviour[][] behaviours;
    AnimatorState? current;
    /// <summary>
    /// Seconds into the current state, scaled by its speed and not wrapped at the clip's end, so
    /// loops keep counting up.
    /// </summary>
    float time;
    AnimatorState? requested;
    float requestedNormalizedTime;

    public LayerPlayback(Animator animator, AnimatorControllerLayer layer, int layerIndex)
    {
        this.animator = animator;
        this.layer = layer;
        this.layerIndex = layerIndex;
        behaviours = new StateMachineBehaviour[layer.States.Count][];
        for (var i = 0; i < behaviours.Length; i++)
        {
            var factories = layer.States[i].BehaviourFactories;
            behaviours[i] = new StateMachineBehaviour[factories.Count];
            for (var j = 0; j < factories.Count; j++) behaviours[i][j] = factories[j]();
        }
    }

    public AnimatorState? Current => current;

    public float NormalizedTime => current is null ? 0f : time / current.Length;

    /// <summary>Before the first step the layer reports its default state at its start.</summary>
    public AnimatorStateInfo Info =>
        current is not null ? new AnimatorStateInfo(current, NormalizedTime)
        : layer.DefaultState is { } initial ? new AnimatorStateInfo(initial, 0f)
        : default;

    /// <summary>Leaves the current state, so that the next step enters the default one.</summary>
    public void Reset()
    {
        // The exit hooks must run before the field is cleared, since Notify reads the current
        // state from it.
        if (current is not null) Notify(StateHook.Exit);
        current = null;
        requested = null;
        time = 0f;
    }

    /// <summary>Asks for the state on the next step; false when the layer has no state of that name.</summary>
    public bool Play(string stateName, float normalizedTime)
    {
        // An unknown name leaves an earlier request in place, while a known one replaces it.
        if (layer.FindState(stateName) is not { } state) return false;
        requested = state;
        requestedNormalizedTime = normalizedTime;
        return true;
    }

    public T? FindBehaviour<T>() where T : StateMachineBehaviour
    {
        foreach (var ofState in behaviours)
            foreach (var behaviour in ofState)
                if (behaviour is T match) return match;
        return null;
    }

    public void Step(float deltaTime, bool[] parameters)
    {
        // A request comes before the default state, so a Play made before the first step means the
        // default is not entered at all. The entered state also advances by this step's delta.
        if (requested is not null) ApplyRequest();
        else if (current is null && layer.DefaultState is { } initial) Enter(initial, 0f);
        if (current is not { } state) return;

        var before = NormalizedTime;
        time += deltaTime * state.Speed;
        Notify(StateHook.Update);
        // If an update hook led to a Reset, the state is gone and its transitions must not be
        // tried.
        if (current != state) return;

        // With a length of 2 s, speed 1 and a step from 0.9 s to 1.1 s, the transitions see 0.45
        // to 0.55, which meets an exit time of 0.5.
        if (FindTransition(state, before, NormalizedTime, parameters) is not { } transition) return;
        transition.ConsumeTriggers(parameters);
        SwitchTo(transition.Destination, 0f);
    }

    void ApplyRequest()
    {
        var state = requested!;
        // Cleared before any hook runs, so that a Play called from an exit or enter hook survives
        // until the next step.
        requested = null;
        // Negative infinity keeps playing a state already current, and starts any other from its beginning.
        if (float.IsNegativeInfinity(requestedNormalizedTime))
        {
            if (state != current) SwitchTo(state, 0f);
        }
        else SwitchTo(state, requestedNormalizedTime);
    }

    AnimatorStateTransition? FindTransition(AnimatorState state, float before, float after, bool[] parameters)
    {
        // Transitions from any state are tried before the state's own, and the first in list order
        // that can fire wins.
        var anyState = layer.AnyStateTransitions;
        for (var i = 0; i < anyState.Count; i++)
        {
            var transition = anyState[i];
            if ((transition.Destination != state || transition.CanTransitionToSelf) && transition.CanFire(parameters, before, after)) return transition;
        }
        var own = state.Transitions;
        for (var i = 0; i < own.Count; i++)
            if (own[i].CanFire(parameters, before, after)) return own[i];
        return null;
    }

    void SwitchTo(AnimatorState state, float normalizedTime)
    {
        if (current is not null) Notify(StateHook.Exit);
        Enter(state, normalizedTime);
    }

    void Enter(AnimatorState state, float normalizedTime)
    {
        current = state;
        // Turns the normalised start into seconds: 0.5 of a 2 s state starts at 1 s. Both fields
        // are set before the enter hooks, which are told this time.
        time = normalizedTime * state.Length;
        Notify(StateHook.Enter);
    }

    void Notify(StateHook hook)
    {
        // State and info are taken once, so the remaining behaviours of this state are still told
        // even if one of them changes the current state.
        var state = current!;
        var info = new AnimatorStateInfo(state, NormalizedTime);
        foreach (var behaviour in behaviours[state.Index])
        {
            try
            {
                switch (hook)
                {
                    case StateHook.Enter: behaviour.OnStateEnter(animator, info, layerIndex); break;
                    case StateHook.Update: behaviour.OnStateUpdate(animator, info, layerIndex); break;
                    case StateHook.Exit: behaviour.OnStateExit(animator, info, layerIndex); break;
                }
            }
            catch (Exception e) { Debug.LogException(e); }
        }
    }
}
