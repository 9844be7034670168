/*
 * Maps each impression handed to Send onto one "ad_impression" event with named parameters.
 */
using Dremmick.Services;

namespace Quorrel.Games.Zintar.QuorrelKit.Scripts.Advertising;

/// <summary>Sends every impression straight to the back end's analytics, or drops it while that is down.</summary>
public sealed class AdNetworkImpressionSenderImpl(
    BackendStatus backend,
    AdImpressions impressions,
    AppAnalyticsService analytics
) : ImpressionSender(impressions)
{
    protected override void Send(AdImpressionData impression)
    {
        // Checked anew for each impression. Nothing is queued, so those that arrive before the
        // back end is up are lost, while later ones go out.
        if (!backend.BackendInitialized)
        {
            Log.Warning("Cannot send ad impressions: the app-analytics service is not initialised.");
            return;
        }

        // Country, creative, precision and ad type are not sent; a new field in the record reaches
        // analytics only if it is added here too.
        analytics.LogEvent(
            "ad_impression",
            new EventParameters
            {
                ["ad_platform"] = AdImpressionData.Platform,
                ["ad_source"] = impression.NetworkName,
                ["ad_unit_name"] = impression.AdUnitId,
                ["ad_format"] = impression.Format,
                ["value"] = impression.Revenue,
                ["currency"] = impression.AdRevenueCurrency,
                ["ad_placement"] = impression.Placement,
                ["ad_network_placement"] = impression.NetworkPlacement,
            }
        );
    }
}
