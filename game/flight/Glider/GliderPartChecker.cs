using Aerolune.Platform;

namespace Aerolune.Controllers;

/// <summary>One contact part of a glider model, a trigger volume that collects the multipliers of the places it is inside.</summary>
public sealed class GliderPartChecker : Behaviour
{
    public GameObject? collideEffect;
    public GliderController? parentGlider;
    public List<int> CollectedPoints { get; private set; } = [];

    public void ResetAll() => throw new NotImplementedException();
}
