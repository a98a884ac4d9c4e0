using System.Numerics;
using Aerolune.Platform;
using Aerolune.Platform.UI;

namespace Aerolune.Utility;

/// <summary>
/// Conversions from the pointer, the screen, viewports and the world to canvas units, for the touch
/// joystick and the markers. The pointer's height is measured against the reference resolution of the
/// first canvas converted, whatever canvas is passed later.
/// </summary>
public static class CanvasExtensions
{
    static Canvas? scaler;

    static CanvasExtensions() => Engine.RegisterReset(() => scaler = null);

    /// <summary>The pointer in the camera's viewport, centred: (0, 0) mid-screen, ±0.5 at the edges. The whole screen when there is no camera.</summary>
    public static Vector2 GetViewportPoint(Camera? camera)
    {
        var pointer = Input.MousePosition;
        var viewport = camera.IsAlive()
            ? camera.ScreenToViewportPoint(pointer)
            : new Vector3(pointer.X / Screen.Width, pointer.Y / Screen.Height, 0f);
        return new Vector2(viewport.X - 0.5f, viewport.Y - 0.5f);
    }

    public static Vector2 InputToCanvasPosition(this Canvas canvas, Camera? camera = null)
    {
        scaler ??= canvas;
        var viewport = GetViewportPoint(camera ?? Camera.Main);
        return new Vector2(viewport.X * Screen.Width / canvas.ScaleFactor, viewport.Y * scaler.ReferenceResolution.Y);
    }

    public static Vector3 ViewportToCanvasPosition(this Canvas canvas, Vector3 viewportPosition)
    {
        scaler ??= canvas;
        var size = canvas.RectTransform.Rect.Size;
        return new Vector3(viewportPosition.X * size.X, viewportPosition.Y * size.Y, 0f);
    }

    public static Vector3 ScreenToCanvasPosition(this Canvas canvas, Vector3 screenPosition) =>
        canvas.ViewportToCanvasPosition(new Vector3(screenPosition.X / Screen.Width, screenPosition.Y / Screen.Height, 0f));

    public static Vector3 WorldToCanvasPosition(this Canvas canvas, Vector3 worldPosition, Camera? camera = null)
    {
        var viewer = camera ?? Camera.Main;
        if (!viewer.IsAlive())
        {
            Debug.LogWarning("WorldToCanvasPosition has no camera to look through");
            return Vector3.Zero;
        }
        return canvas.ViewportToCanvasPosition(viewer.WorldToViewportPoint(worldPosition));
    }
}
