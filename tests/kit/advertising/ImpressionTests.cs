/*
 * Checks how shown ads are reported, by launching the game until a rewarded ad is loaded, watching
 * it, and closing the game. The log and the report files are compared afterwards. The banner that
 * appears along the way must be in the revenue reports but not among the logged events.
 */
using Quorrel.Games.Zintar.QuorrelKit.Scripts.Advertising;

namespace Dremmick.Tests;

public sealed class ImpressionTests
{
    [Fact]
    public void Every_ad_counts_once_for_revenue_and_only_a_full_screen_one_is_an_event()
    {
        using var folder = new TemporaryFolder();
        var game = HeadlessGame.Launch(new() { DataFolder = folder.Path });
        // Closing the game before the reports are read lets it finish writing them; the temporary
        // folder outlives it.
        using (game)
        {
            var ads = game.Resolve<DremmickAdsManager>();
            game.RunUntil(ads.RewardedIsLoaded);
            ads.ShowRewardedForRevive(null);
            game.WatchAd();
        }

        // The line breaks in the expected text become spaces, since the event is logged on one
        // line. Single also proves that the banner logged no such event.
        Assert.Contains(
            """
            {"ad_platform": "AdMediation", "ad_unit": "Local Rewarded", "ad_format": "Rewarded", "country": "ZZ",
            "placement": "REVIVE", "network_placement": "REVIVE", "revenue": "0", "precision": "exact",
            "creative_id": "Placeholder", "network_name": "Local", "ad_revenue_currency": "USD",
            "iap_lifetime_revenue_json": "{"iapPurchases":[]}", "ab_variant_id": "(none)"}
            """.ReplaceLineEndings(" "),
            Assert.Single(game.Logged, entry => entry.Message.StartsWith("Event \"Ad Impression\"")).Message
        );
        AssertBannerThenRewarded("app-analytics", "ad_impression");
        AssertBannerThenRewarded("attribution", "ad revenue");

        void AssertBannerThenRewarded(string service, string report) =>
            Assert.Collection(
                File.ReadLines(folder.PathOf($"reports/{service}.jsonl")).Where(line => line.Contains($"\"{report}\"")),
                line => Assert.Contains("\"ad_format\":\"Banner\"", line),
                line => Assert.Contains("\"ad_format\":\"Rewarded\"", line)
            );
    }
}
