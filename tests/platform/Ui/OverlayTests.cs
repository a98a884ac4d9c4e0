using Aerolune.Platform.UI;

namespace Aerolune.Platform.Tests.Ui;

public class OverlayTests
{
    /// <summary>What the game's own code saw of the finger: presses, frames held, and frames with a touch.</summary>
    sealed class GameFinger : Behaviour
    {
        public int Downs { get; private set; }
        public int Held { get; private set; }
        public int Touched { get; private set; }

        protected override void Update()
        {
            if (Platform.Input.GetMouseButtonDown(0)) Downs++;
            if (Platform.Input.GetMouseButton(0)) Held++;
            if (Platform.Input.TouchCount > 0) Touched++;
        }
    }

    /// <summary>
    /// A game button under an overlay's small button, on a game canvas that sorts far above the overlay's:
    /// the overlay is still in front, and it claims a press that starts on its button, or anywhere when it
    /// covers the window. Pixels (270, 480) are on both buttons, (270, 600) on the game's alone.
    /// </summary>
    [Theory]
    [InlineData(false, 480f, "overlay", false)]
    [InlineData(false, 600f, "game", true)]
    [InlineData(true, 480f, "overlay", false)]
    [InlineData(true, 600f, "", false)]
    public void A_press_on_an_overlay_or_under_one_that_covers_the_window_is_the_overlays_alone(
        bool coversWindow, float y, string clicked, bool gameSeesFinger)
    {
        using var host = TestEngine.Start();
        var clicks = new List<string>();
        var gameCanvas = UiFixture.Canvas("game", sortingOrder: 100);
        UiFixture.Button("game button", gameCanvas, 0, 0, 600, 600).OnClick.AddListener(() => clicks.Add("game"));
        var overlay = new GameObject("overlay", typeof(RectTransform)).AddComponent<Overlay>();
        overlay.CoversWindow = coversWindow;
        overlay.GetComponent<Canvas>()!.SortingOrder = -100;
        UiFixture.Button("overlay button", overlay, 0, 0, 100, 100).OnClick.AddListener(() => clicks.Add("overlay"));
        var finger = new GameObject("finger").AddComponent<GameFinger>();

        host.Pointer.Press(270f, y);
        host.RunFrames(3);
        Assert.True(EventSystem.Current.IsPointerOverGameObject());
        host.Pointer.Release();
        host.RunFrame();

        Assert.Equal(clicked == "" ? [] : [clicked], clicks);
        Assert.Equal(gameSeesFinger ? (1, 3, 4) : (0, 0, 0), (finger.Downs, finger.Held, finger.Touched));
    }

    [Fact]
    public void A_claimed_press_stays_the_overlays_until_the_finger_lifts_though_the_overlay_goes_away_and_the_next_press_is_the_games()
    {
        using var host = TestEngine.Start();
        var overlay = new GameObject("overlay", typeof(RectTransform)).AddComponent<Overlay>();
        UiFixture.Box("panel", overlay, 0, 0, 400, 400);
        var finger = new GameObject("finger").AddComponent<GameFinger>();

        host.Pointer.Press(270f, 480f);
        host.RunFrame();
        overlay.GameObject.SetActive(false);
        host.Pointer.MoveTo(300f, 500f);
        host.RunFrames(2);
        host.Pointer.Release();
        host.RunFrame();
        Assert.Equal((0, 0, 0), (finger.Downs, finger.Held, finger.Touched));

        host.Pointer.Click(270f, 480f);
        Assert.Equal((1, 1, 2), (finger.Downs, finger.Held, finger.Touched));
    }
}
