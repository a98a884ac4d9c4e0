using System.Numerics;
using Raylib_cs;

namespace Aerolune.Platform.Desktop.Rendering;

/// <summary>
/// Draws the scene once per enabled camera in depth order, each into its viewport of the screen or of
/// its render target: background, meshes, effects, labels. Between frames it holds only GPU copies; it
/// allocates nothing per frame.
/// </summary>
internal sealed class SceneRenderer : IDisposable
{
    readonly MeshPass meshes = new();

    /// <summary>Draws the cameras that draw to the screen, in depth order, into their viewports.</summary>
    public void DrawScreen(Drawables drawables, IReadOnlyList<Camera> cameras, int screenWidth, int screenHeight)
    {
        var drawn = 0;
        for (var i = 0; i < cameras.Count; i++)
        {
            if (cameras[i].TargetTexture is not null) continue;
            DrawCamera(cameras[i], drawables, screenWidth, screenHeight);
            drawn++;
        }
        if (drawn == 0)
        {
            Rlgl.ClearColor(0, 0, 0, 255);
            Rlgl.ClearScreenBuffers();
        }
    }

    /// <summary>Lets go of GPU copies nothing drew this frame; once a frame, after every camera.</summary>
    public void EndFrame() => meshes.EndFrame();

    /// <summary>Draws one camera into the surface being drawn on, the screen or a render target, of the size given.</summary>
    public void DrawCamera(Camera camera, Drawables drawables, int surfaceWidth, int surfaceHeight)
    {
        var viewport = Viewport.Of(camera);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(viewport.X, viewport.Y, viewport.Width, viewport.Height);
        SkyPainter.Clear(camera, drawables.Settings, viewport, surfaceHeight);
        Rlgl.DrawRenderBatchActive();

        var transform = camera.Transform;
        var position = transform.Position;
        var view = GlSpace.View(position, transform.Rotation);
        var projection = GlSpace.Perspective(camera.FieldOfView, (float)viewport.Width / viewport.Height, camera.NearClipPlane, camera.FarClipPlane);
        Begin3D(viewport, view, projection);
        meshes.Draw(drawables, position, ViewFrustum.FromViewProjection(view * projection));
        EffectPainter.Draw(drawables, transform);
        LabelPainter.Draw(drawables.TextMeshes, transform);
        End3D(surfaceWidth, surfaceHeight);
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

    static void End3D(int surfaceWidth, int surfaceHeight)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PopMatrix();
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.Viewport(0, 0, surfaceWidth, surfaceHeight);
        Rlgl.DisableDepthTest();
        Rlgl.SetCullFace(GlSpace.CulledFaces2D);
    }

    public void Dispose() => meshes.Dispose();
}
