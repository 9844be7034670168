using Quorrel.Games.Zintar.QuorrelKit.Scripts.Advertising;
using Quorrel.Games.Zintar.QuorrelKit.Scripts.IAPNamespace;

namespace Quorrel.Games.Zintar.Runtime.Shop;

/// <summary>What a bundle holds at one moment.</summary>
public readonly record struct BundleCache(int SkinId, int CoinsCount, int GemsCount);

/// <summary>Keeps the bundle tiles true to what is on sale and to what each bundle holds.</summary>
public sealed class BundleShelf(
    ShopConfig config,
    ShopScreenController screen,
    SkinReservations skins,
    Checkout checkout,
    NoAdsState noAds
)
{
    private readonly BundleRule _defaultRule = new DefaultBundleRule();
    private readonly Dictionary<IAPProduct, BundleRule> _rules = new()
    {
        [IAPProduct.NoAds] = new NoAdsPackBundleRule(noAds),
        [IAPProduct.NoAdsBundle] = new NoAdsPackBundleRule(noAds),
        [IAPProduct.StarterOfferPermanent] = new StarterPackPermanentBundleRule(noAds),
        [IAPProduct.StarterOffer] = new StarterPackBundleRule(noAds),
    };

    public BundlePackHandler TileOf(OfferProductConfig bundle) => screen.GetBundleHandlerByType(bundle.Product)!;

    /// <summary>It promises a skin, and none is left. Otherwise this reserves its skin.</summary>
    public bool LacksSkin(OfferProductConfig bundle) => bundle.HasSkin && skins.UseSkinId(bundle.Product) < 0;

    public Dictionary<IAPProduct, BundleCache> Snapshot() =>
        config.BundleProducts.ToDictionary(bundle => bundle.Product, ContentsOf);

    public void UpdateVisibility(bool animate)
    {
        foreach (var bundle in config.BundleProducts)
        {
            var tile = TileOf(bundle);
            var isOnSale = _rules.GetValueOrDefault(bundle.Product, _defaultRule).CanBeShown;

            // The permanent starter pack goes at once, since the plain one comes in at the same spot.
            if (!animate || (!isOnSale && bundle.Product == IAPProduct.StarterOfferPermanent))
                tile.SetActive(isOnSale);
            else if (!isOnSale)
                tile.HideAndDisable();
            else if (!bundle.HasSkin || !skins.IsSoldOut)
                tile.ShowAndEnable();
        }
    }

    /// <param name="before">If given, only the tiles that differ from it change, and they do so with an animation.</param>
    public void UpdateRewards(IReadOnlyDictionary<IAPProduct, BundleCache>? before)
    {
        var animate = before is not null;
        foreach (var bundle in config.BundleProducts)
        {
            var (tile, now) = (TileOf(bundle), ContentsOf(bundle));
            if (!LacksSkin(bundle))
            {
                if (now != before?[bundle.Product])
                    tile.SetReward(now.CoinsCount, now.GemsCount, bundle.NoAds, now.SkinId, animate);
            }
            else if (animate)
                tile.HideAndDisable();
            else
                tile.SetActive(false);
        }
    }

    private BundleCache ContentsOf(OfferProductConfig bundle) =>
        new(
            bundle.HasSkin ? skins.UseSkinId(bundle.Product) : SkinReservations.NoSkin,
            checkout.CoinsIn(bundle),
            bundle.GemsCount
        );
}
