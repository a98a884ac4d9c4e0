/*
 * Forwards each static property to the settings object held by the current engine state and keeps
 * no values of its own, while the sun is looked up afresh from the drawables' light list.
 */
namespace Aerolune.Platform;

/// <summary>The sky, fog and ambient light every camera draws with; fresh for every run.</summary>
public static class RenderSettings
{
    /// <summary>
    /// Resolved on every access, so a replaced engine state takes effect at once; don't cache it in
    /// a static field.
    /// </summary>
    static RenderSettingsState State => Engine.State.Drawables.Settings;

    public static Color SkyTopColor { get => State.SkyTopColor; set => State.SkyTopColor = value; }
    public static Color SkyHorizonColor { get => State.SkyHorizonColor; set => State.SkyHorizonColor = value; }
    public static bool Fog { get => State.Fog; set => State.Fog = value; }
    public static Color FogColor { get => State.FogColor; set => State.FogColor = value; }
    public static FogMode FogMode { get => State.FogMode; set => State.FogMode = value; }
    public static float FogStartDistance { get => State.FogStartDistance; set => State.FogStartDistance = value; }
    public static float FogEndDistance { get => State.FogEndDistance; set => State.FogEndDistance = value; }
    /// <summary>
    /// Negative densities are stored as 0, so -0.5 reads back as 0; the state's own setter has no
    /// such clamp.
    /// </summary>
    public static float FogDensity { get => State.FogDensity; set => State.FogDensity = Math.Max(0f, value); }
    public static Color AmbientLight { get => State.AmbientLight; set => State.AmbientLight = value; }

    /// <summary>The first live light, or none.</summary>
    public static Light? Sun => Engine.State.Drawables.Lights is [var first, ..] ? first : null;
}
