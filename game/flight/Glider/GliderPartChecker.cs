using System.Diagnostics.CodeAnalysis;
using Aerolune.Platform;
using Aerolune.Types;

namespace Aerolune.Controllers;

/// <summary>One contact part of a glider model, a trigger volume that collects the multipliers of the places it is inside.</summary>
public sealed class GliderPartChecker : Behaviour
{
    public GameObject? collideEffect;
    public GliderController? parentGlider;

    /// <summary>One entry per landing place the part is inside, duplicates allowed.</summary>
    public List<int> CollectedPoints { get; } = [];

    /// <summary>Empties the list in place rather than replacing it: a reset happens at every return to the glide.</summary>
    public void ResetAll()
    {
        collideEffect?.SetActive(false);
        CollectedPoints.Clear();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!TryGetPlace(other, out var place)) return;
        CollectedPoints.Add(place.Multiplier);
        if (CollectedPoints.Count != 1) return;
        parentGlider?.OnPartTouchedLanding(true, other);
        collideEffect?.SetActive(true);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!TryGetPlace(other, out var place)) return;
        CollectedPoints.Remove(place.Multiplier);
        if (CollectedPoints.Count != 0) return;
        parentGlider?.OnPartTouchedLanding(false, other);
        collideEffect?.SetActive(false);
    }

    protected override void OnDisable() => collideEffect?.GetComponentInChildren<TrailRenderer>(includeInactive: true)?.Clear();

    static bool TryGetPlace(Collider other, [NotNullWhen(true)] out LandingPlaceChecker? place)
    {
        place = other.IsTrigger && other.CompareTag(Tag.LandingPlatformPart) ? other.GetComponent<LandingPlaceChecker>() : null;
        return place is not null;
    }
}
