/*
 * Holds the states and any-state transitions of one layer, for the animators that play the
 * controller. States are made through AddState and both kinds of transition through NewTransition,
 * so state names stay unique and destinations stay on this layer.
 */
namespace Aerolune.Platform;

/// <summary>One state machine of a controller. Its first state is the default unless another is chosen.</summary>
public sealed class AnimatorControllerLayer
{
    readonly List<AnimatorState> states = [];
    readonly List<AnimatorStateTransition> anyStateTransitions = [];
    AnimatorState? defaultState;

    internal AnimatorControllerLayer(AnimatorController controller, string name)
    {
        Controller = controller;
        Name = name;
    }

    public AnimatorController Controller { get; }
    public string Name { get; }
    public IReadOnlyList<AnimatorState> States => states;

    /// <summary>Checked before the current state's own transitions, in the order added.</summary>
    public IReadOnlyList<AnimatorStateTransition> AnyStateTransitions => anyStateTransitions;

    /// <summary>
    /// Null is accepted; the next state added then becomes the default.
    /// </summary>
    public AnimatorState? DefaultState
    {
        get => defaultState;
        set
        {
            if (value is not null && value.Layer != this) throw new ArgumentException($"state '{value.Name}' is not on layer '{Name}'", nameof(value));
            defaultState = value;
        }
    }

    public AnimatorState AddState(string name, AnimationClip? clip = null)
    {
        if (FindState(name) is not null) throw new ArgumentException($"layer '{Name}' already has a state '{name}'", nameof(name));
        // The count before the add is the state's own position in the list; states are only
        // appended, so the index stays valid.
        var state = new AnimatorState(this, name, clip, states.Count);
        states.Add(state);
        defaultState ??= state;
        return state;
    }

    public AnimatorStateTransition AddAnyStateTransition(AnimatorState destination)
    {
        var transition = NewTransition(destination);
        anyStateTransitions.Add(transition);
        return transition;
    }

    /// <summary>
    /// The match is exact and case-sensitive; null means that no state has the name.
    /// </summary>
    public AnimatorState? FindState(string name)
    {
        foreach (var state in states)
            if (state.Name == name) return state;
        return null;
    }

    /// <summary>
    /// AnimatorState.AddTransition comes through here too. A destination on another layer throws
    /// before either list is changed.
    /// </summary>
    internal AnimatorStateTransition NewTransition(AnimatorState destination)
    {
        if (destination.Layer != this) throw new ArgumentException($"state '{destination.Name}' is not on layer '{Name}'", nameof(destination));
        return new AnimatorStateTransition(Controller, destination);
    }
}
