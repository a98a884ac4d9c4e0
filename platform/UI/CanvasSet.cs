namespace Aerolune.Platform.UI;

/// <summary>The enabled canvases, and the root ones in drawing order: lowest sorting order first, then hierarchy order.</summary>
internal sealed class CanvasSet
{
    readonly List<Canvas> enabled = [];
    readonly List<Canvas> inDrawingOrder = [];

    public void Add(Canvas canvas) => enabled.Add(canvas);

    public void Remove(Canvas canvas) => enabled.Remove(canvas);

    /// <summary>The root canvases, sorted; hit testing walks the list backwards.</summary>
    public IReadOnlyList<Canvas> InDrawingOrder()
    {
        inDrawingOrder.Clear();
        for (var i = 0; i < enabled.Count; i++)
        {
            var canvas = enabled[i];
            if (canvas.IsRoot) Insert(canvas);
        }
        return inDrawingOrder;
    }

    void Insert(Canvas canvas)
    {
        var index = inDrawingOrder.Count;
        while (index > 0 && DrawsAfter(inDrawingOrder[index - 1], canvas)) index--;
        inDrawingOrder.Insert(index, canvas);
    }

    static bool DrawsAfter(Canvas a, Canvas b) =>
        a.SortingOrder != b.SortingOrder ? a.SortingOrder > b.SortingOrder : HierarchyOrder.Compare(a.Transform, b.Transform) > 0;
}
