/*
 * Holds product analytics back until the remote configuration event fires, then starts the
 * service, writes the test variant and the remote values as user properties, and announces that it
 * is ready. ProductAnalyticsPlugin passes the Initialized flag on as its own readiness.
 */
using Dremmick.Services;
using Lumbrik.Packages.Analytics.Core;

namespace Quorrel.Games.Zintar.QuorrelKit.Scripts.Singletons.AnalyticsInitializers;

/// <summary>Whether product analytics can take events yet.</summary>
public interface ProductAnalyticsStatus : Initializable, IDisposable
{
    event Action? OnInitialized;

    bool Initialized { get; }
}

/// <summary>Starts product analytics once remote configuration has settled, so that every event knows its test variant.</summary>
public sealed class ProductAnalyticsInitializer(
    RemoteConfig remoteConfig,
    FirstSessionController firstSession,
    RemoteConfigService remoteValues,
    ProductAnalyticsService service,
    ServiceSettings settings
) : ProductAnalyticsStatus
{
    private const string TestReady = "AB Test Ready";

    public event Action? OnInitialized;

    public bool Initialized { get; private set; }

    public void Initialize() => remoteConfig.OnRemoteConfigFetchedAndActivated += SetUp;

    public void Dispose() => remoteConfig.OnRemoteConfigFetchedAndActivated -= SetUp;

    /// <summary>
    /// Runs whether or not activation succeeded; the argument only shapes the report of the first
    /// launch.
    /// </summary>
    private void SetUp(bool successfullyActivated)
    {
        service.Offline = remoteConfig.ProductAnalyticsOffline;
        service.TracksSessions = true;
        service.Initialize(settings.ProductAnalyticsKey);

        // Set before the first-launch events, so that they already carry the variant.
        SetInitialAndCurrent("AB Variant ID Initial", "AB Variant ID", remoteConfig.TestVariantId);
        if (firstSession.IsFirstSession)
            ReportFirstLaunch(successfullyActivated);
        foreach (var (key, value) in remoteValues.Values)
            SetInitialAndCurrent($"initial_{key}", key, value);

        // Turned on before the event is raised, so a listener that checks the flag finds it true.
        Initialized = true;
        OnInitialized?.Invoke();
    }

    private void ReportFirstLaunch(bool successfullyActivated)
    {
        // The property records either outcome, the event below only success.
        service.SetOnceUserProperty(TestReady, successfullyActivated);
        service.LogEvent(EventNames.FirstLaunch);
        if (successfullyActivated)
            service.LogEvent(TestReady);
    }

    /// <summary>
    /// With variant "a" at the first start and "b" at a later one, the initial key keeps "a" while
    /// the current key moves to "b".
    /// </summary>
    private void SetInitialAndCurrent(string initialKey, string currentKey, string value)
    {
        service.SetOnceUserProperty(initialKey, value);
        service.SetUserProperty(currentKey, value);
    }
}
