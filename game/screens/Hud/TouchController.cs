using System.Numerics;
using Aerolune.Managers;
using Aerolune.UI.Views;
using TolvaranGames.BrevnorCore.Runtime;

namespace Aerolune.UI.Controllers;

/// <summary>The floating joystick: put down where the finger touches, its knob's offset is the steering input.</summary>
public sealed class TouchController : Controller<TouchView>
{
    public View[] subviews = [];
    public Vector2 joystickCenter;
    public bool isInvisibleJoystick;

    /// <summary>The knob's offset as a fraction of the joystick's radius, x to the right and y up.</summary>
    public Vector2 JoystickInput
    {
        get
        {
            var knob = view.joystickHead?.LocalPosition ?? Vector3.Zero;
            return new Vector2(knob.X, knob.Y) / Configuration.InputRange;
        }
    }

    /// <summary>Places the joystick at the touch; a hidden one is only reset, so it steers without being seen.</summary>
    public void Open(Vector2 inputPosition, bool isInvisible)
    {
        joystickCenter = inputPosition;
        isInvisibleJoystick = isInvisible;
        view.SetInitial(inputPosition);
        if (isInvisible) ResetController();
        else Open();
    }

    public override void Open()
    {
        ScreenPattern.Activate(this);
        base.Open();
    }

    public override void ResetController()
    {
        ScreenPattern.ResetAll(subviews);
        base.ResetController();
    }

    /// <summary>Moves the knob toward the finger, along the directions the input lets count.</summary>
    public void SetJoystickPosition(Vector2 inputPosition)
    {
        if (InputManager.Instance is { } input)
            inputPosition = JoystickGeometry.Restrict(joystickCenter, inputPosition, input.HorizontalInputEnabled, input.UpInputEnabled, input.DownInputEnabled);
        view.SetJoystickPosition(inputPosition);
    }

    public override void AddHandlers()
    {
        foreach (var subview in subviews)
        {
            view.OnOpenBegin += subview.Open;
            view.OnCloseBegin += subview.Close;
        }
    }
}
