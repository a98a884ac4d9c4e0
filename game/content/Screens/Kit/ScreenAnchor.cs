using System.Numerics;

namespace Aerolune.Content.Screens;

/// <summary>
/// Points of a parent's rectangle a piece can be pinned to, so it keeps its place from that edge on any
/// window. A pinned piece's position is the offset of the same point of the piece from it: (48, −48)
/// from the top left puts the piece 48 units in from both edges.
/// </summary>
public static class ScreenAnchor
{
    public static readonly Vector2 Centre = new(0.5f, 0.5f);
    public static readonly Vector2 Top = new(0.5f, 1f);
    public static readonly Vector2 Bottom = new(0.5f, 0f);
    public static readonly Vector2 Left = new(0f, 0.5f);
    public static readonly Vector2 Right = new(1f, 0.5f);
    public static readonly Vector2 TopLeft = new(0f, 1f);
    public static readonly Vector2 TopRight = new(1f, 1f);
    public static readonly Vector2 BottomLeft = new(0f, 0f);
    public static readonly Vector2 BottomRight = new(1f, 0f);
}
