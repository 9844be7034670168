/*
 * Answers price requests and sells products from the store's listings, which are read only while
 * the store reports itself ready. A price request without a listing is held, and each availability
 * change tries the held ones again. A purchase is not held: without a listing it fails at once.
 * When one succeeds, the no-ads state is turned on for the products that include it, and then the
 * listeners are told.
 */
using Dremmick.Services;
using Quorrel.Games.Zintar.QuorrelKit.Scripts.Advertising;

namespace Quorrel.Games.Zintar.QuorrelKit.Scripts.IAPNamespace;

/// <summary>Where in the game a product was asked for.</summary>
public enum IAPProductCartType
{
    GameOverScreen = 0,
    TapToPlayScreen = 1,
    ShopScreen = 2,
    SettingsScreen = 3,
}

/// <summary>Prices and sells the products. A price is given at once, or as soon as the store knows it.</summary>
public interface IAP
{
    void TryGetLocalizedPrice(IAPProduct product, Action<string>? callback);

    void TryGetLocalizedPriceWithIso(IAPProduct product, Action<decimal, string>? callback);

    /// <summary>Drops the price requests that are still waiting.</summary>
    void ClearLocalizedPriceRequest();

    /// <param name="callback">Called exactly once, with whether the product was obtained.</param>
    void BuyProduct(IAPProduct product, IAPProductCartType cartType, Action<bool> callback);
}

public sealed class IAPImpl(StoreService store, NoAdsState noAds, IReadOnlyList<IAPListener> listeners)
    : IAP,
        Initializable,
        IDisposable
{
    private readonly List<IAPLocalizedPriceRequest> _held = [];
    private bool _isReady;

    public void Initialize()
    {
        // Subscribed before connecting, so that an answer raised during Connect is not missed.
        store.AvailabilityChanged += OnAvailabilityChanged;
        store.Connect();
    }

    public void Dispose() => store.AvailabilityChanged -= OnAvailabilityChanged;

    public void TryGetLocalizedPrice(IAPProduct product, Action<string>? callback)
    {
        if (callback is not null)
            AnswerOrHold(new(product) { Action = callback });
    }

    public void TryGetLocalizedPriceWithIso(IAPProduct product, Action<decimal, string>? callback)
    {
        if (callback is not null)
            AnswerOrHold(new(product) { ActionDecimal = callback });
    }

    public void ClearLocalizedPriceRequest() => _held.Clear();

    public void BuyProduct(IAPProduct product, IAPProductCartType cartType, Action<bool> callback)
    {
        // This listing is kept for the whole purchase, so listeners get its currency and price
        // even if the store becomes unavailable before the purchase ends.
        if (ListingOf(product) is not { } listing)
        {
            callback(false);
            return;
        }

        var row = product.ToIAPProductConfiguration();
        store.Purchase(
            row.ID,
            cartType.ToString(),
            obtained =>
            {
                if (obtained)
                    Complete(row, listing, () => callback(true));
                else
                    callback(false);
            }
        );
    }

    public void OnAvailabilityChanged(bool isReady)
    {
        _isReady = isReady;
        // Walks a copy, because an answer may add or clear requests. Remove comes before the
        // answer and returns false for a request that an earlier answer has cleared, so that one
        // is skipped.
        foreach (var request in _held.ToArray())
        {
            if (ListingOf(request.IAPProduct) is { } listing && _held.Remove(request))
                Guard.Run(listing, request.Answer);
        }
    }

    private void Complete(IAPProductConfiguration row, StoreListing listing, Action reportSuccess)
    {
        // For these products the success report is handed to TurnOn instead of being run here.
        if (row.IAPProduct is IAPProduct.NoAds or IAPProduct.NoAdsBundle or IAPProduct.StarterOfferPermanent)
            noAds.TurnOn(reportSuccess);
        else
            Guard.Run(reportSuccess);

        foreach (var listener in listeners)
            listener.OnPurchaseCompleted(row.ID, listing.CurrencyCode, listing.Price);
    }

    private void AnswerOrHold(IAPLocalizedPriceRequest request)
    {
        if (ListingOf(request.IAPProduct) is { } listing)
            request.Answer(listing);
        else
            _held.Add(request);
    }

    /// <summary>
    /// Null both before the store is ready and when it has no such product, so callers treat the
    /// two alike.
    /// </summary>
    private StoreListing? ListingOf(IAPProduct product) =>
        _isReady ? store.Find(product.ToIAPProductConfiguration().ID) : null;
}
