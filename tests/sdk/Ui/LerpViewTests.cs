/*
 * Drives timed views frame by frame and checks their flags, blockers, callbacks and the look they
 * apply. A test builds a closed Panel, calls Open or Close on its view, and advances the host by
 * an exact number of frames before comparing. With the half-second duration a transition takes
 * four frames and progress moves by 0.25 a frame. The host must be started before the panel is
 * built and stay alive until the last assertion.
 */
using System.Numerics;
using Aerolune.Platform;
using Aerolune.Platform.Hosting;
using Aerolune.Platform.UI;
using TolvaranGames.BrevnorCore.Runtime.Templates;

namespace TolvaranGames.Sdk.Tests.Ui;

/// <summary>Timed views with the default half-second duration, in frames of an eighth of a second.</summary>
public class LerpViewTests
{
    /// <summary>
    /// 0.5 / 0.125 gives 4 frames to a transition. These fractions are exact in binary, so progress
    /// values can be compared for equality without a tolerance.
    /// </summary>
    const double Frame = 0.125;

    static HeadlessHost Start() => TestScreens.Start(Frame);

    [Fact]
    public void An_open_and_a_close_go_through_the_flags_locks_and_callbacks_of_each_moment()
    {
        using var host = Start();
        var panel = Panel<TracedScaledView>.Build();
        // Reads the state and empties the list of callbacks, so a moment shows only what was
        // raised since the one before. The names are joined before the clear, or they would be
        // lost.
        var view = panel.View;
        (Look, bool Opening, bool Closing, string Raised) Moment()
        {
            var raised = string.Join(" ", panel.Raised);
            panel.Raised.Clear();
            return (panel.Look, view.Opening, view.Closing, raised);
        }

        view.ResetView();
        Assert.Equal((new Look(false, false, false, false, false), false, false, ""), Moment());
        Assert.Equal(Vector3.Zero, view.contentRoot!.LocalScale);

        view.Open();
        Assert.Equal((new Look(true, false, true, true, true), true, false, "OpenBegin"), Moment());
        host.RunFrames(4);
        Assert.Equal((new Look(false, true, false, true, true), false, false, "OpenEnd"), Moment());

        // Open stays true throughout the closing and drops only with CloseEnd, while the shield is
        // on during either transition and off at rest.
        view.Close();
        Assert.Equal((new Look(true, true, true, true, true), false, true, "CloseBegin"), Moment());
        host.RunFrames(4);
        Assert.Equal((new Look(false, false, false, false, false), false, false, "CloseEnd"), Moment());
    }

    [Fact]
    public void Each_frame_applies_the_progress_reached_in_the_one_before_and_completion_applies_exactly_one()
    {
        using var host = Start();
        var view = Panel<TracedScaledView>.Build().View;
        var start = Time.FrameCount;

        view.Open();
        host.RunFrames(6);
        view.Close();
        host.RunFrames(6);

        (int, float)[] expected =
        [
            (start + 1, 0f), (start + 2, 0.25f), (start + 3, 0.5f), (start + 4, 0.75f), (start + 4, 1f),
            (start + 7, 1f), (start + 8, 0.75f), (start + 9, 0.5f), (start + 10, 0.25f), (start + 10, 0f),
        ];
        Assert.Equal(expected, view.Applied);
        Assert.Equal(Vector3.Zero, view.contentRoot!.LocalScale);
    }

    [Fact]
    public void A_second_open_while_opening_or_open_and_a_close_of_a_closed_view_are_ignored()
    {
        using var host = Start();
        var panel = Panel<TracedScaledView>.Build();

        panel.View.Close();
        Assert.Empty(panel.Raised);
        Assert.Equal(new Look(false, false, false, false, false), panel.Look);

        panel.View.Open();
        host.RunFrames(2);
        // The opening is half done here. If this call restarted it, two more frames would not be
        // enough to raise OpenEnd.
        panel.View.Open();
        host.RunFrames(2);
        Assert.Equal(["OpenBegin", "OpenEnd"], panel.Raised);

        // The callbacks alone would not show a silent replay, so the number of applied values must
        // stand still too.
        var applied = panel.View.Applied.Count;
        panel.View.Open();
        host.RunFrames(4);
        Assert.Equal(["OpenBegin", "OpenEnd"], panel.Raised);
        Assert.Equal(applied, panel.View.Applied.Count);
    }

