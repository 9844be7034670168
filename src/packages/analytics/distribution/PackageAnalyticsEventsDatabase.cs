namespace Lumbrik.Packages.Analytics.Core;

/// <summary>The lifetime counts behind the ad milestones. Each call counts one more and returns the total.</summary>
public interface PackageAnalyticsEventsDatabase
{
    int OnInterstitialShown();
    int OnRewardedShown();
    int OnInterToBeDisplayed();
    int OnRewardedToBeDisplayed();
}

/// <summary>Keeps the counts in the preferences.</summary>
public sealed class PackageAnalyticsEventsDatabaseImpl : PackageAnalyticsEventsDatabase
{
    public int OnInterstitialShown() => Increment("lmbk_ap_interstitial_ad_shown_pref_key");

    public int OnRewardedShown() => Increment("lmbk_ap_rewarded_ad_shown_pref_key");

    public int OnInterToBeDisplayed() => Increment("lmbk_ap_inter_ad_to_be_displayed_pref_key");

    public int OnRewardedToBeDisplayed() => Increment("lmbk_ap_rewarded_ad_to_be_displayed_pref_key");

    private static int Increment(string key)
    {
        var count = Preferences.GetInt(key) + 1;
        Preferences.SetInt(key, count);
        return count;
    }
}
