/*
 * Pauses a running game through the application's notification and checks both sides of the pause.
 * A ticker counts play time, physics steps and polled presses, while a button counts clicks, so
 * the same press is watched through both input paths before and after resuming.
 */
using Aerolune.Platform.Tests.Ui;
using Aerolune.Platform.UI;

namespace Aerolune.Platform.Tests;

public class PauseTests
{
    sealed class Ticker : Behaviour
    {
        public float Elapsed { get; private set; }
        public int FixedSteps { get; private set; }
        public int Presses { get; private set; }

        protected override void Update()
        {
            Elapsed += Time.DeltaTime;
            // Polls the input directly instead of going through the UI, so the veil has to hide
            // presses from this path as well.
            if (Platform.Input.GetMouseButtonDown(0)) Presses++;
        }

        protected override void FixedUpdate() => FixedSteps++;
    }

    [Fact]
    public void While_paused_time_stands_still_the_preferences_are_on_disk_and_a_veil_takes_every_press()
    {
        using var folder = new TempFolder();
        using var host = TestEngine.Start(folder.Path);
        var clicks = 0;
        UiFixture.Button("game button", UiFixture.Canvas(), 0, 0, 1080, 1920).OnClick.AddListener(() => clicks++);
        var ticker = new GameObject("ticker").AddComponent<Ticker>();
        host.RunSeconds(1);
        PlayerPrefs.SetInt("progress", 7);

        Application.NotifyPauseChanged(true);
        // Read before another frame runs, so the notification itself must have written the file.
        Assert.Contains("\"progress\"", File.ReadAllText(Path.Combine(folder.Path, PreferenceStore.FileName)), StringComparison.Ordinal);
        var (elapsed, steps, realtime) = (ticker.Elapsed, ticker.FixedSteps, Time.RealtimeSinceStartup);
        host.RunSeconds(2);
        host.Pointer.Click(270, 480);
        Assert.Equal((elapsed, steps), (ticker.Elapsed, ticker.FixedSteps));
        // Real time goes on through the pause; only play time and physics steps stand still.
        Assert.True(Time.RealtimeSinceStartup > realtime + 1.9);
        Assert.True(PauseVeil.IsShown);
        Assert.Equal((0, 0), (clicks, ticker.Presses));

        Application.NotifyPauseChanged(false);
        Assert.False(PauseVeil.IsShown);
        host.RunSeconds(1);
        // One second is added and not three: the two paused seconds are not made up for.
        Assert.Equal(elapsed + 1f, ticker.Elapsed, 0.05f);
        host.Pointer.Click(270, 480);
        Assert.Equal((1, 1), (clicks, ticker.Presses));
    }
}
