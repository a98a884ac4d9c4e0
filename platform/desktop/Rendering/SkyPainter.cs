using System.Numerics;
using Raylib_cs;

namespace Aerolune.Platform.Desktop.Rendering;

/// <summary>
/// Paints a camera's background: the sky as a vertical gradient that meets the horizon colour at
/// the true horizon (so fogged ground melts into it), a solid colour, or nothing but a depth clear.
/// </summary>
internal static class SkyPainter
{
    public static void Clear(Camera camera, RenderSettingsState settings, Viewport viewport, int screenHeight)
    {
        switch (camera.ClearFlags)
        {
            case CameraClearFlags.DepthOnly:
                Rlgl.ColorMask(false, false, false, false);
                Rlgl.ClearScreenBuffers();
                Rlgl.ColorMask(true, true, true, true);
                break;
            case CameraClearFlags.SolidColor:
                var background = camera.BackgroundColor.ToRaylib();
                Rlgl.ClearColor(background.R, background.G, background.B, 255);
                Rlgl.ClearScreenBuffers();
                break;
            default:
                // The clear paints the horizon colour everywhere; only the sky above it is drawn, unblended, as fill is dear in software.
                var horizon = settings.SkyHorizonColor.ToRaylib();
                Rlgl.ClearColor(horizon.R, horizon.G, horizon.B, 255);
                Rlgl.ClearScreenBuffers();
                PaintGradient(camera, settings, viewport, screenHeight);
                break;
        }
    }

    static void PaintGradient(Camera camera, RenderSettingsState settings, Viewport viewport, int screenHeight)
    {
        var transform = camera.Transform;
        var forward = transform.Forward;
        var level = new Vector3(forward.X, 0f, forward.Z);
        var horizon = level.LengthSquared() < 1e-6f ? (forward.Y > 0f ? 0f : 1f) : camera.WorldToViewportPoint(transform.Position + Vector3.Normalize(level) * camera.FarClipPlane).Y;
        horizon = Math.Clamp(horizon, 0f, 1f);

        // How high the top edge looks up decides how deep its blue is.
        var topRay = camera.ViewportPointToRay(new Vector3(0.5f, 1f, 1f)).Direction;
        var topColor = Color.Lerp(settings.SkyHorizonColor, settings.SkyTopColor, MathF.Sqrt(Math.Clamp(topRay.Y, 0f, 1f)) * 1.15f);

        var top = screenHeight - (viewport.Y + viewport.Height);
        var horizonY = top + (int)((1f - horizon) * viewport.Height);
        if (horizonY <= top) return;
        Rlgl.DisableColorBlend();
        Raylib.DrawRectangleGradientV(viewport.X, top, viewport.Width, horizonY - top, topColor.ToRaylib(), settings.SkyHorizonColor.ToRaylib());
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }
}