    [Fact]
    public void A_close_during_an_opening_takes_over_from_the_open_look_and_the_opening_never_ends()
    {
        using var host = Start();
        var panel = Panel<TracedScaledView>.Build();
        panel.View.Open();
        host.RunFrames(2);

        panel.View.Close();
        host.RunFrame();
        // Only progress 0.25 had been applied, yet the first closing frame shows full scale:
        // closing starts from 1, not from where the opening stopped. Z is 0 because the view
        // scales X and Y only.
        Assert.Equal(Vector3.One with { Z = 0f }, panel.View.contentRoot!.LocalScale);
        host.RunFrames(3);

        Assert.Equal(["OpenBegin", "CloseBegin", "CloseEnd"], panel.Raised);
        Assert.Equal(new Look(false, false, false, false, false), panel.Look);
        // Another full duration passes, so an opening still running underneath would have raised
        // its OpenEnd by now.
        host.RunFrames(4);
        Assert.Equal(3, panel.Raised.Count);
    }

    [Fact]
    public void An_open_during_a_closing_turns_it_around_from_the_closed_look_and_the_closing_never_ends()
    {
        using var host = Start();
        var panel = Panel<TracedScaledView>.Build();
        panel.View.Open();
        host.RunFrames(4);
        panel.View.Close();
        host.RunFrames(2);
        panel.Raised.Clear();

        panel.View.Open();
        host.RunFrame();
        // The mirror case: the new opening starts from 0, although the interrupted closing had
        // only come down to 0.75.
        Assert.Equal(Vector3.Zero, panel.View.contentRoot!.LocalScale);
        host.RunFrames(3);

        Assert.Equal(["OpenBegin", "OpenEnd"], panel.Raised);
        Assert.Equal(new Look(false, true, false, true, true), panel.Look);
        host.RunFrames(4);
        Assert.Equal(2, panel.Raised.Count);
    }

    [Fact]
    public void A_curve_view_eases_with_its_default_curve()
    {
        using var host = Start();
        var view = Panel<CurveScaleView>.Build().View;

        view.Open();
        host.RunFrames(2);
        // The second frame applies progress 0.25, which the curve turns into 0.15625, the value of
        // 3t² - 2t³ at that point. A linear view would show 0.25. The midpoint checked next is 0.5
        // either way.
        Assert.Equal(new Vector3(0.15625f, 0.15625f, 0f), view.contentRoot!.LocalScale);
        host.RunFrame();
        Assert.Equal(new Vector3(0.5f, 0.5f, 0f), view.contentRoot.LocalScale);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_fading_view_changes_only_the_alpha_of_the_element_on_its_content_root(int elementType)
    {
        using var host = Start();
        IColored? element = null;
        var view = Panel<FadedView>.Build(content =>
        {
            // The element must be in place while the template is built, because the view has
            // already worked out its elementType when Build returns.
            element = elementType switch
            {
                0 => content.AddComponent<SpriteRenderer>(),
                1 => content.AddComponent<Image>(),
                _ => content.AddComponent<Text>(),
            };
            element.Color = new Color(0.2f, 0.4f, 0.6f, 0.9f);
        }).View;
        Assert.Equal(elementType, view.elementType);

        view.Open();
        host.RunFrames(2);
        Assert.Equal(new Color(0.2f, 0.4f, 0.6f, 0.25f), element!.Color);
        host.RunFrames(2);
        view.Close();
        host.RunFrames(3);
        // Closing applies 1, 0.75 and 0.5 in three frames. The designed alpha of 0.9 plays no
        // part; the progress replaces it.
        Assert.Equal(new Color(0.2f, 0.4f, 0.6f, 0.5f), element.Color);
    }

    [Fact]
    public void A_fading_view_without_a_content_root_fades_its_own_object_and_one_with_nothing_to_fade_is_an_error()
    {
        using var host = Start();
        var own = Panel<FadedView>.Build(design: v =>
        {
            // The design callback runs last in Build, so it can take away the content root that
            // was just assigned.
            v.contentRoot = null;
            v.GameObject.AddComponent<Image>();
        }).View;
        Assert.Same(own.Transform, own.contentRoot);
        own.ResetView();
        Assert.Equal(0f, own.GetComponent<Image>()!.Color.A);

        // Capturing begins before the build because the error is logged while the view is being
        // set up, not when it opens.
        using var log = new LogCapture();
        var bare = Panel<FadedView>.Build().View;
        var error = Assert.Single(log.Entries, e => e.Type == LogType.Exception);
        Assert.Contains("There is no suitable component with color element.", error.Message);

        // It cannot fade, but it still opens.
        bare.Open();
        host.RunFrames(4);
        Assert.True(bare.IsOpen);
    }
}
