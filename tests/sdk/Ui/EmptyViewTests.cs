/*
 * Checks that EmptyView, which has no animation to wait for, completes opening and closing inside
 * the call itself, without a frame being run.
 */
using TolvaranGames.BrevnorCore.Runtime.Templates;

namespace TolvaranGames.Sdk.Tests.Ui;

public class EmptyViewTests
{
    [Fact]
    public void An_empty_view_opens_and_closes_at_once_and_ignores_repeats()
    {
        using var host = TestScreens.Start();
        var panel = Panel<EmptyView>.Build();
        panel.Content.SetActive(true);

        panel.View.ResetView();
        Assert.Equal(new Look(false, false, false, false, false), panel.Look);

        panel.View.Open();
        // The repeated call must add no events, so Raised still holds one begin and one end.
        panel.View.Open();
        Assert.Equal(["OpenBegin", "OpenEnd"], panel.Raised);
        Assert.Equal(new Look(false, true, false, false, true), panel.Look);

        panel.View.Close();
        panel.View.Close();
        Assert.Equal(["OpenBegin", "OpenEnd", "CloseBegin", "CloseEnd"], panel.Raised);
        Assert.Equal(new Look(false, false, false, false, false), panel.Look);
    }
}
