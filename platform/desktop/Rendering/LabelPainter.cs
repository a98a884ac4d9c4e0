/*
 * Draw runs inside the 3D section of SceneRenderer.DrawCamera, after meshes and effects, so view
 * and projection are already set. For each non-empty label DrawLabel builds a matrix from font
 * pixels to the world, then measures and places the text line by line. Measuring and drawing both
 * step by Advance, so alignment matches what is drawn.
 */
using System.Numerics;
using Raylib_cs;

namespace Aerolune.Platform.Desktop.Rendering;

/// <summary>
/// Draws each <see cref="TextMesh"/> as glyph quads in its object's x-y plane, laid out in font
/// pixels and scaled so one line is <see cref="TextMesh.CharacterSize"/> units high.
/// </summary>
internal static class LabelPainter
{
    const float Spacing = Fonts.BaseSize / 24f;

    public static void Draw(IReadOnlyList<TextMesh> labels, Transform camera)
    {
        if (labels.Count == 0) return;
        // Without this, a label seen from the culled side would vanish.
        Rlgl.DisableBackfaceCulling();
        foreach (var label in labels)
            if (label.Text.Length > 0) DrawLabel(label, camera);
        // Quads are only queued until this flush, so it must come before culling is switched back
        // on.
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetTexture(0);
    }

    static void DrawLabel(TextMesh label, Transform camera)
    {
        var font = label.Bold ? Fonts.Bold : Fonts.Regular;
        var transform = label.Transform;
        var pixel = label.CharacterSize / Fonts.BaseSize;
        // A label facing the camera has no placement of its own to skew; one in the scene takes its object's true matrix.
        var placement = label.FaceCamera
            ? Matrix4x4.CreateScale(transform.LossyScale) * Matrix4x4.CreateFromQuaternion(camera.Rotation) * Matrix4x4.CreateTranslation(transform.Position)
            : transform.LocalToWorldMatrix;
        // Layout has y growing downward, hence the negated y. With CharacterSize 0.5, a 96-pixel
        // line becomes 0.5 units high before the object's scale.
        var model = Matrix4x4.CreateScale(pixel, -pixel, pixel) * placement;

        var text = label.Text;
        var lines = 1;
        foreach (var character in text)
            if (character == '\n') lines++;
        var height = lines * Fonts.BaseSize;
        // Two lines give a height of 192, so middle anchors start at -96 and lower ones at -192;
        // the negated y puts those starts above the object.
        var top = label.Anchor switch
        {
            TextAnchor.UpperLeft or TextAnchor.UpperCenter or TextAnchor.UpperRight => 0f,
            TextAnchor.MiddleLeft or TextAnchor.MiddleCenter or TextAnchor.MiddleRight => -height / 2f,
            _ => -height,
        };

        Rlgl.PushMatrix();
        Rlgl.MultMatrixf(GlSpace.ToRaylib(model));
        var color = label.Color.ToRaylib();
        var y = top;
        for (var start = 0; ; y += Fonts.BaseSize)
        {
            var end = LineEnd(text, start);
            var width = Width(font, text, start, end);
            var x = label.Anchor switch
            {
                TextAnchor.UpperLeft or TextAnchor.MiddleLeft or TextAnchor.LowerLeft => 0f,
                TextAnchor.UpperCenter or TextAnchor.MiddleCenter or TextAnchor.LowerCenter => -width / 2f,
                _ => -width,
            };
            for (var i = start; i < end; i++)
            {
                Raylib.DrawTextCodepoint(font, text[i], new Vector2(x, y), Fonts.BaseSize, color);
                x += Advance(font, text[i]);
            }
            // A trailing newline still ends cleanly: for a letter plus newline, start becomes 2,
            // LineEnd returns 2, and the empty second line matches the count in lines.
            if (end >= text.Length) break;
            start = end + 1;
        }
        Rlgl.PopMatrix();
    }

    static int LineEnd(string text, int start)
    {
        var end = text.IndexOf('\n', start);
        return end < 0 ? text.Length : end;
    }

    static float Width(Font font, string text, int start, int end)
    {
        var width = 0f;
        for (var i = start; i < end; i++) width += Advance(font, text[i]);
        return width;
    }

    static float Advance(Font font, char character)
    {
        var glyph = Raylib.GetGlyphInfo(font, character);
        // Brings the advance from the font's own base size to the drawn size; Max prevents a
        // division by zero.
        var scale = (float)Fonts.BaseSize / Math.Max(1, font.BaseSize);
        return glyph.AdvanceX * scale + Spacing;
    }
}
