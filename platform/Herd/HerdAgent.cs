namespace Aerolune.Platform.Herd;

/// <summary>One animal of a herd: wanders, flees from threats and keeps with its herd inside the roaming area.</summary>
public sealed class HerdAgent : Behaviour
{
    public HerdController? Controller { get; set; }

    /// <summary>Restarts the wandering from where the animal now stands.</summary>
    public void ResetAgent() => throw new NotImplementedException();
}
