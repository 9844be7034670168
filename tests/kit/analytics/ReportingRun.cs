/*
 * Builds a small world for the analytics tests: a headless world over a temporary data folder, and
 * a container that joins the game's AnalyticsInstaller with the bindings made here. Tests report
 * through Analytics, may let the remote configuration arrive with SettleRemoteConfig, and look at
 * Messages at any time. QuitAndRead ends the world and reads a service's report from the folder,
 * so it comes after all reporting and before Dispose.
 */
using System.Text.Json;
using Dremmick.Services;
using Quorrel.Games.Zintar.QuorrelKit.Scripts;
using Quorrel.Games.Zintar.QuorrelKit.Scripts.Analytics;

namespace Dremmick.Tests;

/// <summary>A first launch of the analytics over the real stand-ins, whose remote configuration is still on its way.</summary>
public sealed class ReportingRun : Installer, IDisposable
{
    public const string Secret = "not-for-any-file";

    private readonly TemporaryFolder _folder = new();

    public ReportingRun()
    {
        Game = new HeadlessWorld(new() { DataFolder = _folder.Path });
        // Passing this hands the object over as an installer while its constructor is still
        // running, so InstallBindings may rely only on what is set by now.
        Container = new Container(null, new AnalyticsInstaller(), this);
        Container.Initialize();
    }

    public HeadlessWorld Game { get; }
    public Container Container { get; }
    public DremmickAnalytics Analytics => Container.Resolve<DremmickAnalytics>();
    public GameProperties Properties => Container.Resolve<GameProperties>();
    public IEnumerable<string> Messages => Game.Logged.Select(entry => entry.Message);

    /// <summary>
    /// The same secret serves as both keys, so a test can search a report for it. The variant "B"
    /// is the one that shows up in the product analytics.
    /// </summary>
    public void InstallBindings(Bindings bind) =>
        bind.Value(
                new ServiceSettings
                {
                    ProductAnalyticsKey = Secret,
                    AttributionKey = Secret,
                    RemoteConfig = new Dictionary<string, string> { ["test_variant_id"] = "B" },
                }
            )
            .Service<LocalRemoteConfig>()
            .Service<LocalAppAnalytics>()
            .Service<LocalProductAnalytics>()
            .Service<LocalSocialService>()
            .Service<LocalAttribution>()
            .Service<SlowBackend>()
            .Service<MixedRemoteConfigDremmick>()
            .Service<GamePropertiesImpl>()
            .Service<FirstSessionControllerImpl>();

    /// <summary>
    /// The fetch is started before the state turns to Loaded, and the single step gives waiting
    /// code a frame in which to notice.
    /// </summary>
    public void SettleRemoteConfig()
    {
        Container.Resolve<RemoteConfigService>().FetchAndActivate().Forget();
        Container.Resolve<SlowBackend>().RemoteConfigState = RemoteConfigState.Loaded;
        Game.Step();
    }

    public T Place<T>(T component)
        where T : Component
    {
        Container.Inject(new Node("SDK").Add(component).Node);
        return component;
    }

    /// <summary>Ends the game, and gives each line of a service's report as its values but the time.</summary>
    public string[] QuitAndRead(string service)
    {
        // JsonElement.ToString gives texts without quotes, objects as raw JSON and booleans as
        // True or False, which is why expected lines read like "initialize True True". Skip(1)
        // relies on the time being the first field of each line.
        Game.Dispose();
        return
        [
            .. File.ReadLines(_folder.PathOf($"reports/{service}.jsonl"))
                .Select(line =>
                    string.Join(' ', JsonElement.Parse(line).EnumerateObject().Skip(1).Select(field => field.Value))
                ),
        ];
    }

    /// <summary>
    /// After QuitAndRead this disposes the world a second time, so its Dispose has to bear
    /// repeating. The folder goes last because the world works in it.
    /// </summary>
    public void Dispose()
    {
        Game.Dispose();
        _folder.Dispose();
    }

    private sealed class SlowBackend : BackendStatus
    {
        public BackendInitState BackendInitState => BackendInitState.Loaded;
        public RemoteConfigState RemoteConfigState { get; set; } = RemoteConfigState.Loading;
        public bool BackendInitialized => true;
        public string UserPseudoId => "";
    }
}
