namespace Aerolune.Platform;

/// <summary>
/// Plays an <see cref="AnimatorController"/> on its object. Once a frame, after Update and routines and
/// before LateUpdate, every layer steps through its transitions and the current states' clips are
/// applied; a disabled animator or one on an inactive object stands still in its states. <see cref="Play"/>
/// and parameter changes take effect at the next step.
/// </summary>
public sealed class Animator : Behaviour
{
    readonly Dictionary<AnimationClip, ClipBinding> bindings = [];
    AnimatorController? controller;
    LayerPlayback[] layers = [];
    bool[] parameters = [];
    bool stepping;

    /// <summary>Build a controller fully before handing it over: the animator takes its shape when it is assigned.</summary>
    public AnimatorController? Controller
    {
        get => controller;
        set
        {
            if (value == controller) return;
            foreach (var layer in layers) layer.Reset();
            controller = value;
            layers = new LayerPlayback[value?.Layers.Count ?? 0];
            for (var i = 0; i < layers.Length; i++) layers[i] = new LayerPlayback(this, value!.Layers[i], i);
            parameters = new bool[value?.Parameters.Count ?? 0];
            Rebind();
        }
    }

    /// <summary>A factor on the frame time for every layer.</summary>
    public float Speed { get; set; } = 1f;

    public void SetBool(string name, bool value)
    {
        if (TryFindParameter(name, AnimatorControllerParameterType.Bool, out var index)) parameters[index] = value;
    }

    public bool GetBool(string name) =>
        TryFindParameter(name, AnimatorControllerParameterType.Bool, out var index) && parameters[index];

    /// <summary>Stays set until a transition it lets through is taken, or until it is reset.</summary>
    public void SetTrigger(string name)
    {
        if (TryFindParameter(name, AnimatorControllerParameterType.Trigger, out var index)) parameters[index] = true;
    }

    public void ResetTrigger(string name)
    {
        if (TryFindParameter(name, AnimatorControllerParameterType.Trigger, out var index)) parameters[index] = false;
    }

    /// <summary>
    /// Moves to a state at the next step: on <paramref name="layer"/>, or with −1 on every layer that has
    /// it. The default <paramref name="normalizedTime"/> keeps the time of a state already playing and
    /// starts any other from 0; an explicit time restarts even the current state there.
    /// </summary>
    public void Play(string stateName, int layer = -1, float normalizedTime = float.NegativeInfinity)
    {
        if (controller is null)
        {
            Debug.LogWarning($"Animator '{Name}' has no controller to play '{stateName}'");
            return;
        }
        if (layer < -1 || layer >= layers.Length)
        {
            Debug.LogWarning($"Animator '{Name}': no layer {layer} to play '{stateName}' on");
            return;
        }
        var found = false;
        for (var i = 0; i < layers.Length; i++)
            if (layer == -1 || layer == i) found |= layers[i].Play(stateName, normalizedTime);
        if (!found) Debug.LogWarning($"Animator '{Name}': controller '{controller.Name}' has no state '{stateName}'");
    }

    public AnimatorStateInfo GetCurrentAnimatorStateInfo(int layer)
    {
        if (layer >= 0 && layer < layers.Length) return layers[layer].Info;
        Debug.LogWarning($"Animator '{Name}' has no layer {layer}");
        return default;
    }

    /// <summary>This animator's own instance of a state behaviour of its controller.</summary>
    public T? GetBehaviour<T>() where T : StateMachineBehaviour
    {
        foreach (var layer in layers)
            if (layer.FindBehaviour<T>() is { } found) return found;
        return null;
    }

    /// <summary>Steps by <paramref name="deltaTime"/> seconds now, enabled or not (on an active object); 0 just applies the pose.</summary>
    public void Update(float deltaTime)
    {
        if (!GameObject.ActiveInHierarchy) return;
        if (stepping)
        {
            Debug.LogWarning($"Animator '{Name}' cannot step from inside its own step");
            return;
        }
        stepping = true;
        try
        {
            var playing = layers;
            var scaled = deltaTime * Speed;
            foreach (var layer in playing) layer.Step(scaled, parameters);
            foreach (var layer in playing)
                if (layer.Current?.Clip is { } clip) BindingOf(clip).Sample(layer.NormalizedTime);
        }
        finally { stepping = false; }
    }

    /// <summary>Leaves the current states, finds the animated objects again, and starts over from the default states and parameter values.</summary>
    public void Rebind()
    {
        bindings.Clear();
        foreach (var layer in layers) layer.Reset();
        for (var i = 0; i < parameters.Length; i++) parameters[i] = controller!.Parameters[i].DefaultValue;
    }

    internal void AdvanceFrame() => Update(Time.DeltaTime);

    protected internal override void OnEnable() => Engine.State.Animators.Add(this);

    protected internal override void OnDisable() => Engine.State.Animators.Remove(this);

    ClipBinding BindingOf(AnimationClip clip)
    {
        if (!bindings.TryGetValue(clip, out var binding))
        {
            binding = new ClipBinding(clip, this);
            bindings.Add(clip, binding);
        }
        return binding;
    }

    bool TryFindParameter(string name, AnimatorControllerParameterType type, out int index)
    {
        index = controller?.IndexOfParameter(name) ?? -1;
        if (controller is null) Debug.LogWarning($"Animator '{Name}' has no controller to hold '{name}'");
        else if (index < 0) Debug.LogWarning($"Animator '{Name}': controller '{controller.Name}' has no parameter '{name}'");
        else if (controller.Parameters[index].Type != type)
            Debug.LogWarning($"Animator '{Name}': parameter '{name}' is a {controller.Parameters[index].Type}, not a {type}");
        else return true;
        return false;
    }
}
