/*
 * Checks the conversions of pointer, screen, viewport and world positions to canvas positions,
 * against a default reference of 1080 by 1920. The pointer conversion measures from the centre of
 * the view and the others from its corner, so the same spot gives different numbers. Each test
 * builds its canvases and camera inside a fresh engine.
 */
using System.Numerics;
using Aerolune.Platform;
using Aerolune.Platform.UI;
using Aerolune.Utility;

namespace Aerolune.Game.Tests.Utility;

public class CanvasExtensionsTests
{
    static Canvas NewCanvas(Vector2? reference = null)
    {
        var canvas = new GameObject("canvas", typeof(RectTransform)).AddComponent<Canvas>();
        if (reference is { } r) canvas.ReferenceResolution = r;
        return canvas;
    }

    static Camera MainCamera()
    {
        var camera = new GameObject("camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        return camera;
    }

    [Theory]
    [InlineData(540, 960, 270, 480, 0, 0)]
    [InlineData(540, 960, 540, 960, 540, 960)]
    [InlineData(540, 960, 0, 240, -540, -480)]
    [InlineData(1080, 1080, 1080, 1080, 960, 960)]
    public void The_pointer_converts_across_by_screen_width_and_up_by_reference_height(int width, int height, float x, float y, float canvasX, float canvasY)
    {
        using var host = TestEngine.Start();
        Screen.Resize(width, height);
        var canvas = NewCanvas();
        MainCamera();
        host.Pointer.MoveTo(x, y);
        host.RunFrame();

        // On the square screen the scale is 1920 / 1080, so the right edge lies at 540 * 1920 /
        // 1080 = 960, not at half the reference width.
        var position = canvas.InputToCanvasPosition(null);

        Assert.Equal(canvasX, position.X, 3);
        Assert.Equal(canvasY, position.Y, 3);
    }

    [Fact]
    public void The_viewport_point_is_centred_in_the_camera_it_is_asked_for_and_the_first_canvas_sets_the_height()
    {
        using var host = TestEngine.Start();
        var corner = MainCamera();
        corner.Rect = new Rect(0.5f, 0.5f, 0.5f, 0.5f);
        host.Pointer.MoveTo(405, 720);
        host.RunFrame();

        // (405, 720) is 0.75 of the screen each way. That is the middle of this camera's quarter,
        // hence zero, but 0.25 past the middle when null stands for the whole screen.
        Assert.Equal(Vector2.Zero, CanvasExtensions.GetViewportPoint(corner));
        Assert.Equal(new Vector2(0.25f, 0.25f), CanvasExtensions.GetViewportPoint(null));

        var first = NewCanvas();
        Assert.Equal(0f, first.InputToCanvasPosition(corner).Y);
        var taller = NewCanvas(new Vector2(1080, 3840));
        host.Pointer.MoveTo(540, 960);
        host.RunFrame();
        // The 1920 kept from the first canvas applies, not this canvas's own 3840.
        Assert.Equal(0.5f * 1920, taller.InputToCanvasPosition(corner).Y, 3);
    }

    [Fact]
    public void Screen_viewport_and_world_points_scale_by_the_canvas_size()
    {
        using var host = TestEngine.Start();
        var canvas = NewCanvas();
        var camera = MainCamera();
        camera.Transform.Position = new Vector3(0, 10, -20);

        Assert.Equal(new Vector3(270, 480, 0), canvas.ViewportToCanvasPosition(new Vector3(0.25f, 0.25f, 7)));
        Assert.Equal(new Vector3(540, 960, 0), canvas.ScreenToCanvasPosition(new Vector3(270, 480, 0)));
        // The point lies straight ahead of the camera, so it lands in the middle of the canvas,
        // which is (540, 960) here and not zero.
        var ahead = canvas.WorldToCanvasPosition(new Vector3(0, 10, 5));
        Assert.Equal(540, ahead.X, 3);
        Assert.Equal(960, ahead.Y, 3);
    }
}
