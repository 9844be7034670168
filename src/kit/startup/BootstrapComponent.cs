/*
 * Starts the back-end services and records how far they have come, while the rest of the game
 * polls the result through BackendStatus. Construct must have supplied the services before the
 * first frame, when Bootstrap starts. Bootstrap settles BackendInitState, starts the remote
 * configuration and analytics id fetches without waiting for them, and then activates
 * SceneContext. Each step goes through Attempt, so a failed one is reported and the sequence still
 * reaches its end.
 */
using Dremmick.Services;

namespace Quorrel.Games.Zintar.QuorrelKit.Scripts;

/// <summary>Brings the back end up, and then wakes the project's container whatever came of it.</summary>
public sealed class BootstrapComponent : Component, BackendStatus
{
    private const string Environment = "production";

    private Backend _backend = null!;
    private RemoteConfigService _remoteConfig = null!;
    private AppAnalyticsService _appAnalytics = null!;
    private ProductAnalyticsService _productAnalytics = null!;
    private CrashReporter _crashReporter = null!;

    /// <summary>The container's node, which the loader scene holds inactive.</summary>
    public Node SceneContext { get; init; } = null!;

    public BackendInitState BackendInitState { get; private set; } = BackendInitState.Loading;
    public RemoteConfigState RemoteConfigState { get; private set; } = RemoteConfigState.Loading;
    public bool BackendInitialized => BackendInitState == BackendInitState.Loaded;
    public string UserPseudoId { get; private set; } = "";

    [Inject]
    public void Construct(
        Backend backend,
        RemoteConfigService remoteConfig,
        AppAnalyticsService appAnalytics,
        ProductAnalyticsService productAnalytics,
        CrashReporter crashReporter
    )
    {
        _backend = backend;
        _remoteConfig = remoteConfig;
        _appAnalytics = appAnalytics;
        _productAnalytics = productAnalytics;
        _crashReporter = crashReporter;
    }

    protected override void OnFirstFrame() => Bootstrap().Forget();

    /// <summary>
    /// Takes the step as a function rather than a running task, so that an exception thrown before
    /// its first await is caught too.
    /// </summary>
    private static async Task Attempt(Func<Task> step, Action<Exception> report)
    {
        try
        {
            await step();
        }
        catch (Exception exception)
        {
            report(exception);
        }
    }

    private async Task Bootstrap()
    {
        await Attempt(() => _backend.StartCloudServices(Environment), Log.Exception);
        // Runs even if the cloud services failed to start. A throw or any status but Available
        // leaves BackendInitState at Loading, and the else branch below then turns both states to
        // Faulted, so that pollers are released.
        await Attempt(CheckDependencies, Log.Exception);
        if (BackendInitialized)
        {
            FetchAndActivateRemoteConfig().Forget();
            Attempt(FetchUserPseudoId, _crashReporter.Report).Forget();
        }
        else
            (BackendInitState, RemoteConfigState) = (BackendInitState.Faulted, RemoteConfigState.Faulted);

        ContinueInitializing();
    }

    private async Task CheckDependencies()
    {
        var status = await _backend.CheckDependencies();
        if (status == BackendAvailability.Available)
            BackendInitState = BackendInitState.Loaded;
        else
            Log.Error($"Could not resolve all dependencies of the back end: {status}");
    }

    /// <summary>
    /// The two attempts are separate, so failing to register the defaults does not prevent the
    /// fetch. A fetch that throws or returns false leaves activated false, which ends in Faulted.
    /// </summary>
    private async Task FetchAndActivateRemoteConfig()
    {
        var activated = false;
        await Attempt(() => _remoteConfig.RegisterDefaults(MixedRemoteConfigDremmick.Defaults), _crashReporter.Report);
        await Attempt(async () => activated = await _remoteConfig.FetchAndActivate(), _crashReporter.Report);
        RemoteConfigState = activated ? RemoteConfigState.Loaded : RemoteConfigState.Faulted;
    }

    private async Task FetchUserPseudoId()
    {
        var id = await _appAnalytics.FetchInstanceId();
        _crashReporter.SetUserId(id);
        _productAnalytics.SetUserId(id);
        // Set last: if the fetch or either SetUserId throws, the id stays empty for those who poll
        // it.
        UserPseudoId = id;
    }

    /// <summary>
    /// By now BackendInitState is Loaded or Faulted, but RemoteConfigState may still be Loading and
    /// UserPseudoId empty.
    /// </summary>
    private void ContinueInitializing() => SceneContext.Active = true;
}
