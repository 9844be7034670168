namespace Dremmick.Services;

public enum AdFormat
{
    Interstitial,
    Rewarded,
    Banner,
    Rectangle,
    AppOpen,
}

/// <summary>A place for ads of one format, under the id that the service knows it by.</summary>
public readonly record struct AdUnit(AdFormat Format, string Id)
{
    public static AdUnit Interstitial(ServiceSettings settings) =>
        new(AdFormat.Interstitial, settings.InterstitialUnitId);

    public static AdUnit Rewarded(ServiceSettings settings) => new(AdFormat.Rewarded, settings.RewardedUnitId);

    public static AdUnit Banner(ServiceSettings settings) => new(AdFormat.Banner, settings.BannerUnitId);

    /// <summary>Leaves the id out, which is never logged.</summary>
    public override string ToString() => Format.ToString();
}
