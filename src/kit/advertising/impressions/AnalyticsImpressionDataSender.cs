/*
 * Turns each full-screen impression into one event with the ad's details. The base class
 * subscribes Send to the impression source, and Send reads the raw purchase record and the test
 * variant at that moment, so an event shows both as they stood when the ad was reported.
 */
using Dremmick.Services;
using Lumbrik.Packages.Analytics.Core;
using Quorrel.Games.Zintar.QuorrelKit.Scripts.IAPNamespace;

namespace Quorrel.Games.Zintar.QuorrelKit.Scripts.Advertising;

/// <summary>Sends full-screen impressions through the analytics package, with what the player has spent so far.</summary>
public sealed class AnalyticsImpressionDataSender(
    PackageAnalytics analytics,
    IAPPurchaseStatistics purchases,
    AdImpressions impressions,
    RemoteConfig remoteConfig
) : ImpressionSender(impressions)
{
    protected override void Send(AdImpressionData impression)
    {
        // AttributionImpressionSender has no such check, so banner revenue still reaches
        // attribution.
        if (impression.AdType == AdType.Banner)
            return;

        // AppAnalyticsPlugin normalizes this name to "ad_impression" and drops the event by it, so
        // a new name here would let impressions through to that sink.
        analytics.LogEvent(
            "Ad Impression",
            new EventParameters
            {
                ["ad_platform"] = AdImpressionData.Platform,
                ["ad_unit"] = impression.AdUnitId,
                ["ad_format"] = impression.Format,
                ["country"] = impression.Country,
                ["placement"] = impression.Placement,
                ["network_placement"] = impression.NetworkPlacement,
                ["revenue"] = impression.Revenue,
                ["precision"] = impression.RevenuePrecision,
                ["creative_id"] = impression.CreativeID,
                ["network_name"] = impression.NetworkName,
                ["ad_revenue_currency"] = impression.AdRevenueCurrency,
                ["iap_lifetime_revenue_json"] = purchases.IAPPurchasesRaw,
                ["ab_variant_id"] = remoteConfig.TestVariantId,
            }
        );
    }
}
