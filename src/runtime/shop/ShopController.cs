/*
 * Connects the menu and the shop screen to the checkout and keeps the tiles in step with what is
 * owned. Initialize must run first: it fills the skin pool, attaches the handlers and asks for
 * prices, and Dispose detaches them. A press on a tile goes through Sell to Checkout, which calls
 * back to grant the goods. Restock then brings tiles, reservations and rewards up to date, as it
 * also does at each opening.
 */
using Quorrel.Games.Zintar.QuorrelKit.Scripts.Advertising;
using Quorrel.Games.Zintar.QuorrelKit.Scripts.Analytics;
using Quorrel.Games.Zintar.QuorrelKit.Scripts.IAPNamespace;
using Quorrel.Games.Zintar.Runtime.Ui;

namespace Quorrel.Games.Zintar.Runtime.Shop;

/// <summary>Stocks, opens and closes the shop, and sells from its tiles and from the menu's no-ads button.</summary>
public interface ShopController
{
    /// <summary>The skin that is set aside for a product, or -1 if none can be had.</summary>
    int GetActualSkinRewardForOffer(IAPProduct product);

    void CleanUpOpenedSkinsInUse();

    void UpdateNoAdsButtonVisibility();
}

public sealed class ShopControllerImpl(
    ShopConfig config,
    ScreenController screens,
    IAP iap,
    Checkout checkout,
    BundleShelf shelf,
    SkinReservations skins,
    NoAdsState noAds,
    CurrencyController currency,
    InterstitialController interstitials,
    DremmickAnalytics analytics
) : ShopController, Initializable, IDisposable
{
    private readonly TapToPlayScreenController _menu = screens.GetScreen<TapToPlayScreenController>();
    private readonly ShopScreenController _screen = screens.GetScreen<ShopScreenController>();

    public void Initialize()
    {
        _menu.ShopPressed += Open;
        _menu.NoAdsPressed += BuyNoAds;
        _screen.Closed += Close;
        // Fills the pool that LacksSkin draws from below; with an empty pool, no bundle could
        // reserve a skin.
        skins.CleanUp();

        UpdateCoinPacks();
        foreach (var pack in config.CoinConfigs)
            PutOnSale(TileOf(pack), BuyCoins);
        foreach (var bundle in config.BundleProducts)
        {
            if (shelf.LacksSkin(bundle))
                shelf.TileOf(bundle).SetActive(false);
            else
                PutOnSale(shelf.TileOf(bundle), BuyBundle);
        }

        UpdateBundlesVisibility(animate: false);
    }

    public void Dispose()
    {
        _menu.ShopPressed -= Open;
        _menu.NoAdsPressed -= BuyNoAds;
        _screen.Closed -= Close;
        foreach (var pack in config.CoinConfigs)
            TileOf(pack).OnBuy -= BuyCoins;
        // Covers the bundles skipped in Initialize too, since removing a handler that was never
        // added does nothing.
        foreach (var bundle in config.BundleProducts)
            shelf.TileOf(bundle).OnBuy -= BuyBundle;
    }

    /// <summary>
    /// Not a pure read: the first call for a product reserves a skin, and later calls return the
    /// same id until it is released.
    /// </summary>
    public int GetActualSkinRewardForOffer(IAPProduct product) => skins.UseSkinId(product);

    public void CleanUpOpenedSkinsInUse() => skins.CleanUp();

    public void UpdateNoAdsButtonVisibility() => _menu.SetActiveNoAdsButton(!noAds.IsOn);

    private void PutOnSale(PackHandler tile, Action<IAPProduct> buy)
    {
        // Set before the request, so that a price delivered at once is not overwritten by the
        // placeholder.
        tile.SetPrice(Checkout.UnknownPrice);
        iap.TryGetLocalizedPrice(tile.IAPProduct, tile.SetPrice);
        tile.OnBuy += buy;
    }

    private void Open()
    {
        analytics.InnAppShopOpened(currency.Coins.Amount);
        // With no snapshot to compare, every bundle that has its skin is rewritten, without
        // animation, before the screen appears.
        Restock(before: null);
        interstitials.StopCountdownToIdleInterstitial();
        screens.Show<ShopScreenController>();
    }

    private void Close()
    {
        analytics.InnAppShopClosed(currency.Coins.Amount);
        interstitials.StartCountdownToIdleInterstitial();
        _screen.Hide();
    }

    private void BuyCoins(IAPProduct product)
    {
        var pack = config.CoinConfigs.First(entry => entry.Product == product);
        var tile = TileOf(pack);
        Sell(tile, () => checkout.GrantCoins(pack, tile.CoinFlyStart));
    }

    private void BuyBundle(IAPProduct product)
    {
        var bundle = config.BundleProducts.First(entry => entry.Product == product);
        var tile = shelf.TileOf(bundle);
        Sell(tile, Grant);

        void Grant()
        {
            // Taken before the release, because it holds the skin id that the player was shown. If
            // skin 4 was reserved, 4 is granted, and Restock may then reserve 7 and animate the
            // tile to it.
            var before = shelf.Snapshot();
            skins.ReleaseSkinId(product);
            checkout.GrantOffer(bundle, before[product].SkinId, tile.CoinsFlyStart, tile.GemsFlyStart);
            Restock(before);
        }
    }

    private void Sell(PackHandler tile, Action grant)
    {
        // Blocks a second press until the answer. Checkout enables the tile before it runs the
        // grant, so whatever Restock hides is not enabled again afterwards.
        tile.Disable();
        checkout.Request(tile.IAPProduct, IAPProductCartType.ShopScreen, onAnswer: tile.Enable, grant);
    }

    private void BuyNoAds()
    {
        // The grant only rereads NoAdsState; it does not switch the ads off itself.
        _menu.SetInteractableNoAdsButton(false);
        checkout.Request(
            IAPProduct.NoAds,
            IAPProductCartType.TapToPlayScreen,
            onAnswer: () => _menu.SetInteractableNoAdsButton(true),
            grant: UpdateNoAdsButtonVisibility
        );
    }

    private void Restock(IReadOnlyDictionary<IAPProduct, BundleCache>? before)
    {
        // Visibility goes first because, without animation, it follows the sale rules alone.
        // UpdateRewards comes after CleanUp and hides the bundles that are left without a skin.
        UpdateBundlesVisibility(animate: before is not null);
        skins.CleanUp();
        shelf.UpdateRewards(before);
        UpdateCoinPacks();
    }

    private void UpdateBundlesVisibility(bool animate)
    {
        UpdateNoAdsButtonVisibility();
        shelf.UpdateVisibility(animate);
    }

    private void UpdateCoinPacks()
    {
        // A pack may count in upgrade rounds: with a summary cost of 150 and a count of 3 it shows
        // 450, so the amounts go stale as upgrades get dearer.
        foreach (var pack in config.CoinConfigs)
            TileOf(pack).SetReward(checkout.CoinsIn(pack));
    }

    /// <summary>
    /// Each configured product needs a tile on the screen; a null from the lookup would fail at its
    /// first use.
    /// </summary>
    private CoinsPackHandler TileOf(CoinsProductConfig pack) => _screen.GetCoinsHandlerByType(pack.Product)!;
}
