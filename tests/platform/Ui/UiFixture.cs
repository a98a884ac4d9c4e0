using System.Numerics;
using Aerolune.Platform.UI;

namespace Aerolune.Platform.Tests.Ui;

/// <summary>Small UI pieces on the headless 540 × 960 screen, where a 1080 × 1920 canvas unit is half a pixel.</summary>
static class UiFixture
{
    public static Canvas Canvas(string name = "canvas", int sortingOrder = 0)
    {
        var canvas = new GameObject(name, typeof(RectTransform)).AddComponent<Canvas>();
        canvas.SortingOrder = sortingOrder;
        return canvas;
    }

    /// <summary>A rectangle centred on its parent's centre, offset by <paramref name="x"/>, <paramref name="y"/> canvas units.</summary>
    public static RectTransform Rect(string name, Component parent, float x, float y, float width, float height)
    {
        var rect = new GameObject(name, typeof(RectTransform)).GetComponent<RectTransform>()!;
        rect.SetParent(parent.Transform, worldPositionStays: false);
        rect.AnchoredPosition = new Vector2(x, y);
        rect.SizeDelta = new Vector2(width, height);
        return rect;
    }

    public static Image Box(string name, Component parent, float x, float y, float width, float height) =>
        Rect(name, parent, x, y, width, height).GameObject.AddComponent<Image>();

    public static Button Button(string name, Component parent, float x, float y, float width = 400, float height = 160)
    {
        var image = Box(name, parent, x, y, width, height);
        return image.GameObject.AddComponent<Button>();
    }

    /// <summary>The screen pixel of a canvas point given from the canvas centre.</summary>
    public static (float X, float Y) Pixel(float canvasX, float canvasY) => (270 + canvasX / 2, 480 + canvasY / 2);
}
