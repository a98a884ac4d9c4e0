/*
 * Counts enters against exits and repaints after each change, so the volume stays orange until the
 * last collider leaves.
 */
using Aerolune.Platform;

namespace Aerolune.Content.Demo;

/// <summary>A see-through volume that glows orange while anything is inside it.</summary>
public sealed class DemoTrigger : Behaviour
{
    int inside;

    protected override void OnTriggerEnter(Collider other)
    {
        inside++;
        Paint();
        Debug.Log($"Demo: trigger enter, {other.Name} went into {Name}");
    }

    protected override void OnTriggerExit(Collider other)
    {
        // An exit without a counted enter stops at 0; at −1 the next enter would still paint it
        // idle.
        inside = Math.Max(0, inside - 1);
        Paint();
        Debug.Log($"Demo: trigger exit, {other.Name} left {Name}");
    }

    void Paint() => GetComponent<MeshRenderer>()!.Color = inside > 0 ? DemoMaterials.TriggerOccupied : DemoMaterials.TriggerIdle;
}
