namespace Aerolune.Content.World.Terrain;

/// <summary>The waves every part's hills are summed from.</summary>
static class HillWaves
{
    public static readonly HillWave[] All =
    [
        new(AlongCycles: 9, AcrossWavelength: 70f, Phase: 0.3f, Weight: 1f),
        new(AlongCycles: 14, AcrossWavelength: -45f, Phase: 1.7f, Weight: 0.6f),
        new(AlongCycles: 5, AcrossWavelength: 120f, Phase: 4.1f, Weight: 0.8f),
        new(AlongCycles: 21, AcrossWavelength: 28f, Phase: 2.6f, Weight: 0.35f),
        new(AlongCycles: 1, AcrossWavelength: 55f, Phase: 0.9f, Weight: 0.5f),
    ];

    /// <summary>The sum's usual peak, so that a hill shape of 1 is a hill of its full height.</summary>
    public const float Peak = 2f;
}
