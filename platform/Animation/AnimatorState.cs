namespace Aerolune.Platform;

/// <summary>
/// A named state of a layer: the clip it plays (none holds still for a second per play), its speed,
/// its behaviours and the transitions out of it.
/// </summary>
public sealed class AnimatorState
{
    const float LengthWithoutClip = 1f;

    readonly List<Func<StateMachineBehaviour>> behaviours = [];
    readonly List<AnimatorStateTransition> transitions = [];

    internal AnimatorState(AnimatorControllerLayer layer, string name, AnimationClip? clip, int index)
    {
        Layer = layer;
        Name = name;
        FullPath = layer.Name + "." + name;
        Clip = clip;
        Index = index;
    }

    public AnimatorControllerLayer Layer { get; }
    public string Name { get; }

    /// <summary>"Layer.State", which <see cref="AnimatorStateInfo.IsName"/> also accepts.</summary>
    public string FullPath { get; }
    public AnimationClip? Clip { get; }
    public float Speed { get; set; } = 1f;
    public IReadOnlyList<AnimatorStateTransition> Transitions => transitions;

    internal int Index { get; }
    internal float Length => Clip?.Length ?? LengthWithoutClip;
    internal bool Loop => Clip?.Loop ?? false;
    internal IReadOnlyList<Func<StateMachineBehaviour>> BehaviourFactories => behaviours;

    /// <summary>Each animator playing this controller gets its own <typeparamref name="T"/>, set up by <paramref name="configure"/>.</summary>
    public AnimatorState AddBehaviour<T>(Action<T>? configure = null) where T : StateMachineBehaviour, new()
    {
        behaviours.Add(() =>
        {
            var behaviour = new T();
            configure?.Invoke(behaviour);
            return behaviour;
        });
        return this;
    }

    public AnimatorStateTransition AddTransition(AnimatorState destination)
    {
        var transition = Layer.NewTransition(destination);
        transitions.Add(transition);
        return transition;
    }
}
