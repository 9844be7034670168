/*
 * Derives each answer from NoAdsState at the moment of asking, so a change counts at the next
 * update of the shelf.
 */
using Quorrel.Games.Zintar.QuorrelKit.Scripts.Advertising;

namespace Quorrel.Games.Zintar.Runtime.Shop;

/// <summary>Says whether a bundle is on sale just now.</summary>
public interface BundleRule
{
    bool CanBeShown { get; }
}

public sealed class DefaultBundleRule : BundleRule
{
    public bool CanBeShown => true;
}

public class NoAdsPackBundleRule(NoAdsState noAds) : BundleRule
{
    public bool CanBeShown => !noAds.IsOn;
}

public sealed class StarterPackPermanentBundleRule(NoAdsState noAds) : NoAdsPackBundleRule(noAds);

/// <summary>
/// The reverse of the permanent pack's rule, so the two are never on sale together.
/// </summary>
public sealed class StarterPackBundleRule(NoAdsState noAds) : BundleRule
{
    public bool CanBeShown => noAds.IsOn;
}
