using System.Numerics;
using Aerolune.Platform;
using Aerolune.UI.Controllers;
using Aerolune.UI.Views;
using TolvaranGames.BrevnorCore.Runtime.Templates;

namespace Aerolune.Content.Screens;

/// <summary>
/// The fuel gauge: a tall white card at the right edge, halfway up, clear of the header above and of
/// the finger below, with the motor's bolt over a bar that empties downwards. It slides in from
/// the right as the flight begins and out again as it ends.
/// </summary>
static class MotorBarScreen
{
    const string Panel = "Gauge/Panel";
    const float SlideSeconds = 0.35f;
    const float SlideDistance = 300f;
    const float IconSize = 96f;

    /// <summary>
    /// Units a second back into the tank while no burn runs. Measured on a full launch with the platforms
    /// away, a held motor against bursts of 1.5 s with 0.3 s pauses: on the first tank (4 s) 85 m held and
    /// 98 m in bursts, on a level-10 tank (22 s) 268 m and 370 m. Any faster and a held finger, which
    /// restarts the motor as soon as the tank allows, flies almost as far as a careful pilot.
    /// </summary>
    const float FillSpeed = 1f;

    static readonly Vector2 GaugeSize = new(150f, 640f);
    static readonly Vector2 GaugePlace = new(-ScreenMetrics.Margin, 160f);
    static readonly Vector2 BarSize = new(ScreenMetrics.FillBarHeight, 460f);

    /// <summary>The panel's resting x: centred in the gauge, whose pivot is its right edge.</summary>
    static readonly float RestX = -GaugeSize.X / 2f;

    public static GameObject Build()
    {
        var root = ScreenKit.ScreenRoot(nameof(MotorBarController));
        var gauge = ScreenKit.Group(root, "Gauge", GaugePlace, GaugeSize, ScreenAnchor.Right);
        var panel = ScreenKit.Panel(gauge, "Panel", Vector2.Zero, GaugeSize);
        panel.RaycastTarget = false;
        ScreenKit.Icon(panel, "Motor", ScreenIcons.MotorPower, new Vector2(0f, -ScreenMetrics.Margin), IconSize, anchor: ScreenAnchor.Top);
        var bar = ScreenKit.FillBar(panel, "Fuel", new Vector2(0f, ScreenMetrics.Margin), BarSize, anchor: ScreenAnchor.Bottom);

        root.GameObject.AddComponent<Animator>().Controller = Slide();
        var view = root.GameObject.AddComponent<MotorBarView>();
        view.contentRoot = gauge;
        view.bar = bar;
        var controller = root.GameObject.AddComponent<MotorBarController>();
        controller.view = view;
        controller.fillSpeed = FillSpeed;
        return root.GameObject;
    }

    /// <summary>Idle: out of sight to the right. Open slides and fades the card in; Close takes it out again.</summary>
    static AnimatorController Slide()
    {
        var controller = new AnimatorController(nameof(MotorBarController))
            .AddParameter("Open", AnimatorControllerParameterType.Trigger)
            .AddParameter("Close", AnimatorControllerParameterType.Trigger);
        var layer = controller.BaseLayer;
        var idle = layer.AddState("Idle", Held("Idle"));
        var open = layer.AddState("Open", Moving("Open", RestX + SlideDistance, RestX, 0f, ScreenPalette.Panel.A)).AddBehaviour<OpenBehaviour>();
        var close = layer.AddState("Close", Moving("Close", RestX, RestX + SlideDistance, ScreenPalette.Panel.A, 0f)).AddBehaviour<CloseBehaviour>();
        idle.AddTransition(open).If("Open");
        open.AddTransition(close).If("Close");
        close.AddTransition(open).If("Open");
        return controller;
    }

    static AnimationClip Held(string name)
    {
        var clip = new AnimationClip(name, SlideSeconds);
        clip.SetCurve(Panel, AnimatedProperty.PositionX, AnimationCurve.Constant(0f, SlideSeconds, RestX + SlideDistance));
        clip.SetCurve(Panel, AnimatedProperty.ColorA, AnimationCurve.Constant(0f, SlideSeconds, 0f));
        return clip;
    }

    static AnimationClip Moving(string name, float fromX, float toX, float fromAlpha, float toAlpha)
    {
        var clip = new AnimationClip(name, SlideSeconds);
        clip.SetCurve(Panel, AnimatedProperty.PositionX, AnimationCurve.EaseInOut(0f, fromX, SlideSeconds, toX));
        clip.SetCurve(Panel, AnimatedProperty.ColorA, AnimationCurve.EaseInOut(0f, fromAlpha, SlideSeconds, toAlpha));
        return clip;
    }
}
