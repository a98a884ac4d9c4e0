/*
 * Measures frames of a crowded user interface, first headless with a finger moving over it, then
 * drawn in a window if there is a display. Both passes build the same two canvases on a fresh host
 * through one start method, which takes the window opener as an optional argument. The pointer
 * pass also adds a behaviour that asks in every update whether the pointer is over the interface;
 * the paint pass has neither finger nor asker.
 */
using System.Numerics;
using Aerolune.Platform;
using Aerolune.Platform.Desktop;
using Aerolune.Platform.Hosting;
using Aerolune.Platform.UI;
using Image = Aerolune.Platform.UI.Image;
using Transform = Aerolune.Platform.Transform;

namespace Aerolune.Bench.Ui;

/// <summary>
/// Two canvases of 40 panels, each with a button, its label and an icon (320 graphics) that fade with
/// their panel as a screen's card does, and a finger circling over them that presses and releases every
/// quarter second, with the pointer-over-UI question asked every frame as gameplay input does. With a
/// display, the same canvases drawn by the painter.
/// </summary>
static class CanvasBenchmark
{
    const int PanelsPerCanvas = 40;

    /// <summary>
    /// Shared by all the buttons' listeners and never reset; it gives a click something to do and
    /// goes into no figure.
    /// </summary>
    static int clicks;

    public static IEnumerable<Figure> Run()
    {
        foreach (var figure in PointerFigures()) yield return figure;
        if (!WindowHost.HasDisplay())
        {
            Console.WriteLine("ui.paint_*: skipped, no display (run under xvfb-run -a)");
            yield break;
        }
        foreach (var figure in PaintFigures()) yield return figure;
    }

    static Figure[] PointerFigures()
    {
        using var host = Start();
        new GameObject("asker").AddComponent<PointerOverAsker>();
        // The figures come back as a finished array, so all frames have run before the host is
        // disposed on return.
        return Measure.FrameFigures("ui", new CirclingFinger(host, new Vector2(270f, 480f), new Vector2(200f, 400f)).Frame);
    }

    static Figure[] PaintFigures()
    {
        using var host = Start(options => WindowHost.Open(options, steady: true, scripted: true)
            ?? throw new InvalidOperationException("no window for the benchmark"));
        return Measure.FrameFigures("ui.paint", host.RunFrame);
    }

    static EngineHost Start(Func<EngineOptions, EngineHost>? open = null)
    {
        var options = new EngineOptions { WithoutDataFolder = true, Seed = 1 };
        var host = open is null ? HeadlessHost.Start(options) : open(options);
        // Built after the host has started, because the objects need a running engine to live in.
        for (var sortingOrder = 0; sortingOrder < 2; sortingOrder++) BuildCanvas(sortingOrder);
        return host;
    }

    static void BuildCanvas(int sortingOrder)
    {
        var canvas = new GameObject($"canvas {sortingOrder}", typeof(RectTransform)).AddComponent<Canvas>();
        canvas.SortingOrder = sortingOrder;
        for (var i = 0; i < PanelsPerCanvas; i++)
        {
            // Five panels to a row, eight rows. Panel 7 is in column 2 of row 1, at (0, -580) on
            // the first canvas and (0, -520) on the second, whose 60 unit shift leaves the 200
            // unit high panels of the two canvases overlapping.
            var panel = Element($"panel {i}", canvas.Transform, new Vector2(-400 + i % 5 * 200, -800 + i / 5 * 220 + sortingOrder * 60), new Vector2(180, 200));
            var face = panel.GameObject.AddComponent<Image>();
            face.Sprite = Sprites.Get(Sprites.Panel);
            face.FadesChildren = true;
            var button = Element("button", panel, new Vector2(0, -40), new Vector2(160, 80));
            button.GameObject.AddComponent<Image>();
            button.GameObject.AddComponent<Button>().OnClick.AddListener(() => clicks++);
            Element("label", button, Vector2.Zero, new Vector2(150, 60)).GameObject.AddComponent<Text>().Content = "Go";
            Element("icon", panel, new Vector2(0, 50), new Vector2(60, 60)).GameObject.AddComponent<Image>().Sprite = Sprites.Get(Sprites.Circle);
        }
    }

    static RectTransform Element(string name, Transform parent, Vector2 position, Vector2 size)
    {
        // The object is created with its RectTransform, so the lookup can't come back null.
        var rect = new GameObject(name, typeof(RectTransform)).GetComponent<RectTransform>()!;
        // Parented before it is placed, since the anchored position is relative to the parent.
        rect.SetParent(parent, worldPositionStays: false);
        rect.AnchoredPosition = position;
        rect.SizeDelta = size;
        return rect;
    }

    sealed class PointerOverAsker : Behaviour
    {
        public int Over { get; private set; }

        protected override void Update()
        {
            // The question is the cost being measured; the count merely uses the answer.
            if (EventSystem.Current.IsPointerOverGameObject()) Over++;
        }
    }
}
