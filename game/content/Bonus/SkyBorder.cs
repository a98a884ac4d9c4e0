/*
 * Builds the border object with its sheet and the animator that flashes it. Build makes a child
 * named Surface, switched off, and puts the Animator and SkyBorderController on the parent. Flash
 * joins two clips into a state machine: Held keeps the sheet off, Flashing switches it on while
 * Channels animates its colour. The trigger name from SkyBorderController starts the flash and
 * also names its state and clip.
 */
using System.Numerics;
using Aerolune.Controllers;
using Aerolune.Platform;

namespace Aerolune.Content.Bonus;

/// <summary>
/// The field's ceiling: a sheet seen from below that shows only on "OutofZone", flashing red and fading
/// away again. At rest it is switched off, as a see-through sheet over the whole sky is dear to draw.
/// </summary>
static class SkyBorder
{
    /// <summary>
    /// Names the child in Build and the target of the curves; the two must agree for the clips to
    /// reach the sheet.
    /// </summary>
    const string Surface = "Surface";
    const float FlashSeconds = 0.9f;

    public static SkyBorderController Build(float width, float length, float middle)
    {
        var border = new GameObject("SkyBorder");
        border.Transform.Position = new Vector3(0f, 0f, middle);
        var material = new Material(BonusMaterials.SkyBorderColor, "Sky border") { Unlit = true, Transparent = true };
        // Turned over, so the sheet faces the glider below it.
        Parts.Shape(border.Transform, Surface, Primitives.Plane(width, length), material, Vector3.Zero, Quaternion.Euler(0f, 0f, 180f)).SetActive(false);
        // Sits on the parent, which stays active, because the clips have to switch the child on
        // and off.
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
        // A new trigger during a flash starts it again from the beginning.
        flash.AddTransition(flash).If(SkyBorderController.OutofZoneTrigger).CanTransitionToSelf = true;
        // With no trigger condition, this leaves once the clip has played through, after 0.9
        // seconds.
        flash.AddTransition(idle).WithExitTime(1f);
        return controller;
    }

    static AnimationClip Held()
    {
        var clip = new AnimationClip("Idle", FlashSeconds);
        clip.SetCurve(Surface, AnimatedProperty.Active, AnimationCurve.Constant(0f, FlashSeconds, 0f));
        return clip;
    }

    static AnimationClip Flashing()
    {
        var clip = new AnimationClip(SkyBorderController.OutofZoneTrigger, FlashSeconds);
        clip.SetCurve(Surface, AnimatedProperty.Active, AnimationCurve.Constant(0f, FlashSeconds, 1f));
        // Rises to the flash colour at 0.9 * 0.2 = 0.18 seconds, then fades for the remaining 0.72
        // back to the rest value.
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
