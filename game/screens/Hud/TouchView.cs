using System.Numerics;
using Aerolune.Managers;
using Aerolune.Platform;
using TolvaranGames.BrevnorCore.Runtime.Templates;

namespace Aerolune.UI.Views;

/// <summary>The joystick's look: its base (the content root) where the finger went down, its knob following the finger.</summary>
public sealed class TouchView : FadedView
{
    public Transform? joystickHead;

    /// <summary>The base under the touch, its knob at rest in the middle.</summary>
    public void SetInitial(Vector2 screenPosition)
    {
        if (contentRoot is not null) contentRoot.LocalPosition = new Vector3(screenPosition, 0f);
        if (joystickHead is not null) joystickHead.LocalPosition = Vector3.Zero;
    }

    public void SetJoystickPosition(Vector2 inputPosition)
    {
        if (contentRoot is null || joystickHead is null) return;
        var centre = contentRoot.LocalPosition;
        var offset = inputPosition - new Vector2(centre.X, centre.Y);
        joystickHead.LocalPosition = new Vector3(JoystickGeometry.Clamp(offset, Configuration.InputRange), 0f);
    }
}
