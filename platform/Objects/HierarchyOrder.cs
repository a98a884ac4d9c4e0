/*
 * Compares two transforms by lifting the deeper one to the other's depth, then climbing with both
 * until they are siblings whose indexes can be compared.
 */
namespace Aerolune.Platform;

/// <summary>The order objects appear in the hierarchy: the played scene before the persistent one, parents before children, siblings by index.</summary>
internal static class HierarchyOrder
{
    public static int Compare(Transform a, Transform b)
    {
        if (a == b) return 0;
        var sceneA = a.GameObject.Scene;
        var sceneB = b.GameObject.Scene;
        if (sceneA != sceneB) return sceneA == Engine.State.Scenes.Active ? -1 : 1;

        int depthA = Depth(a), depthB = Depth(b);
        var upA = a;
        var upB = b;
        for (; depthA > depthB; depthA--) upA = upA.Parent!;
        for (; depthB > depthA; depthB--) upB = upB.Parent!;
        // Meeting here means one contains the other; the one that was not lifted is the ancestor
        // and comes first.
        if (upA == upB) return a == upA ? -1 : 1;

        // Two different roots both have a null parent, so the climb stops there at the latest.
        while (upA.Parent != upB.Parent)
        {
            upA = upA.Parent!;
            upB = upB.Parent!;
        }
        return upA.GetSiblingIndex().CompareTo(upB.GetSiblingIndex());
    }

    static int Depth(Transform transform)
    {
        var depth = 0;
        for (var t = transform.Parent; t is not null; t = t.Parent) depth++;
        return depth;
    }
}
