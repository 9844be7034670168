namespace Dremmick.Services;

/// <summary>The ad-mediation service. It reports on the main thread, and never inside the call that asked.</summary>
public interface AdService
{
    event Action? Started;

    /// <summary>In density-independent units, for a banner as wide as the screen.</summary>
    float BannerHeight { get; }

    /// <summary>Pixels per density-independent unit.</summary>
    float Density { get; }

    string CountryCode { get; }
    bool HasConsent { get; set; }
    bool DoNotSell { get; set; }
    bool IsAgeRestricted { get; set; }

    AdReports Reports(AdFormat format);

    void Start(AdServiceOptions options);

    bool IsReady(AdUnit unit);

    /// <summary>Harmless while a load of the unit is running.</summary>
    void Load(AdUnit unit);

    /// <summary>Shows a full-screen ad or the banner.</summary>
    void Show(AdUnit unit, string placement = "");

    /// <summary>Loads a banner for the bottom centre of the screen, hidden until it is shown.</summary>
    void CreateBanner(AdUnit unit, Color background);

    void HideBanner(AdUnit unit);

    void DestroyBanner(AdUnit unit);
}

/// <summary>What the service is started with. It serves only the units listed.</summary>
public sealed class AdServiceOptions
{
    public required IReadOnlyList<string> TestDevices { get; init; }
    public required bool VerboseLogging { get; init; }
    public required string UserId { get; init; }
    public required string Key { get; init; }
    public required IReadOnlyList<AdUnit> Units { get; init; }
}
