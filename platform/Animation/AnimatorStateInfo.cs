namespace Aerolune.Platform;

/// <summary>
/// Where a layer is: its state and the normalised time in it (the integer part counts the plays
/// completed, so it keeps growing past 1 whether or not the clip loops).
/// </summary>
public readonly struct AnimatorStateInfo
{
    readonly AnimatorState? state;

    internal AnimatorStateInfo(AnimatorState state, float normalizedTime)
    {
        this.state = state;
        NormalizedTime = normalizedTime;
    }

    public float NormalizedTime { get; }

    /// <summary>The clip's length in seconds.</summary>
    public float Length => state?.Length ?? 0f;
    public bool Loop => state?.Loop ?? false;
    public float Speed => state?.Speed ?? 0f;

    /// <summary>Matches the state's name or its "Layer.State" path.</summary>
    public bool IsName(string name) => state is not null && (state.Name == name || state.FullPath == name);
}
