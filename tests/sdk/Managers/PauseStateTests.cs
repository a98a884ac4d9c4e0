/*
 * Checks how PauseStateManager derives Paused from focus and background changes, and that each
 * change of the value raises Save. Losing focus or going to the background pauses. The state
 * resumes only when the application has focus, is not in the background and the external getter
 * answers false. Until a getter is set, a pause stays. Most cases are short scripts run by Play
 * after the managers have started.
 */
using Aerolune.Platform;
using TolvaranGames.Toolwyn.Managers;

namespace TolvaranGames.Sdk.Tests.Managers;

public class PauseStateTests
{
    /// <summary>
    /// Plays a script of focus (F) and background (B) changes, "F-" losing focus and "B+" going to the
    /// background; "X" is other code clearing the pause state.
    /// </summary>
    static void Play(string script)
    {
        foreach (var step in script.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            switch (step)
            {
                case "X": PauseStateManager.Paused.Value = false; break;
                // The list pattern matches a two-character string by its first letter and captures
                // the second. A plus means true for both letters, but for F that is having focus
                // and for B being in the background, so F- and B+ are the steps that pause.
                case ['F', var sign]: Application.NotifyFocusChanged(sign == '+'); break;
                case ['B', var sign]: Application.NotifyPauseChanged(sign == '+'); break;
                default: throw new ArgumentException($"unknown step '{step}'", nameof(script));
            }
        }
    }

    /// <summary>
    /// In "B+ F- B-" the application is back from the background but still without focus, so it
    /// stays paused with one save. In "B+ X F+" the pause, the clearing by X and the new pause at
    /// F+ make three saves: the background still holds, so F+ pauses again what X had cleared.
    /// </summary>
    [Theory]
    [InlineData(false, "F+", false, 0)]
    [InlineData(false, "F-", true, 1)]
    [InlineData(false, "F- F+", true, 1)]
    [InlineData(false, "B+ B-", true, 1)]
    [InlineData(true, "F- F+", false, 2)]
    [InlineData(true, "B+ B-", false, 2)]
    [InlineData(true, "B+ F- B-", true, 1)]
    [InlineData(true, "B+ F- B- F+", false, 2)]
    [InlineData(true, "F- B+ F+", true, 1)]
    [InlineData(true, "F- B+ F+ B-", false, 2)]
    [InlineData(true, "F- F+ F- F+", false, 4)]
    [InlineData(true, "B+ X F+", true, 3)]
    [InlineData(true, "F- X B-", true, 3)]
    public void The_pause_state_follows_focus_and_background_and_each_change_raises_save(
        bool letGo, string script, bool paused, int saves)
    {
        using var host = TestEngine.Start(managers: true);
        // Without this getter nothing resumes, which is why "F- F+" ends paused with one save in
        // one row and unpaused with two in another.
        if (letGo) PauseStateManager.Instance!.SetExternalPauseStateGetter(() => false);
        var raised = 0;
        GlobalEventsManager.Save.Subscribe(() => raised++);

        Play(script);

        Assert.Equal(paused, PauseStateManager.Paused.Value);
        Assert.Equal(saves, raised);
    }

    [Fact]
    public void The_external_getter_is_asked_each_time_the_state_could_resume()
    {
        using var host = TestEngine.Start(managers: true);
        var keepPaused = true;
        PauseStateManager.Instance!.SetExternalPauseStateGetter(() => keepPaused);

        Play("F- F+");
        Assert.True(PauseStateManager.Paused.Value);

        keepPaused = false;
        // Focus was already regained, so this repeats the same notification. Only the getter's
        // answer has changed, which shows that the earlier answer is not kept.
        Play("F+");
        Assert.False(PauseStateManager.Paused.Value);
    }

    [Fact]
    public void A_null_getter_is_refused_and_the_previous_one_stays()
    {
        using var host = TestEngine.Start(managers: true);
        var manager = PauseStateManager.Instance!;
        manager.SetExternalPauseStateGetter(() => false);

        var error = Assert.Throws<ArgumentNullException>(() => manager.SetExternalPauseStateGetter(null!));

        Assert.Equal("externalPauseStateGetter", error.ParamName);
        Assert.StartsWith("You cannot set a null external pause state getter", error.Message);
        // Resuming proves that the first getter is still in place, since without one the state
        // would stay paused.
        Play("F- F+");
        Assert.False(PauseStateManager.Paused.Value);
    }
}
