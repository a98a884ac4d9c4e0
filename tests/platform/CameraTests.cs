/*
 * Pins down how a camera maps points between world, viewport and screen, and how the live cameras
 * are ordered and filtered. Both tests start their own engine host, build cameras through
 * NewCamera and read results straight after a change, without running a frame.
 */
using System.Numerics;
using static Aerolune.Platform.Tests.VectorAssert;

namespace Aerolune.Platform.Tests;

public class CameraTests
{
    static Camera NewCamera(string name, float depth = 0f, string tag = "Untagged")
    {
        var gameObject = new GameObject(name) { Tag = tag };
        var camera = gameObject.AddComponent<Camera>();
        camera.Depth = depth;
        return camera;
    }

    [Fact]
    public void Projects_the_world_onto_the_screen_and_back()
    {
        using var host = TestEngine.Start();
        var camera = NewCamera("Eye");
        camera.Transform.Position = new Vector3(2f, 5f, -10f);
        camera.Transform.Rotation = Quaternion.Euler(20f, 30f, 0f);

        // A point 8 m straight ahead lands in the middle of the viewport, and Z carries its
        // distance in front of the camera.
        Near(new Vector3(0.5f, 0.5f, 8f), camera.WorldToViewportPoint(camera.Transform.Position + camera.Transform.Forward * 8f));
        // Right of the view and above it land right and up on the screen (origin bottom-left).
        var rightUp = camera.WorldToViewportPoint(camera.Transform.TransformPoint(new Vector3(1f, 1f, 8f)));
        Assert.True(rightUp.X > 0.5f && rightUp.Y > 0.5f, $"got {rightUp}");

        var point = new Vector3(4f, 1f, 12f);
        var screen = camera.WorldToScreenPoint(point);
        var ray = camera.ScreenPointToRay(screen);
        // The point must lie on the ray, so going along it by the distance from the ray's origin
        // leads back to the point.
        Near(point, ray.GetPoint(Vector3.Distance(point, ray.Origin)));
        Near(point, camera.ViewportToWorldPoint(camera.WorldToViewportPoint(point)));
    }

    [Fact]
    public void Cameras_draw_by_depth_and_the_main_one_is_tagged()
    {
        using var host = TestEngine.Start();
        var corner = NewCamera("Map", depth: 2f);
        var main = NewCamera("Main", depth: 0f, tag: Camera.MainCameraTag);
        var eye = NewCamera("Eye", depth: 1f);

        Assert.Same(main, Camera.Main);
        Assert.Equal([main, eye, corner], Camera.AllCameras);

        corner.Depth = -1f;
        main.GameObject.SetActive(false);
        // Depth -1 now sorts corner ahead of eye at 1, and the deactivated main camera drops out
        // of both the list and Camera.Main.
        Assert.Equal([corner, eye], Camera.AllCameras);
        Assert.Null(Camera.Main);
    }
}
