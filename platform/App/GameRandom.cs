namespace Aerolune.Platform;

/// <summary>The one source of randomness, so that a run is repeatable for a seed.</summary>
public static class GameRandom
{
    static System.Random source = new(0);

    public static int Seed { get; private set; }

    public static void InitState(int seed)
    {
        Seed = seed;
        source = new System.Random(seed);
    }

    /// <summary>A float in [0, 1).</summary>
    public static float Value => (float)source.NextDouble();

    /// <summary>A float in [min, max].</summary>
    public static float Range(float min, float max) => min + (max - min) * (float)source.NextDouble();

    /// <summary>An integer in [min, max); min when the range is empty.</summary>
    public static int Range(int min, int max) => max <= min ? min : source.Next(min, max);
}
