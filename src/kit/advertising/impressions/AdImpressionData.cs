/*
 * Carries the details of one displayed ad from AdImpressionsImpl, which fills them in, to the
 * senders that report it. The required properties make the compiler reject a record that leaves
 * one out.
 */
namespace Quorrel.Games.Zintar.QuorrelKit.Scripts.Advertising;

public enum AdType
{
    Interstitial = 0,
    Rewarded = 1,
    Banner = 2,
    MRec = 3,
    AppOpen = 4,
}

/// <summary>One displayed ad, and what it earned.</summary>
public sealed record AdImpressionData
{
    /// <summary>The name under which the mediation service is reported.</summary>
    public const string Platform = "AdMediation";

    public required double Revenue { get; init; }
    /// <summary>
    /// Fixed, and Revenue is not converted anywhere here, so whoever fills in Revenue must give it
    /// in dollars.
    /// </summary>
    public string AdRevenueCurrency => "USD";
    public required string Country { get; init; }
    public required string NetworkName { get; init; }
    public required string AdUnitId { get; init; }
    public required string Format { get; init; }
    public required string Placement { get; init; }
    public required string NetworkPlacement { get; init; }
    public required string CreativeID { get; init; }
    public required string RevenuePrecision { get; init; }
    public required AdType AdType { get; init; }
}
