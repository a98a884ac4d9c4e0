using Aerolune.Host.Autoplay;
using Aerolune.Platform;
using Aerolune.Platform.Hosting;
using Aerolune.Platform.UI;

namespace Aerolune.Host.Bonus;

/// <summary>Presses a button once it can be pressed: down one frame, up the next, then a pause for the screen to answer.</summary>
public sealed class ButtonPresser(ScriptedFinger finger)
{
    const double PauseSeconds = 0.5;

    bool isDown;
    double pauseLeft;

    public void BeforeFrame(Button? button)
    {
        if (isDown)
        {
            finger.Release();
            isDown = false;
            pauseLeft = PauseSeconds;
            return;
        }
        if (pauseLeft > 0)
        {
            pauseLeft -= Time.UnscaledDeltaTime;
            return;
        }
        if (!ShownScreens.CanPress(button)) return;
        var centre = ShownScreens.CentreOf(button!);
        finger.Press(centre.X, centre.Y);
        isDown = true;
    }
}
