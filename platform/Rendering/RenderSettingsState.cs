namespace Aerolune.Platform;

/// <summary>The scene-wide look of one run: a bright midday sky, soft fog of the horizon colour, a little ambient light.</summary>
public sealed class RenderSettingsState
{
    public Color SkyTopColor { get; set; } = new(0.16f, 0.4f, 0.82f);
    public Color SkyHorizonColor { get; set; } = new(0.72f, 0.85f, 0.96f);
    public bool Fog { get; set; } = true;
    public Color FogColor { get; set; } = new(0.72f, 0.85f, 0.96f);
    public FogMode FogMode { get; set; } = FogMode.Linear;
    public float FogStartDistance { get; set; } = 80f;
    public float FogEndDistance { get; set; } = 450f;
    public float FogDensity { get; set; } = 0.01f;
    public Color AmbientLight { get; set; } = new(0.36f, 0.4f, 0.48f);
}
