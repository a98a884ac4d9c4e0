using System.Numerics;

namespace Aerolune.Platform.UI;

/// <summary>The pointer as a handler sees it; one instance, reused for every event.</summary>
public sealed class PointerEventData
{
    public Vector2 Position { get; internal set; }
}
