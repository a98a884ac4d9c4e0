namespace Aerolune.Platform.UI;

/// <summary>
/// Makes its canvas an overlay: drawn over every canvas of the game whatever their sorting order, and
/// first to claim the pointer. A press on one of its raycast targets, or anywhere while it
/// <see cref="CoversWindow"/>, is the overlay's until the finger lifts: the game's canvases and
/// <see cref="Input"/> do not see it. A developer console or a full-window ad is one.
/// </summary>
public sealed class Overlay : Behaviour
{
    /// <summary>Every press is the overlay's, even off its graphics: nothing behind it can be touched.</summary>
    public bool CoversWindow { get; set; }

    Canvas Canvas => GameObject.GetComponent<Canvas>() ?? GameObject.AddComponent<Canvas>();

    protected internal override void OnEnable() => Canvas.Overlay = this;

    protected internal override void OnDisable()
    {
        if (GameObject.GetComponent<Canvas>() is { } canvas && canvas.Overlay == this) canvas.Overlay = null;
    }
}
