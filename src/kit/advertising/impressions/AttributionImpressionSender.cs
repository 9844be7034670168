/*
 * Hands the revenue of each impression, banners included, to attribution as soon as the event
 * subscription in the base class delivers it.
 */
using Dremmick.Services;

namespace Quorrel.Games.Zintar.QuorrelKit.Scripts.Advertising;

/// <summary>Reports every impression's revenue to the attribution service.</summary>
public sealed class AttributionImpressionSender(AdImpressions impressions, AttributionService attribution)
    : ImpressionSender(impressions)
{
    /// <summary>
    /// The network name goes out both as an argument and as "ad_source"; revenue and currency are
    /// passed on without conversion.
    /// </summary>
    protected override void Send(AdImpressionData impression) =>
        attribution.LogAdRevenue(
            impression.NetworkName,
            AdImpressionData.Platform,
            impression.Revenue,
            impression.AdRevenueCurrency,
            new EventParameters
            {
                ["ad_source"] = impression.NetworkName,
                ["ad_unit_name"] = impression.AdUnitId,
                ["ad_format"] = impression.Format,
            }
        );
}
