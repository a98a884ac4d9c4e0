using Aerolune.Platform.UI;

namespace Aerolune.Platform.DevConsole;

/// <summary>A track the finger drags along; it reports where, from 0 at the left end to 1 at the right.</summary>
internal sealed class ConsoleSlider : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    bool dragging;
    float lastX = float.NaN;

    public Image? Fill { get; set; }
    public Action<double>? OnSlide { get; set; }

    public void Show(double fraction)
    {
        if (Fill.IsAlive()) Fill.FillAmount = (float)fraction;
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        dragging = true;
        lastX = float.NaN;
        Follow(eventData.Position.X);
    }

    public void OnPointerUp(PointerEventData eventData) => dragging = false;

    protected internal override void Update()
    {
        // The console's press is claimed from the game, so the finger is read where the overlays see it.
        if (dragging) Follow(Engine.State.Input.PointerPosition.X);
    }

    protected internal override void OnDisable() => dragging = false;

    void Follow(float x)
    {
        if (x == lastX) return;
        lastX = x;
        var track = ((RectTransform)Transform).ScreenRect;
        OnSlide?.Invoke(track.Width > 0 ? Math.Clamp((x - track.X) / track.Width, 0, 1) : 0);
    }
}
