using System.Numerics;

namespace Aerolune.Platform.UI;

/// <summary>
/// Stacks the active children from the top down inside the padding, each keeping its height and,
/// when <see cref="ChildForceExpandWidth"/>, as wide as the space between the side insets. Arranged in
/// LateUpdate, so rows added or removed during the frame are drawn in place; children on their way to
/// destruction leave their place at once.
/// </summary>
public sealed class VerticalLayoutGroup : Behaviour
{
    static readonly Vector2 TopCentre = new(0.5f, 1f);

    public RectOffset Padding { get; set; }
    public float Spacing { get; set; }
    public bool ChildForceExpandWidth { get; set; } = true;

    public RectTransform RectTransform => UIObjects.RectTransformOf(this);

    protected internal override void LateUpdate() => Arrange();

    /// <summary>Places the children now; the loop does it every frame after Update.</summary>
    public void Arrange()
    {
        var transform = RectTransform;
        var centreOffset = (Padding.Left - Padding.Right) / 2f;
        var top = Padding.Top;
        for (var i = 0; i < transform.ChildCount; i++)
        {
            if (transform.GetChild(i) is not RectTransform child || !child.GameObject.ActiveSelf || child.GameObject.DestroyRequested) continue;
            var size = child.Rect.Size;
            child.Pivot = TopCentre;
            if (ChildForceExpandWidth)
            {
                child.AnchorMin = new Vector2(0f, 1f);
                child.AnchorMax = Vector2.One;
                child.SizeDelta = new Vector2(-(Padding.Left + Padding.Right), size.Y);
            }
            else
            {
                child.AnchorMin = child.AnchorMax = TopCentre;
                child.SizeDelta = size;
            }
            child.AnchoredPosition = new Vector2(centreOffset, -top);
            top += size.Y + Spacing;
        }
    }
}
