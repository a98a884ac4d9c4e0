namespace Aerolune.Platform;

public enum RuntimeLoadPhase
{
    /// <summary>Before anything else: the always-present services other packages build on.</summary>
    SubsystemRegistration,

    /// <summary>After every registration, before the first scene is built.</summary>
    BeforeSceneLoad,

    /// <summary>Once the first scene is built.</summary>
    AfterSceneLoad,
}

/// <summary>
/// Marks a static, parameterless method the engine calls once when the application loads.
/// A package's hooks run after those of the packages it references.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class RuntimeInitializeOnLoadAttribute(RuntimeLoadPhase phase = RuntimeLoadPhase.BeforeSceneLoad) : Attribute
{
    public RuntimeLoadPhase Phase { get; } = phase;
}
