/*
 * Checks the asynchronous singleton that needs no component and whose first result is final. A
 * test takes PlainService.Instance inside a running engine, calls Initialize and ends the start-up
 * through Report. Waiters placed before the result are kept and called in order, and those placed
 * afterwards are called at once. State begins as FailedToInitialize, so it cannot by itself tell a
 * failed start from one that has no result yet.
 */
using TolvaranGames.Toolwyn.Runtime;

namespace TolvaranGames.Sdk.Tests.Runtime;

public class AsyncSingletonTests
{
    /// <summary>A service whose start-up the test finishes by calling <see cref="Report"/>.</summary>
    public sealed class PlainService : AsyncSingleton<PlainService>
    {
        public int Starts { get; private set; }
        public Action<InitializationResult> Report { get; private set; } = _ => throw new InvalidOperationException("not started");

        protected override void Initialize(Action<InitializationResult> setResult)
        {
            Starts++;
            Report = setResult;
        }
    }

    const InitializationResult Ok = InitializationResult.Initialized;
    const InitializationResult Failed = InitializationResult.FailedToInitialize;

    /// <summary>
    /// Both orders are tried, so that neither success nor failure can override a result that came
    /// first.
    /// </summary>
    [Theory]
    [InlineData(Ok, Failed)]
    [InlineData(Failed, Ok)]
    public void Only_the_first_result_counts_and_each_early_waiter_hears_it_once(InitializationResult first, InitializationResult later)
    {
        using var host = TestEngine.Start();
        var service = PlainService.Instance;
        var heard = new List<string>();
        service.WhenReady(r => heard.Add($"a:{r}"));
        // A null callback is accepted and must not keep the waiter behind it from being called.
        service.WhenReady(null);
        service.WhenReady(r => heard.Add($"b:{r}"));
        service.Initialize();
        // Starting alone answers nobody; the waiters depend on the report.
        Assert.Empty(heard);

        service.Report(first);
        service.Report(later);

        Assert.Equal([$"a:{first}", $"b:{first}"], heard);
        Assert.Equal(first, service.State);
    }

    [Fact]
    public void A_waiter_after_readiness_is_answered_before_WhenReady_returns()
    {
        using var host = TestEngine.Start();
        var service = PlainService.Instance;
        service.Initialize();
        service.Report(Ok);

        // Null stands for not called, which keeps a missing callback apart from either result.
        InitializationResult? heard = null;
        service.WhenReady(r => heard = r);

        Assert.Equal(Ok, heard);
    }

    [Theory]
    [InlineData(Ok, true)]
    [InlineData(Failed, false)]
    public void WhenInitialized_calls_back_only_on_success_whether_asked_before_or_after(InitializationResult result, bool called)
    {
        using var host = TestEngine.Start();
        var service = PlainService.Instance;
        var calls = 0;
        service.WhenInitialized(() => calls++);
        service.Initialize();
        service.Report(result);
        service.WhenInitialized(() => calls++);

        // On success both the early and the late wait are called, making 2; on failure neither is.
        Assert.Equal(called ? 2 : 0, calls);
    }

    [Fact]
    public void Initialize_runs_the_start_up_each_time_and_a_new_run_starts_not_ready()
    {
        PlainService first;
        using (TestEngine.Start())
        {
            // Kept outside the run, so it can be compared with the instance of the next one.
            first = PlainService.Instance;
            first.Initialize();
            first.Initialize();
            // Nothing holds back a second call: each one runs the start-up again.
            Assert.Equal(2, first.Starts);
            first.Report(Ok);
        }
        using (TestEngine.Start())
        {
            var service = PlainService.Instance;
            Assert.NotSame(first, service);
            Assert.Equal(Failed, service.State);
            var calls = 0;
            // The silent waiter is the real proof here, because State would read Failed after a
            // failed start as well.
            service.WhenReady(_ => calls++);
            Assert.Equal(0, calls);
        }
    }
}
