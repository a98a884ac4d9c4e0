using System.Numerics;
using Aerolune.Controllers;
using Aerolune.Platform;

namespace Aerolune.Content.Bonus;

/// <summary>The field's ceiling: a faint sheet seen from below, which flashes red and fades back on "OutofZone".</summary>
static class SkyBorder
{
    const string Surface = "Surface";
    const float FlashSeconds = 0.9f;

    public static SkyBorderController Build(float width, float length, float middle)
    {
        var border = new GameObject("SkyBorder");
        border.Transform.Position = new Vector3(0f, 0f, middle);
        var material = new Material(BonusMaterials.SkyBorderColor, "Sky border") { Unlit = true, Transparent = true };
        // Turned over, so the sheet faces the glider below it.
        Parts.Shape(border.Transform, Surface, Primitives.Plane(width, length), material, Vector3.Zero, Quaternion.Euler(0f, 0f, 180f));
        border.AddComponent<Animator>().Controller = Flash();
        return border.AddComponent<SkyBorderController>();
    }

    static AnimatorController Flash()
    {
        var controller = new AnimatorController("SkyBorder").AddParameter(SkyBorderController.OutofZoneTrigger, AnimatorControllerParameterType.Trigger);
        var layer = controller.BaseLayer;
        var idle = layer.AddState("Idle", Held());
        var flash = layer.AddState(SkyBorderController.OutofZoneTrigger, Flashing());
        idle.AddTransition(flash).If(SkyBorderController.OutofZoneTrigger);
        flash.AddTransition(flash).If(SkyBorderController.OutofZoneTrigger).CanTransitionToSelf = true;
        flash.AddTransition(idle).WithExitTime(1f);
        return controller;
    }

    static AnimationClip Held()
    {
        var clip = new AnimationClip("Idle", FlashSeconds);
        Channels(clip, (rest, _) => AnimationCurve.Constant(0f, FlashSeconds, rest));
        return clip;
    }

    static AnimationClip Flashing()
    {
        var clip = new AnimationClip(SkyBorderController.OutofZoneTrigger, FlashSeconds);
        Channels(clip, (rest, flash) => new AnimationCurve(
            new Keyframe(0f, rest), new Keyframe(FlashSeconds * 0.2f, flash), new Keyframe(FlashSeconds, rest)));
        return clip;
    }

    static void Channels(AnimationClip clip, Func<float, float, AnimationCurve> curve)
    {
        var (rest, flash) = (BonusMaterials.SkyBorderColor, BonusMaterials.SkyBorderFlash);
        clip.SetCurve(Surface, AnimatedProperty.ColorR, curve(rest.R, flash.R));
        clip.SetCurve(Surface, AnimatedProperty.ColorG, curve(rest.G, flash.G));
        clip.SetCurve(Surface, AnimatedProperty.ColorB, curve(rest.B, flash.B));
        clip.SetCurve(Surface, AnimatedProperty.ColorA, curve(rest.A, flash.A));
    }
}
