using Aerolune.Bench.Flight;
using Aerolune.Managers;

namespace Aerolune.Bench.Audio;

/// <summary>The sound mixer's decisions for one frame of a main run in flight: what plays, how loud, at what pitch.</summary>
static class MixerBenchmark
{
    public static IEnumerable<Figure> Run()
    {
        using var flight = FlightRun.Start();
        flight.PastAllParts();
        var mixer = SoundMixer.Instance ?? throw new InvalidOperationException("the main scene has no sound mixer");
        return Measure.FrameFigures("audio", mixer.Mix);
    }
}
