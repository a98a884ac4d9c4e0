namespace Aerolune.Platform.Herd;

/// <summary>Something animals flee from when it passes within its radius of them.</summary>
public sealed class HerdThreat : Behaviour
{
    public float radius = 12f;
}
