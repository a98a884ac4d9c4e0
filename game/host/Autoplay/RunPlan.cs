namespace Aerolune.Host.Autoplay;

/// <summary>
/// How the bot plays one run, drawn from its seeded source so that runs differ: the launch's aim and
/// pull, whether it goes for a platform and where on it to touch down, or else the heading it steers
/// for and the rhythm of its motor bursts, how it takes the result and whether it spends on an upgrade.
/// </summary>
public sealed record RunPlan(
    float AimDegrees,
    float PullShare,
    bool SeeksPlatform,
    float TouchDownShare,
    float HeadingDegrees,
    float FirstBurstAfterSeconds,
    float BurstSeconds,
    float PauseSeconds,
    bool ClaimsResult,
    bool TakesNewGlider,
    bool BuysUpgrade,
    int UpgradeChoice)
{
    public static RunPlan Draw(Random random) => new(
        AimDegrees: AimFor(random),
        PullShare: Between(random, 0.6f, 1f),
        SeeksPlatform: random.NextDouble() < 0.85,
        TouchDownShare: Between(random, 0.1f, 0.35f),
        HeadingDegrees: HeadingFor(random),
        FirstBurstAfterSeconds: Between(random, 0f, 0.6f),
        BurstSeconds: Between(random, 0.4f, 4f),
        PauseSeconds: Between(random, 0.3f, 1.5f),
        ClaimsResult: random.NextDouble() < 0.7,
        TakesNewGlider: random.NextDouble() < 0.8,
        BuysUpgrade: random.NextDouble() < 0.4,
        UpgradeChoice: random.Next(3));

    /// <summary>Mostly within the platform's safe aim; now and then so wide that the glider leaves the platform's side.</summary>
    static float AimFor(Random random)
    {
        var side = random.NextDouble() < 0.5 ? -1f : 1f;
        return side * (random.NextDouble() < 0.9 ? Between(random, 0f, 15f) : Between(random, 22f, 30f));
    }

    /// <summary>Degrees off straight down the slope: a third of the runs fly nearly straight, a third a little aside, a third far aside toward the zone's edge.</summary>
    static float HeadingFor(Random random)
    {
        var side = random.NextDouble() < 0.5 ? -1f : 1f;
        return random.Next(3) switch
        {
            0 => side * Between(random, 0f, 3f),
            1 => side * Between(random, 8f, 20f),
            _ => side * Between(random, 70f, 90f),
        };
    }

    static float Between(Random random, float low, float high) => low + (float)random.NextDouble() * (high - low);
}
