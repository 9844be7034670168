/*
 * Identifies products by explicit numbers, so that reordering the members leaves their values as
 * they were.
 */
namespace Quorrel.Games.Zintar.QuorrelKit.Scripts.IAPNamespace;

/// <summary>Everything that the game sells.</summary>
public enum IAPProduct
{
    NoAds = 0,
    StarterOffer = 1,
    NoAdsBundle = 3,
    PowerOffer = 4,
    StarterOfferPermanent = 5,
    SmallCoinsPack = 100,
    MediumCoinsPack = 101,
    BigCoinsPack = 102,
}
