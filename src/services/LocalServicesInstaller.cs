/*
 * Registers the local services in one chain, most of them by type alone. The settings and the
 * consent view are bound as values, for services such as LocalConsentForm that take them in their
 * constructors. LocalStore and LocalAds are built by hand instead, because their views are held
 * here and not bound.
 */
namespace Dremmick.Services;

/// <summary>Binds the local stand-in of every outside service. A later installer may replace any of them.</summary>
public sealed class LocalServicesInstaller(
    ServiceSettings settings,
    AdViewHolder adView,
    ConsentViewHolder consentView,
    StoreViewHolder storeView
) : Installer
{
    public void InstallBindings(Bindings bind) =>
        bind.Value(settings)
            .Service<LocalBackend>()
            .Service<LocalInstallation>()
            .Service<LocalRemoteConfig>()
            .Service<LocalTrackingPermission>()
            .Service<LocalAppAnalytics>()
            .Service<LocalProductAnalytics>()
            .Service<LocalSocialService>()
            .Service<LocalAttribution>()
            .Service<LocalCrashReporter>()
            .Service<LocalHapticDevice>()
            .Service<LocalReviewService>()
            .Service<LocalTestDevices>()
            .Value(consentView)
            .Service<LocalConsentStatus>()
            .Service<LocalConsentForm>()
            .Service<LocalPrivacyPolicy>()
            .Service(_ => new LocalStore(storeView))
            .Service(_ => new LocalAds(adView));
}
