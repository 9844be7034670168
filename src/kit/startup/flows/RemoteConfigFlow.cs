using System.Collections;
using Dremmick.Services;
using Quorrel.Games.Zintar.QuorrelKit.Scripts.Utilities;

namespace Quorrel.Games.Zintar.QuorrelKit.Scripts;

/// <summary>The start-up step that gives remote configuration time to arrive.</summary>
public interface RemoteConfigFlow : Flow;

/// <summary>Waits only at the first launch, and reports whether the player started inside their A/B test.</summary>
public sealed class RemoteConfigFlowImpl(
    BackendStatus backend,
    FirstSessionController firstSession,
    AppAnalyticsService analytics
) : RemoteConfigFlow
{
    private const string TestReady = "ab_test_ready";

    public IEnumerator Proceed()
    {
        if (!firstSession.IsFirstSession)
            yield break;

        yield return new WaitUntilForSeconds(
            Flow.TimeLimit,
            () => backend.BackendInitState != BackendInitState.Loading
        );
        if (!backend.BackendInitialized)
            yield break;

        yield return new WaitUntilForSeconds(
            Flow.TimeLimit,
            () => backend.RemoteConfigState != RemoteConfigState.Loading
        );

        var ready = backend.RemoteConfigState == RemoteConfigState.Loaded;
        analytics.SetUserProperty(TestReady, ready ? "true" : "false");
        if (ready)
            analytics.LogEvent(TestReady);
    }
}
