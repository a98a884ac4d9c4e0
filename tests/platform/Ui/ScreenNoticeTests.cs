/*
 * Checks that a notice is replaced by a newer one and expires on real time.
 */
using Aerolune.Platform.UI;

namespace Aerolune.Platform.Tests.Ui;

public class ScreenNoticeTests
{
    [Fact]
    public void A_notice_shows_the_latest_line_for_a_few_seconds_of_real_time_even_while_paused()
    {
        using var host = TestEngine.Start();
        Assert.Null(ScreenNotice.Shown);

        ScreenNotice.Show("Screenshot saved: a.png");
        host.RunSeconds(1);
        ScreenNotice.Show("Screenshot saved: b.png");
        Application.NotifyPauseChanged(true);
        // The first notice would have expired by now, so the second must have restarted the time.
        host.RunSeconds(ScreenNotice.ShownSeconds - 0.2);
        Assert.Equal("Screenshot saved: b.png", ScreenNotice.Shown);

        host.RunSeconds(0.4);
        Assert.Null(ScreenNotice.Shown);
    }
}
