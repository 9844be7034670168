/*
 * Leads the starter pack from a check to a popup and on to the purchase. The start check only sets
 * a flag that Tick consumes, while the restart check calls ShowOffer directly. ShowOffer picks the
 * pack, reserves its skin and fills the popup. The pack stays in _offer, which Buy and Grant read
 * later.
 */
using Quorrel.Games.Zintar.QuorrelKit.Scripts;
using Quorrel.Games.Zintar.QuorrelKit.Scripts.Advertising;
using Quorrel.Games.Zintar.QuorrelKit.Scripts.IAPNamespace;
using Quorrel.Games.Zintar.Runtime.Ui;

namespace Quorrel.Games.Zintar.Runtime.Shop;

/// <summary>Decides when the starter pack is offered between rounds, and grants it.</summary>
public interface OfferController
{
    /// <summary>Call it once the session has been counted. The check itself comes with the next frame.</summary>
    void CheckOffersOnStart();

    /// <summary>Call it once the finished round has been counted.</summary>
    void CheckOffersOnLevelRestart();
}

public sealed class OfferControllerImpl(
    ShopConfig config,
    ScreenController screens,
    GameProperties properties,
    IAP iap,
    Checkout checkout,
    ShopController shop,
    NoAdsState noAds
) : OfferController, Initializable, PerFrame, IDisposable
{
    private const int RoundsBetweenOffers = 2;
    private const decimal OldPriceFactor = 1.8m;
    private const float ClosingSeconds = 0.6f;

    private readonly OfferStarterPackScreenController _popup = screens.GetScreen<OfferStarterPackScreenController>();
    /// <summary>
    /// Cancelled in Dispose and passed to the wait in CloseSoon, which ties a pending close to the
    /// life of this object.
    /// </summary>
    private readonly CancellationTokenSource _life = new();
    private OfferProductConfig _offer = config.StarterPackPermanentOffer;
    private bool _showRequested;

    private int OfferedSkin =>
        _offer.HasSkin ? shop.GetActualSkinRewardForOffer(_offer.Product) : SkinReservations.NoSkin;

    public void Initialize()
    {
        _popup.Buy += Buy;
        _popup.Close += Close;
    }

    public void Dispose()
    {
        _life.Cancel();
        _popup.Buy -= Buy;
        _popup.Close -= Close;
    }

    public void CheckOffersOnStart() => _showRequested = true;

    public void CheckOffersOnLevelRestart()
    {
        // Counts 2 and 4 bring the offer, 3 does not; a count of 0 would pass as well.
        if (properties.FinishedRoundCount % RoundsBetweenOffers == 0)
            ShowOffer();
    }

    public void Tick()
    {
        if (!_showRequested)
            return;

        // Cleared before the check, so one request leads to one attempt, even if the first session
        // turns it down.
        _showRequested = false;
        if (properties.SessionsCount > 1)
            ShowOffer();
    }

    private static void Close(OfferStarterPackScreenController popup) => popup.Hide();

    private void ShowOffer()
    {
        // Refreshes the pool and frees reservations of skins now owned, so that OfferedSkin does
        // not return one of those.
        shop.CleanUpOpenedSkinsInUse();
        // Chosen once per showing. Buying may change the ads state, and Grant must still hand over
        // the pack that was shown.
        _offer = noAds.IsOn ? config.StarterPackOffer : config.StarterPackPermanentOffer;
        var skin = OfferedSkin;
        // Shows no popup at all when the pack promises a skin and none can be reserved.
        if (_offer.HasSkin && skin < 0)
            return;

        // The two packs cost differently, so the price is asked for with every showing.
        _popup.SetPrice(Checkout.UnknownPrice, Checkout.UnknownPrice);
        iap.TryGetLocalizedPriceWithIso(_offer.Product, ShowPrice);
        _popup.SetReward(checkout.CoinsIn(_offer), _offer.GemsCount, _offer.NoAds, skin);
        screens.Show<OfferStarterPackScreenController>();
    }

    private void ShowPrice(decimal price, string currencyCode)
    {
        // A price of 4.99 gives 8.982, shown as 8.98 before formatting.
        var oldPrice = decimal.Round(price * OldPriceFactor, decimals: 2);
        _popup.SetPrice(
            $"{price.ToBeautifulNumber()} {currencyCode}",
            $"{oldPrice.ToBeautifulNumber()} {currencyCode}"
        );
    }

    private void Buy()
    {
        _popup.Disable();
        // The popup closes after a failed purchase too. CloseSoon is not awaited, so the grant
        // runs while it is still waiting, and the coins and gems can fly from the open popup.
        checkout.Request(
            _offer.Product,
            IAPProductCartType.TapToPlayScreen,
            onAnswer: () => CloseSoon().Forget(),
            Grant
        );
    }

    private void Grant()
    {
        // OfferedSkin is read before the unlock and returns the reservation made by ShowOffer. The
        // next clean-up frees it, once the skin is no longer locked.
        checkout.GrantOffer(_offer, OfferedSkin, _popup.CoinsFlyStart, _popup.GemsFlyStart);
        shop.UpdateNoAdsButtonVisibility();
    }

    private async Task CloseSoon()
    {
        await Wait.Seconds(ClosingSeconds, _life.Token);
        _popup.Hide();
    }
}
