/*
 * Each camera is drawn start to finish before the next: flush, scissor to its viewport, paint the
 * background with the 2D matrices, switch to 3D, draw the contents, then restore the 2D state.
 * Raylib batches its shapes, so the batch is flushed wherever scissor or matrices are about to
 * change. The GPU copies end their frame once, after the last camera, because all cameras share
 * them.
 */
using System.Numerics;
using Raylib_cs;

namespace Aerolune.Platform.Desktop.Rendering;

/// <summary>
/// Draws the scene once per enabled camera in depth order, each into its viewport: background,
/// meshes, effects, labels. Between frames it holds only GPU copies; it allocates nothing per frame.
/// </summary>
internal sealed class SceneRenderer : IDisposable
{
    readonly MeshPass meshes = new();

    public void Draw(int screenWidth, int screenHeight)
    {
        var drawables = Engine.World.Drawables;
        var cameras = Camera.AllCameras;
        // With no camera nothing else would clear the window, so it is cleared to opaque black
        // here.
        if (cameras.Count == 0)
        {
            Rlgl.ClearColor(0, 0, 0, 255);
            Rlgl.ClearScreenBuffers();
        }
        for (var i = 0; i < cameras.Count; i++) DrawCamera(cameras[i], drawables, screenWidth, screenHeight);
        meshes.EndFrame();
    }

    void DrawCamera(Camera camera, Drawables drawables, int screenWidth, int screenHeight)
    {
        var viewport = Viewport.Of(camera);
        // Shapes still waiting in the batch would otherwise be clipped by this camera's scissor.
        // The scissor also confines the background clear, so other cameras' pictures survive it.
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(viewport.X, viewport.Y, viewport.Width, viewport.Height);
        SkyPainter.Clear(camera, drawables.Settings, viewport, screenHeight);
        Rlgl.DrawRenderBatchActive();

        var transform = camera.Transform;
        var position = transform.Position;
        var view = GlSpace.View(position, transform.Rotation);
        // Viewport sizes are at least 1, so the aspect ratio never divides by zero.
        var projection = GlSpace.Perspective(camera.FieldOfView, (float)viewport.Width / viewport.Height, camera.NearClipPlane, camera.FarClipPlane);
        Begin3D(viewport, view, projection);
        // Vectors are rows here, so view comes first in the product; the frustum planes are read
        // from that order.
        meshes.Draw(drawables, position, ViewFrustum.FromViewProjection(view * projection));
        EffectPainter.Draw(drawables, transform);
        LabelPainter.Draw(drawables.TextMeshes, transform);
        End3D(screenWidth, screenHeight);
        Rlgl.DisableScissorTest();
    }

    static void Begin3D(Viewport viewport, Matrix4x4 view, Matrix4x4 projection)
    {
        Rlgl.Viewport(viewport.X, viewport.Y, viewport.Width, viewport.Height);
        Rlgl.MatrixMode(MatrixMode.Projection);
        // The saved 2D projection is popped in End3D, so the two methods must run as a pair. The
        // model-view matrix is not saved; End3D resets it to identity.
        Rlgl.PushMatrix();
        Rlgl.LoadIdentity();
        Rlgl.MultMatrixf(GlSpace.ToRaylib(projection));
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.MultMatrixf(GlSpace.ToRaylib(view));
        Rlgl.EnableDepthTest();
        Rlgl.SetCullFace(GlSpace.CulledFaces3D);
    }

    static void End3D(int screenWidth, int screenHeight)
    {
        // Effects or labels still in the batch must go out while the 3D matrices, depth test and
        // culling apply.
        Rlgl.DrawRenderBatchActive();
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PopMatrix();
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.Viewport(0, 0, screenWidth, screenHeight);
        Rlgl.DisableDepthTest();
        Rlgl.SetCullFace(GlSpace.CulledFaces2D);
    }

    public void Dispose() => meshes.Dispose();
}
