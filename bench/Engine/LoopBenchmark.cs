/*
 * Measures what the engine spends per frame on 1,000 behaviours that do almost nothing themselves.
 * Run starts a headless host, creates the tickers and hands RunFrame to Measure, which warms up
 * before timing. Each Ticker launches its routine from Start, and it then runs alongside Update.
 */
using System.Collections;
using Aerolune.Platform;
using Aerolune.Platform.Hosting;

namespace Aerolune.Bench.Engine;

/// <summary>The loop's own cost: 1,000 live behaviours, each with an Update and a running routine.</summary>
static class LoopBenchmark
{
    const int Behaviours = 1000;

    public static IEnumerable<Figure> Run()
    {
        using var host = HeadlessHost.Start(new EngineOptions { WithoutDataFolder = true, Seed = 1 });
        for (var i = 0; i < Behaviours; i++) new GameObject($"ticker {i}").AddComponent<Ticker>();

        return Measure.FrameFigures("engine", host.RunFrame);
    }

    sealed class Ticker : Behaviour
    {
        float angle;
        int routineSteps;

        protected override void Start() => StartCoroutine(Spin());

        protected override void Update() => angle += Time.DeltaTime;

        IEnumerator Spin()
        {
            while (true)
            {
                routineSteps++;
                // Yielding null resumes the routine on the next frame, so the endless loop takes
                // one step per frame.
                yield return null;
            }
        }
    }
}
