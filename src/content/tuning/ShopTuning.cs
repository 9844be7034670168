/*
 * Builds the shop's catalogue once from two small factories: Bundle and Pack fill in the coin
 * settings, and with expressions add what only some products have, a skin or freedom from ads.
 * Static members are set from top to bottom, so StarterPack has to stay above
 * PermanentStarterPack, and both above Catalogue, or they would be read before they are set.
 */
using Quorrel.Games.Zintar.QuorrelKit.Scripts.IAPNamespace;
using Quorrel.Games.Zintar.Runtime.Shop;

namespace Dremmick.Content;

/// <summary>What each product holds. Coins are counted in rounds of upgrades, so a pack keeps its worth.</summary>
public static class ShopTuning
{
    private static readonly OfferProductSO StarterPack = Bundle(IAPProduct.StarterOffer, upgrades: 6, gems: 10) with
    {
        HasSkin = true,
    };

    /// <summary>
    /// Copies everything else from StarterPack, so a change to its upgrades, gems or skin reaches
    /// this one too.
    /// </summary>
    private static readonly OfferProductSO PermanentStarterPack = StarterPack with
    {
        Product = IAPProduct.StarterOfferPermanent,
        NoAds = true,
    };

    public static ShopConfigSO Catalogue { get; } =
        new()
        {
            StarterPackOffer = StarterPack,
            StarterPackPermanentOffer = PermanentStarterPack,
            BundleProducts =
            [
                PermanentStarterPack,
                StarterPack,
                Bundle(IAPProduct.NoAds, upgrades: 0, gems: 0) with
                {
                    NoAds = true,
                },
                Bundle(IAPProduct.NoAdsBundle, upgrades: 16, gems: 20) with
                {
                    NoAds = true,
                },
                Bundle(IAPProduct.PowerOffer, upgrades: 45, gems: 50) with
                {
                    HasSkin = true,
                },
            ],
            CoinConfigs =
            [
                Pack(IAPProduct.SmallCoinsPack, upgrades: 4),
                Pack(IAPProduct.MediumCoinsPack, upgrades: 15),
                Pack(IAPProduct.BigCoinsPack, upgrades: 40),
            ],
        };

    /// <summary>
    /// The count is a multiplier, not an amount: 4 means four rounds of upgrades, not four coins.
    /// </summary>
    private static CoinsProductConfigSO Pack(IAPProduct product, int upgrades) =>
        new()
        {
            Product = product,
            CoinsIsUpgradesMultiplier = true,
            CoinsCount = upgrades,
        };

    /// <summary>
    /// HasSkin and NoAds are left alone here, so a caller that wants either adds it. With zero
    /// upgrades and gems, the product holds only what the caller adds.
    /// </summary>
    private static OfferProductSO Bundle(IAPProduct product, int upgrades, int gems) =>
        new()
        {
            Product = product,
            CoinsIsUpgradesMultiplier = true,
            CoinsCount = upgrades,
            GemsCount = gems,
        };
}
