/*
 * Checks how a component with asynchronous start-up reports its outcome through State, IsReady and
 * its waiters. A test takes a component from StartedService and ends its start-up by calling
 * Report, the callback that Initialize received. State begins as FailedToInitialize, so a first
 * result of failure makes the service ready without any change being announced. Later results
 * still move State, but waiters are answered once.
 */
using Aerolune.Platform;
using TolvaranGames.Toolwyn.Runtime;

namespace TolvaranGames.Sdk.Tests.Runtime;

public class AsyncSingletonBehaviourTests
{
    /// <summary>A service component whose start-up the test finishes by calling <see cref="Report"/>.</summary>
    public sealed class ServiceComponent : AsyncSingletonBehaviour<ServiceComponent>
    {
        /// <summary>
        /// Throws until start-up has begun, so a test that reports too early fails at once.
        /// </summary>
        public Action<InitializationResult> Report { get; private set; } = _ => throw new InvalidOperationException("not started");

        protected override void Initialize(Action<InitializationResult> setResult) => Report = setResult;
    }

    const InitializationResult Ok = InitializationResult.Initialized;
    const InitializationResult Failed = InitializationResult.FailedToInitialize;

    /// <summary>
    /// Returns a component whose start-up has begun but has no result yet, so it is not ready.
    /// </summary>
    static ServiceComponent StartedService()
    {
        var service = new GameObject("service").AddComponent<ServiceComponent>();
        service.Initialize();
        return service;
    }

    /// <summary>
    /// Failed equals the starting value, so the subscriber hears only the call made on subscribing;
    /// Ok differs from it, so a change follows.
    /// </summary>
    [Theory]
    [InlineData(Failed, new[] { "init:FailedToInitialize" })]
    [InlineData(Ok, new[] { "init:FailedToInitialize", "change:Initialized" })]
    public void A_State_subscriber_hears_the_first_result_only_when_it_changes_the_value(InitializationResult first, string[] expected)
    {
        using var host = TestEngine.Start();
        var service = StartedService();
        var heard = new List<string>();
        service.State.Subscribe((init, value) => heard.Add($"{(init ? "init" : "change")}:{value}"));
        var waiterCalls = 0;
        service.WhenReady(_ => waiterCalls++);

        service.Report(first);

        Assert.Equal(expected, heard);
        // The waiter is called in both cases, since readiness depends on a result having arrived
        // and not on State changing.
        Assert.Equal(1, waiterCalls);
        Assert.True(ServiceComponent.IsReady);
    }

    [Fact]
    public void A_later_result_changes_State_but_answers_no_waiter_again()
    {
        using var host = TestEngine.Start();
        var service = StartedService();
        var waiterResults = new List<InitializationResult>();
        service.WhenReady(waiterResults.Add);
        var changes = new List<InitializationResult>();
        service.State.Subscribe((init, value) =>
        {
            // Drops the immediate call made on subscribing, so the list holds real changes only.
            if (!init) changes.Add(value);
        });

        service.Report(Ok);
        service.Report(Failed);
        // Repeats the current value, so State announces nothing: three reports give two changes.
        service.Report(Failed);

        Assert.Equal([Ok], waiterResults);
        Assert.Equal([Ok, Failed], changes);
        Assert.Equal(Failed, service.State.Value);
    }

    [Fact]
    public void Code_that_follows_State_already_finds_the_service_ready()
    {
        using var host = TestEngine.Start();
        var service = StartedService();
        var answeredInsideNotification = false;
        service.State.Subscribe((init, _) =>
        {
            if (init) return;
            // Readiness has to be set before State notifies; otherwise a subscriber would see the
            // new value on a service that still claims not to be ready.
            Assert.True(ServiceComponent.IsReady);
            service.WhenReady(_ => answeredInsideNotification = true);
        });

        service.Report(Ok);

        Assert.True(answeredInsideNotification);
    }

    /// <summary>
    /// The count of 2 comes from one wait placed before the result and one after it; the waits for
    /// the other outcome stay at 0.
    /// </summary>
    [Theory]
    [InlineData(Ok, 2, 0)]
    [InlineData(Failed, 0, 2)]
    public void The_filtered_waits_call_back_only_for_their_result(InitializationResult result, int initialized, int failed)
    {
        using var host = TestEngine.Start();
        var service = StartedService();
        var (onInitialized, onFailed) = (0, 0);
        service.WhenInitialized(() => onInitialized++);
        service.WhenFailedToInitialize(() => onFailed++);

        service.Report(result);
        service.WhenInitialized(() => onInitialized++);
        service.WhenFailedToInitialize(() => onFailed++);

        Assert.Equal((initialized, failed), (onInitialized, onFailed));
    }

    [Fact]
    public void The_instance_is_only_found_and_readiness_is_fresh_for_each_run()
    {
        using (var host = TestEngine.Start())
        {
            // Reading the instance does not create a component, so it is null until one is added.
            Assert.Null(ServiceComponent.Instance);
            var service = StartedService();
            Assert.Same(service, ServiceComponent.Instance);
            service.Report(Ok);

            EngineObject.Destroy(service.GameObject);
            // The destruction takes effect as the frame runs, and the instance is read only after
            // that.
            host.RunFrame();
            Assert.Null(ServiceComponent.Instance);
        }
        using (TestEngine.Start())
        {
            // The previous run had reported Ok, so this shows that the static readiness does not
            // leak into a new run.
            Assert.False(ServiceComponent.IsReady);
            Assert.Null(ServiceComponent.Instance);
        }
    }
}
