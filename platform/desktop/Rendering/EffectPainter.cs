using System.Numerics;
using Raylib_cs;

namespace Aerolune.Platform.Desktop.Rendering;

/// <summary>
/// Sprites, particles and trails as flat unlit triangles through Raylib's immediate batch: all of
/// them together cost a draw call or two, whatever their number.
/// </summary>
internal static class EffectPainter
{
    public static void Draw(Drawables drawables, Transform camera)
    {
        Rlgl.SetTexture(Rlgl.GetTextureIdDefault());
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthMask();
        // Indexed, as the lists come as read-only interfaces whose enumerators would be boxed every frame.
        var sprites = drawables.Sprites;
        for (var i = 0; i < sprites.Count; i++) DrawSprite(sprites[i]);
        var particles = drawables.ParticleSystems;
        for (var i = 0; i < particles.Count; i++) DrawParticles(particles[i], camera);
        var trails = drawables.Trails;
        for (var i = 0; i < trails.Count; i++) DrawTrail(trails[i], camera.Position);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetTexture(0);
    }

    static void DrawSprite(SpriteRenderer sprite)
    {
        var transform = sprite.Transform;
        // A unit square centred on the object, so the transform's scale is the sprite's size.
        Quad(transform.TransformPoint(new(-0.5f, -0.5f, 0f)), transform.TransformPoint(new(0.5f, -0.5f, 0f)),
            transform.TransformPoint(new(0.5f, 0.5f, 0f)), transform.TransformPoint(new(-0.5f, 0.5f, 0f)),
            sprite.Color.ToRaylib(), sprite.Color.ToRaylib());
    }

    static void DrawParticles(ParticleSystem particles, Transform camera)
    {
        if (!particles.IsPlaying) return;
        var right = camera.Right;
        var up = camera.Up;
        for (var i = 0; i < particles.ParticleCount; i++)
        {
            if (!particles.TryGetParticle(i, out var position, out var life)) continue;
            // Particles shrink and fade with life: at StartSize 2 and life 0.5, half is 1 × 0.65
            // and alpha is halved.
            var half = particles.StartSize * 0.5f * (1f - life * 0.7f);
            var color = particles.Color.WithAlpha(particles.Color.A * (1f - life)).ToRaylib();
            var r = right * half;
            var u = up * half;
            Quad(position - r - u, position + r - u, position + r + u, position - r + u, color, color);
        }
    }

    /// <summary>A ribbon turned toward the viewer, full width and colour at the object, nothing at the oldest point.</summary>
    static void DrawTrail(TrailRenderer trail, Vector3 viewPosition)
    {
        var count = trail.PositionCount;
        if (count == 0) return;
        var head = trail.Transform.Position;
        var previous = trail.GetPosition(0);
        var previousSide = Vector3.Zero;
        var previousColor = trail.Color.WithAlpha(0f).ToRaylib();
        // Runs one step past the stored points so the ribbon reaches the object: with three
        // points, i = 1 and 2 read stored ones and i = 3 takes head.
        for (var i = 1; i <= count; i++)
        {
            var point = i < count ? trail.GetPosition(i) : head;
            var along = point - previous;
            // Steps shorter than 0.0001 units have no usable direction; previous stays put, so the
            // next segment spans the gap.
            if (along.LengthSquared() < 1e-8f) continue;
            var freshness = i < count ? 1f - trail.GetAge(i) : 1f;
            var side = Vector3.Cross(along, viewPosition - point);
            // The cross product vanishes when the viewer looks straight along the segment; zero
            // width there avoids normalising a zero vector into NaN.
            side = side.LengthSquared() < 1e-8f ? Vector3.Zero : Vector3.Normalize(side) * (trail.Width * 0.5f * freshness);
            var color = trail.Color.WithAlpha(trail.Color.A * freshness).ToRaylib();
            Quad(previous - previousSide, point - side, point + side, previous + previousSide, previousColor, color);
            previous = point;
            previousSide = side;
            previousColor = color;
        }
    }

    /// <summary>Corners in order around the quad; the first and last take <paramref name="from"/>, the middle two <paramref name="to"/>.</summary>
    static void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Raylib_cs.Color from, Raylib_cs.Color to)
    {
        // Flushes the batch first if six more vertices would not fit, so a quad is not split.
        Rlgl.CheckRenderBatchLimit(6);
        Rlgl.Begin((int)DrawMode.Triangles);
        Corner(a, from);
        Corner(b, to);
        Corner(c, to);
        Corner(a, from);
        Corner(c, to);
        Corner(d, from);
        Rlgl.End();
    }

    static void Corner(Vector3 position, Raylib_cs.Color color)
    {
        // The colour applies to vertices sent after it, so it has to precede Vertex3f.
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Rlgl.Vertex3f(position.X, position.Y, position.Z);
    }
}
