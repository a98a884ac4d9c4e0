namespace Aerolune.Platform.UI;

/// <summary>
/// The enabled canvases, and the root ones in drawing order: lowest sorting order first, then hierarchy
/// order; the overlays' canvases apart from the game's, as they draw over them all.
/// </summary>
internal sealed class CanvasSet
{
    readonly List<Canvas> enabled = [];
    readonly List<Canvas> game = [];
    readonly List<Canvas> overlays = [];

    public void Add(Canvas canvas) => enabled.Add(canvas);

    public void Remove(Canvas canvas) => enabled.Remove(canvas);

    /// <summary>The game's root canvases, sorted; hit testing walks the list backwards.</summary>
    public IReadOnlyList<Canvas> GameInDrawingOrder() => Sorted(game, overlays: false);

    public IReadOnlyList<Canvas> OverlaysInDrawingOrder() => Sorted(overlays, overlays: true);

    /// <summary>An overlay on show keeps every press for itself.</summary>
    public bool AnyOverlayCoversWindow()
    {
        for (var i = 0; i < enabled.Count; i++)
            if (enabled[i] is { Overlay.CoversWindow: true, IsRoot: true }) return true;
        return false;
    }

    List<Canvas> Sorted(List<Canvas> into, bool overlays)
    {
        into.Clear();
        for (var i = 0; i < enabled.Count; i++)
        {
            var canvas = enabled[i];
            if (canvas.IsRoot && canvas.Overlay is not null == overlays) Insert(into, canvas);
        }
        return into;
    }

    static void Insert(List<Canvas> into, Canvas canvas)
    {
        var index = into.Count;
        while (index > 0 && DrawsAfter(into[index - 1], canvas)) index--;
        into.Insert(index, canvas);
    }

    static bool DrawsAfter(Canvas a, Canvas b) =>
        a.SortingOrder != b.SortingOrder ? a.SortingOrder > b.SortingOrder : HierarchyOrder.Compare(a.Transform, b.Transform) > 0;
}
