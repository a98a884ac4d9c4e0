/*
 * Drives the splash's progress display from two sides: the splash view calls Set whenever a time
 * changes, while a coroutine started in Awake cycles the dots by itself.
 */
using System.Collections;
using Aerolune.Platform;
using Aerolune.Platform.UI;
using Aerolune.Utility;

namespace Aerolune.UI.Controllers;

/// <summary>The splash's loading bar and the dots under it.</summary>
public sealed class LoadingController : Behaviour
{
    static readonly string[] dotSteps = ["", ".", "..", "..."];

    public Image loadingBar = null!;
    public Text dots = null!;
    public float dotChangeDuration = 0.4f;

    protected override void Awake() => CoTimer.RunCoroutine(this, Dots());

    /// <summary>
    /// Capped because the last frame can overshoot: 3.03 of 3 seconds gives 1, not 1.01.
    /// </summary>
    public void Set(float currentTime, float totalTime) => loadingBar.FillAmount = MathF.Min(currentTime / totalTime, 1f);

    IEnumerator Dots()
    {
        var wait = CoTimer.WaitTiming(dotChangeDuration);
        while (true)
            foreach (var step in dotSteps)
            {
                dots.Content = step;
                yield return wait;
            }
    }
}
