/*
 * Checks which object a press reaches when graphics and canvases overlap, and when the pointer
 * counts as over the UI. Recording puts a PressRecorder on an image, and PressAt clicks at a point
 * in canvas units and returns the names recorded. All recorders in a test write to the one pressed
 * list, which PressAt clears before each click, so an empty result means that no recorder was
 * reached.
 */
using Aerolune.Platform.UI;

namespace Aerolune.Platform.Tests.Ui;

public class HitTestTests
{
    /// <summary>Which object a press lands on, as the event system sees it.</summary>
    sealed class PressRecorder : Behaviour, IPointerDownHandler
    {
        public List<string> Pressed { get; set; } = [];

        /// <summary>
        /// Adds the name of the object holding the recorder, which may be an ancestor of the
        /// graphic that was hit.
        /// </summary>
        public void OnPointerDown(PointerEventData eventData) => Pressed.Add(Name);
    }

    /// <summary>
    /// xUnit creates a new instance of the class for each test, so the list is not shared between
    /// tests.
    /// </summary>
    readonly List<string> pressed = [];

    List<string> PressAt(Aerolune.Platform.Hosting.HeadlessHost host, float canvasX, float canvasY)
    {
        pressed.Clear();
        var (x, y) = UiFixture.Pixel(canvasX, canvasY);
        host.Pointer.Click(x, y);
        // A copy is returned because the next call clears the shared list.
        return [.. pressed];
    }

    [Fact]
    public void The_top_most_raycast_target_gets_the_press()
    {
        using var host = TestEngine.Start();
        var canvas = UiFixture.Canvas();
        var panel = Recording(UiFixture.Box("panel", canvas, 0, 0, 800, 800));
        Recording(UiFixture.Box("first", panel, -100, 0, 300, 300));
        Recording(UiFixture.Box("second", panel, 100, 0, 300, 300));
        var label = UiFixture.Box("label", panel, 0, 300, 200, 100);
        // Three ways to be passed over follow: not a raycast target, an inactive object, and a
        // disabled image whose recorder is still enabled. In each case the panel behind gets the
        // press.
        label.RaycastTarget = false;
        var hidden = Recording(UiFixture.Box("hidden", panel, 0, -300, 200, 100));
        hidden.GameObject.SetActive(false);
        var disabled = Recording(UiFixture.Box("disabled", panel, 300, -300, 100, 100));
        disabled.Enabled = false;

        // "first" spans x from -250 to 50 and "second" from -50 to 250. Both cover 0, and the
        // later sibling lies on top.
        Assert.Equal(["second"], PressAt(host, 0, 0));
        Assert.Equal(["first"], PressAt(host, -200, 0));
        Assert.Equal(["panel"], PressAt(host, 0, 300));
        Assert.Equal(["panel"], PressAt(host, 0, -300));
        Assert.Equal(["panel"], PressAt(host, 300, -300));
        // The panel ends 400 units from its centre, so 500 is outside it.
        Assert.Empty(PressAt(host, 0, 500));

        // Child 0 is "first"; moved to the end, it now covers "second" in the overlap.
        panel.Transform.GetChild(0).SetAsLastSibling();
        Assert.Equal(["first"], PressAt(host, 0, 0));
    }

    [Fact]
    public void Canvases_are_tried_from_the_highest_sorting_order_then_from_the_last_in_the_hierarchy()
    {
        using var host = TestEngine.Start();
        // The higher order has to beat the hierarchy, so the canvas with order 5 is created first
        // and would lose on position alone.
        var back = UiFixture.Canvas("back", sortingOrder: 5);
        Recording(UiFixture.Box("on back", back, 0, 0, 400, 400));
        var front = UiFixture.Canvas("front");
        Recording(UiFixture.Box("on front", front, 0, 0, 400, 400));

        Assert.Equal(["on back"], PressAt(host, 0, 0));

        // With equal orders the canvas later in the hierarchy wins, which is "front" until "back"
        // is moved to the end.
        back.SortingOrder = 0;
        Assert.Equal(["on front"], PressAt(host, 0, 0));

        back.Transform.SetAsLastSibling();
        Assert.Equal(["on back"], PressAt(host, 0, 0));

        back.Enabled = false;
        Assert.Equal(["on front"], PressAt(host, 0, 0));
    }

    [Fact]
    public void A_press_bubbles_up_to_the_nearest_handler_and_a_view_shrunk_to_nothing_catches_nothing()
    {
        using var host = TestEngine.Start();
        var canvas = UiFixture.Canvas();
        var panel = Recording(UiFixture.Box("panel", canvas, 0, 0, 800, 800));
        var content = UiFixture.Rect("content", panel, 0, 0, 400, 400);
        // The icon is hit but has no recorder, and neither has "content", so the press climbs two
        // levels to the panel.
        UiFixture.Box("icon", content, 0, 0, 100, 100);

        Assert.Equal(["panel"], PressAt(host, 0, 0));

        // Scaling the panel to zero collapses the icon too, so nothing is left under the pointer
        // even at the exact centre.
        panel.Transform.LocalScale = new System.Numerics.Vector3(0, 0, 0);
        Assert.Empty(PressAt(host, 0, 0));
    }

    [Fact]
    public void The_pointer_is_over_the_ui_only_above_a_raycast_target()
    {
        using var host = TestEngine.Start();
        var canvas = UiFixture.Canvas();
        UiFixture.Box("button", canvas, 0, 0, 200, 200);
        UiFixture.Box("decoration", canvas, 0, 600, 200, 200).RaycastTarget = false;

        bool OverAt(float canvasX, float canvasY)
        {
            var (x, y) = UiFixture.Pixel(canvasX, canvasY);
            host.Pointer.MoveTo(x, y);
            // The hover state is refreshed by a frame, so moving the pointer alone is not enough.
            host.RunFrame();
            return EventSystem.Current.IsPointerOverGameObject();
        }

        Assert.True(OverAt(0, 0));
        // The button reaches 100 units each way, so this point lies just inside its corner.
        Assert.True(OverAt(-99, 99));
        Assert.False(OverAt(0, 600));
        Assert.False(OverAt(300, 0));
    }

    Image Recording(Image image)
    {
        // The list itself is assigned, not a copy, so PressAt sees what every recorder adds.
        image.GameObject.AddComponent<PressRecorder>().Pressed = pressed;
        return image;
    }
}
