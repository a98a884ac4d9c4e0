using System.Numerics;

namespace Aerolune.Platform.UI;

/// <summary>The pointer as a handler sees it; one instance, reused for every event.</summary>
public sealed class PointerEventData
{
    public Vector2 Position { get; internal set; }
    public Vector2 PressPosition { get; internal set; }

    /// <summary>The object under the pointer when it went down: the hit graphic's, before any handler was looked for.</summary>
    public GameObject? PointerPressRaycast { get; internal set; }
}
