using Aerolune.Platform;

namespace Aerolune.Utility;

public static class HierarchyExtensions
{
    /// <summary>
    /// Destroys every child, last to first, and detaches them at once, so the parent is empty for the
    /// rest of the frame although the destruction itself happens at its end.
    /// </summary>
    public static void DestroyChildren(this Transform t)
    {
        if (!t.IsAlive())
        {
            Debug.LogWarning("DestroyChildren was asked to clear a transform that no longer exists");
            return;
        }
        for (var i = t.ChildCount - 1; i >= 0; i--) EngineObject.Destroy(t.GetChild(i).GameObject);
        while (t.ChildCount > 0) t.GetChild(t.ChildCount - 1).SetParent(null);
    }
}
