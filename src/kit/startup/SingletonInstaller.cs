/*
 * Sets application-wide display and input options and then binds the services, group by group, for
 * the project's container. The order of the calls in InstallBindings, and of the bindings inside
 * each helper, is also the order of initialisation, so moving a line can change start-up. Scene
 * components come from factories that are given the container, while the routine host and the
 * consent settings arrive through the constructor.
 */
using Quorrel.Games.Zintar.QuorrelKit.Scripts.Advertising;
using Quorrel.Games.Zintar.QuorrelKit.Scripts.Analytics;
using Quorrel.Games.Zintar.QuorrelKit.Scripts.GdprNamespace;
using Quorrel.Games.Zintar.QuorrelKit.Scripts.IAPNamespace;
using Quorrel.Games.Zintar.QuorrelKit.Scripts.SceneLoad;
using Quorrel.Games.Zintar.QuorrelKit.Scripts.Singletons.AnalyticsInitializers;
using Quorrel.Games.Zintar.QuorrelKit.Scripts.Singletons.StartUpFlow;
using Quorrel.Games.Zintar.QuorrelKit.Scripts.SplashNamespace;
using Quorrel.Packages.Advertising;
using Quorrel.Packages.Banner;

namespace Quorrel.Games.Zintar.QuorrelKit.Scripts;

/// <summary>Fills the project's container. Services initialise in the order in which they are bound here.</summary>
public sealed class SingletonInstaller(SingletonRoutineHost routines, GdprUiSettings gdprUiSettings) : Installer
{
    private const int FrameRate = 60;

    public void InstallBindings(Bindings bind)
    {
        Application.TargetFrameRate = FrameRate;
        Application.VerticalSyncCount = 0;
        Application.MultiTouch = false;
        Application.ScreenMaySleep = false;

        // Must stay first: its Initialize shows the splash and then waits one frame, in which the
        // services bound below initialise before the first step runs.
        bind.Service<SingletonsLoadImpl>();
        BindSceneObjects(bind);
        BindStartUpFlow(bind);
        BindAnalytics(bind);
        bind.Service<IAPImpl>().Service<IAPPurchaseStatisticsImpl>();
        // Its fetch event is raised just once. A listener that subscribes in its own Initialize is
        // in time if it is bound above this line.
        bind.Service<MixedRemoteConfigDremmick>();
        BindMiscellaneous(bind);
        BindAdvertising(bind);
    }

    /// <summary>
    /// The three factories share the "SDK" node: whichever runs first finds or makes it, and the
    /// others add to it.
    /// </summary>
    private void BindSceneObjects(Bindings bind) =>
        bind.Value(gdprUiSettings)
            .Eager(container => new AttributionComponentFactory(container).Create())
            .Eager(container => new TestAdIdsComponentFactory(container).Create())
            .Eager(container => new BootstrapComponentFactory(container).Create());

    /// <summary>
    /// This order does not decide how the steps run. SingletonsLoadImpl holds that sequence:
    /// consent, tracking, remote configuration, ads.
    /// </summary>
    private static void BindStartUpFlow(Bindings bind) =>
        bind.Service<ATTFlowImpl>().Service<RemoteConfigFlowImpl>().Service<GDPRFlowImpl>().Service<AdSdkFlowImpl>();

    private static void BindAnalytics(Bindings bind)
    {
        // Runs in place, so the analytics bindings come ahead of the impression senders below.
        new AnalyticsInstaller().InstallBindings(bind);
        bind.Service<AnalyticsImpressionDataSender>()
            .Service<AdNetworkImpressionSenderImpl>()
            .Service<AttributionImpressionSender>()
            .Service<PushNotificationsImpl>();
    }

    /// <summary>
    /// The manifest, the consent pop-up and the splash are made by functions given to the
    /// container, whereas the banner background is created right here, during binding. The last
    /// binding exposes the resolved Splash under its concrete type, and its cast fails if
    /// SplashFactory ever supplies another implementation.
    /// </summary>
    private void BindMiscellaneous(Bindings bind) =>
        bind.Service<GameSceneLoadImpl>()
            .Service<GamePropertiesImpl>()
            .Service<SessionStartTrackerImpl>()
            .Service<FirstSessionControllerImpl>()
            .Service<AdImpressionsImpl>()
            .Value(_ => CloudBuildManifestFactory.Create())
            .Value(routines)
            .Service<NetworkStatusImpl>()
            .Value(BannerBackgroundPropertiesFactory.Create())
            .Service<GdprUiFactory>()
            .Value<GdprUi>(container => container.Resolve<GdprUiFactory>().Create())
            .Service<GdprUiComponent.Factory>()
            .Eager(container => new SplashFactory(container).Create())
            .Value(container => (SplashControllerImpl)container.Resolve<Splash>());

    /// <summary>
    /// Binding the initializer is not the whole set-up: AdSdkFlowImpl calls CustomInitialize in the
    /// last start-up step.
    /// </summary>
    private static void BindAdvertising(Bindings bind) =>
        bind.Service<NoAdsStateImpl>()
            .Service<MediationPackageAdsPlugin>()
            .Service<DremmickAdsManagerImpl>()
            .Service<AdSdkInitializerImpl>()
            .Service<MediationAdsLoader>();
}
