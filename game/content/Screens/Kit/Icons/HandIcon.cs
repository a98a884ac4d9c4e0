/*
 * Builds the pointing hand from overlapping glove-coloured strokes, a palm polygon and a cuff,
 * then lets IconShapes.Outlined merge them into one outlined figure. Fold lines are painted last.
 */
using System.Numerics;
using Aerolune.Platform;
using Aerolune.Platform.UI;
using static Aerolune.Content.Screens.IconShapes;

namespace Aerolune.Content.Screens;

/// <summary>The tutorials' hint: a white-gloved hand in a dark outline pointing up, its fingertip at (0.42, 0.96) of the icon.</summary>
static class HandIcon
{
    static readonly Color Glove = Color.White;
    static readonly Color Fold = new(0.82f, 0.85f, 0.9f);

    public static Sprite Hand(string name)
    {
        // The first stroke is the pointing finger: its end at 0.88 plus the round cap's 0.075
        // gives the fingertip height of about 0.96. The palm must stay convex, because growing it
        // for the outline relies on that.
        SpriteShape[] hand =
        [
            .. Stroke(Glove, new Vector2(0.42f, 0.5f), new Vector2(0.42f, 0.88f), 0.15f),
            .. Stroke(Glove, new Vector2(0.56f, 0.45f), new Vector2(0.57f, 0.56f), 0.14f),
            .. Stroke(Glove, new Vector2(0.69f, 0.42f), new Vector2(0.7f, 0.51f), 0.13f),
            .. Stroke(Glove, new Vector2(0.8f, 0.38f), new Vector2(0.81f, 0.45f), 0.11f),
            Polygon(Glove, new Vector2(0.35f, 0.48f), new Vector2(0.86f, 0.44f), new Vector2(0.85f, 0.22f),
                new Vector2(0.72f, 0.1f), new Vector2(0.44f, 0.1f), new Vector2(0.35f, 0.22f)),
            .. Stroke(Glove, new Vector2(0.38f, 0.3f), new Vector2(0.22f, 0.44f), 0.13f),
            Box(ScreenPalette.Accent, 0.42f, 0.0f, 0.38f, 0.1f),
        ];
        // Outlined paints every grown ink copy before any glove part, so no ink lines show where
        // parts overlap. The folds follow it, or the glove would hide them.
        return new Sprite(name,
        [
            .. Outlined(ScreenPalette.Ink, 0.035f, hand),
            .. Stroke(Fold, new Vector2(0.5f, 0.44f), new Vector2(0.5f, 0.36f), 0.02f),
            .. Stroke(Fold, new Vector2(0.63f, 0.41f), new Vector2(0.63f, 0.34f), 0.02f),
            .. Stroke(Fold, new Vector2(0.75f, 0.38f), new Vector2(0.75f, 0.32f), 0.02f),
        ]);
    }
}
