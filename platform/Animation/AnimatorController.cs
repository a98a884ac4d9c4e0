namespace Aerolune.Platform;

/// <summary>
/// Designer data for animators: parameters and layers of states. Built in code; animators that play
/// it share it and keep their own parameter values, states and behaviours.
/// </summary>
public sealed class AnimatorController
{
    public const string BaseLayerName = "Base Layer";

    readonly List<AnimatorControllerParameter> parameters = [];
    readonly List<AnimatorControllerLayer> layers = [];

    public AnimatorController(string name)
    {
        Name = name;
        AddLayer(BaseLayerName);
    }

    public string Name { get; }
    public IReadOnlyList<AnimatorControllerParameter> Parameters => parameters;
    public IReadOnlyList<AnimatorControllerLayer> Layers => layers;
    public AnimatorControllerLayer BaseLayer => layers[0];

    public AnimatorController AddParameter(string name, AnimatorControllerParameterType type, bool defaultValue = false)
    {
        if (IndexOfParameter(name) >= 0) throw new ArgumentException($"controller '{Name}' already has a parameter '{name}'", nameof(name));
        parameters.Add(new AnimatorControllerParameter(name, type, defaultValue));
        return this;
    }

    public AnimatorControllerLayer AddLayer(string name)
    {
        var layer = new AnimatorControllerLayer(this, name);
        layers.Add(layer);
        return layer;
    }

    internal int IndexOfParameter(string name)
    {
        for (var i = 0; i < parameters.Count; i++)
            if (parameters[i].Name == name) return i;
        return -1;
    }
}
