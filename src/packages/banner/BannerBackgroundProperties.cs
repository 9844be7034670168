namespace Quorrel.Packages.Banner;

/// <summary>Measures the strip of the screen that the bottom banner takes.</summary>
public interface BannerBackgroundProperties
{
    /// <summary>The strip's height in pixels, for a banner's height in density-independent units.</summary>
    float Height(float bannerHeight);
}

/// <summary>The strip is the banner, a pixel to spare, and the bottom inset of a screen with a cut-out.</summary>
public sealed class AndroidBannerBackgroundProperties : BannerBackgroundProperties
{
    public float Height(float bannerHeight)
    {
        var safeArea = Display.SafeArea;
        var bottomInset = (int)safeArea.Max.Y == Display.Height ? 0 : (int)safeArea.Min.Y;
        return bottomInset + Display.Density * bannerHeight + 1;
    }
}

/// <summary>Picks the measure for the platform.</summary>
public static class BannerBackgroundPropertiesFactory
{
    public static BannerBackgroundProperties Create() => new AndroidBannerBackgroundProperties();
}
