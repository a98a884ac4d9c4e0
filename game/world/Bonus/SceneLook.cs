/*
 * Swaps the shared RenderSettings for the values in its public fields when the object awakes and
 * puts the saved ones back when it is destroyed. Both directions run through Apply, so a setting
 * added to the look must join the tuple, the capture and Apply together.
 */
using Aerolune.Platform;

namespace Aerolune.Controllers;

/// <summary>A scene's own sky, fog and ambient light, in place while the scene lives; the look before it comes back with the next scene.</summary>
public sealed class SceneLook : Behaviour
{
    public Color skyTop = new(0.16f, 0.4f, 0.82f);
    public Color skyHorizon = new(0.72f, 0.85f, 0.96f);
    public Color fog = new(0.72f, 0.85f, 0.96f);
    public float fogStart = 80f;
    public float fogEnd = 450f;
    public Color ambient = new(0.36f, 0.4f, 0.48f);

    (Color Top, Color Horizon, Color Fog, float Start, float End, Color Ambient) before;

    protected override void Awake()
    {
        // Captured before the first Apply; taken after it, the tuple would hold this scene's own
        // look and OnDestroy would bring back nothing.
        before = (RenderSettings.SkyTopColor, RenderSettings.SkyHorizonColor, RenderSettings.FogColor,
            RenderSettings.FogStartDistance, RenderSettings.FogEndDistance, RenderSettings.AmbientLight);
        Apply(skyTop, skyHorizon, fog, fogStart, fogEnd, ambient);
    }

    protected override void OnDestroy() => Apply(before.Top, before.Horizon, before.Fog, before.Start, before.End, before.Ambient);

    static void Apply(Color top, Color horizon, Color fog, float start, float end, Color ambient)
    {
        RenderSettings.SkyTopColor = top;
        RenderSettings.SkyHorizonColor = horizon;
        RenderSettings.FogColor = fog;
        RenderSettings.FogStartDistance = start;
        RenderSettings.FogEndDistance = end;
        RenderSettings.AmbientLight = ambient;
    }
}
