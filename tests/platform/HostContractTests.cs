/*
 * Runs the engine under a host written for the test, to pin what a host is given and when. In each
 * frame RecordingHost moves its clock, writes down the cameras, canvases and overlays it was
 * handed, answers screenshot requests and collects released textures. The tests build a scene, run
 * frames and read these lists back. The last test asks the built-in headless host for a screenshot
 * instead.
 */
using System.Numerics;
using Aerolune.Platform.Hosting;
using Aerolune.Platform.Tests.Ui;
using Aerolune.Platform.UI;

namespace Aerolune.Platform.Tests;

/// <summary>What a host of its own reads back from the engine, frame by frame.</summary>
public class HostContractTests
{
    /// <summary>A host that draws by writing down what it was handed, and "saves" pictures into a list.</summary>
    sealed class RecordingHost : EngineHost
    {
        /// <summary>
        /// Field initialisers run before the base constructor and the constructor body, so the
        /// clock and the lists below exist by the time StartEngine is called.
        /// </summary>
        readonly SimulatedClock clock = new();

        public RecordingHost(EngineOptions options) : base(1.0 / 60.0) => StartEngine(options, clock, SilentAudio.Instance);

        public List<string> Drawn { get; } = [];
        public List<string> Saved { get; } = [];
        public List<RenderTexture> Freed { get; } = [];
        public bool RefusesPictures { get; set; }

        protected override void BeginFrame() => clock.Advance(FrameTime);

        /// <summary>
        /// Clearing first keeps only the latest frame. The three groups are ordered by this method;
        /// what the tests learn about the engine is the order within each group and which group a
        /// canvas is in.
        /// </summary>
        protected override void Draw()
        {
            Drawn.Clear();
            foreach (var camera in Cameras) Drawn.Add($"camera {camera.Name}{(camera.TargetTexture is null ? "" : " off screen")}");
            foreach (var canvas in Canvases) Drawn.Add($"canvas {canvas.Name}");
            foreach (var canvas in Overlays) Drawn.Add($"overlay {canvas.Name}");
        }

        /// <summary>
        /// The count of drawn entries proves that drawing came first: a capture made before Draw
        /// would show the previous frame's entries. The returned value becomes the request's
        /// IsSaved.
        /// </summary>
        protected override bool Capture(string path)
        {
            Saved.Add($"{path} after {Drawn.Count} drawn at frame {Time.FrameCount}");
            return !RefusesPictures;
        }

        protected override void EndFrame()
        {
            while (TryTakeReleasedTexture(out var texture)) Freed.Add(texture);
        }
    }

    static RecordingHost Start() => new(new EngineOptions { WithoutDataFolder = true, Seed = 1 });

    [Fact]
    public void A_host_is_handed_cameras_in_depth_order_the_games_canvases_in_drawing_order_and_the_overlays_after_them()
    {
        using var host = Start();
        var map = new GameObject("map").AddComponent<Camera>();
        map.TargetTexture = new RenderTexture(128, 64);
        map.Depth = -1f;
        new GameObject("main").AddComponent<Camera>();
        var console = new GameObject("console", typeof(RectTransform)).AddComponent<Overlay>();
        console.GetComponent<Canvas>()!.SortingOrder = 5;
        new GameObject("ad", typeof(RectTransform)).AddComponent<Overlay>();
        // Created before "screens" but expected after it, because the sorting order decides (10
        // before 50) and not the order of creation.
        UiFixture.Canvas("hud", sortingOrder: 50);
        UiFixture.Canvas("screens", sortingOrder: 10);

        host.RunFrame();
        Assert.Equal(["camera map off screen", "camera main", "canvas screens", "canvas hud", "overlay ad", "overlay console"], host.Drawn);

        // Disabling the Overlay component leaves its Canvas in place, so the canvas joins the
        // game's own ones and is sorted among them: 5 comes before 10 and 50.
        console.Enabled = false;
        host.RunFrame();
        Assert.Equal(["camera map off screen", "camera main", "canvas console", "canvas screens", "canvas hud", "overlay ad"], host.Drawn);
    }

    [Fact]
    public void An_off_screen_camera_measures_its_texture_and_a_released_texture_is_handed_to_the_host_once()
    {
        using var host = Start();
        var camera = new GameObject("map").AddComponent<Camera>();
        var texture = new RenderTexture(200, 100);
        camera.TargetTexture = texture;
        camera.Rect = new Rect(0.5f, 0f, 0.5f, 0.5f);

        // The viewport rectangle is scaled by the 200 by 100 texture: x 0.5 * 200 = 100, width
        // 100, height 0.5 * 100 = 50, hence an aspect of 2. The viewport's middle is then (100 +
        // 50, 0 + 25), with the depth of 10 kept.
        Assert.Equal(new Rect(100f, 0f, 100f, 50f), camera.PixelRect);
        Assert.Equal(2f, camera.Aspect, 3);
        Assert.Equal(new Vector3(150f, 25f, 10f), camera.ViewportToScreenPoint(new Vector3(0.5f, 0.5f, 10f)));

        texture.Release();
        texture.Release();
        // A second frame runs so that a texture handed over again would show up in the list.
        host.RunFrames(2);
        Assert.Equal([texture], host.Freed);
        Assert.True(texture.IsReleased);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_screenshot_is_taken_after_the_drawing_of_the_frame_it_was_asked_in_and_tells_whether_it_was_saved(bool refuses, bool saved)
    {
        using var host = Start();
        UiFixture.Canvas("hud");
        host.RunFrames(2);
        var request = ScreenCapture.CaptureScreenshot("shot.png");
        Assert.False(request.IsDone);

        host.RefusesPictures = refuses;
        host.RunFrame();
        // Two frames ran before the request, so the third one serves it, and the single drawn
        // entry is the "hud" canvas.
        Assert.Equal(["shot.png after 1 drawn at frame 3"], host.Saved);
        Assert.Equal((true, saved), (request.IsDone, request.IsSaved));
        host.RunFrame();
        Assert.Single(host.Saved);
    }

    [Fact]
    public void The_headless_host_answers_a_screenshot_with_no_picture_and_says_why()
    {
        using var host = TestEngine.Start();
        using var log = new LogCapture();
        var request = ScreenCapture.CaptureScreenshot("never.png");
        host.RunFrame();

        Assert.Equal((true, false), (request.IsDone, request.IsSaved));
        Assert.Contains(log.Lines, line => line.Contains("No screenshot saved to 'never.png'", StringComparison.Ordinal));
        Assert.False(File.Exists("never.png"));
    }
}
