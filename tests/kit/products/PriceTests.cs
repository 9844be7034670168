/*
 * Checks how IAPImpl answers requests for prices, and that the local store lists every product of
 * the collection. Requests made before the store is available are kept, and
 * OnAvailabilityChanged(true) answers them from the store's listing.
 */
using Dremmick.Services;
using Quorrel.Games.Zintar.QuorrelKit.Scripts.Advertising;
using Quorrel.Games.Zintar.QuorrelKit.Scripts.IAPNamespace;

namespace Dremmick.Tests;

public sealed class PriceTests
{
    /// <summary>
    /// Dollars get a leading sign and lose the decimals when whole (5 becomes $5, 0.5 becomes
    /// $0.50), roubles get their code behind, and the euro row falls back to the store's own label.
    /// </summary>
    [Theory]
    [InlineData(4.99, "USD", "$4.99")]
    [InlineData(5, "USD", "$5")]
    [InlineData(0.5, "USD", "$0.50")]
    [InlineData(149, "RUB", "149 RUB")]
    [InlineData(1.5, "EUR", "the store's own")]
    public void A_price_waits_for_the_catalogue_and_is_written_by_its_currency(
        decimal price,
        string currency,
        string label
    )
    {
        using var comma = new CommaForDecimals();
        var iap = new IAPImpl(new OnePriceStore(new(price, currency, "the store's own")), new NoAdsStateImpl(), []);
        var answers = new List<string>();
        iap.TryGetLocalizedPrice(IAPProduct.NoAds, _ => answers.Add("dropped"));
        // Clearing removes the request above, so "dropped" must never appear among the answers.
        iap.ClearLocalizedPriceRequest();
        iap.TryGetLocalizedPrice(IAPProduct.NoAds, answers.Add);
        iap.TryGetLocalizedPriceWithIso(IAPProduct.NoAds, (_, code) => answers.Add(code));

        iap.OnAvailabilityChanged(false);
        Assert.Empty(answers);
        iap.OnAvailabilityChanged(true);
        // The second announcement finds no request left; answering again would double the list.
        iap.OnAvailabilityChanged(true);

        Assert.Equal([label, currency], answers);
    }

    [Fact]
    public void The_local_store_has_a_price_for_every_id()
    {
        using var game = HeadlessGame.Launch();

        Assert.All(IAPProductCollection.IAPProducts, row => Assert.NotNull(game.Store.Find(row.ID)));
    }

    private sealed class OnePriceStore(StoreListing listing) : StoreService
    {
        public event Action<bool>? AvailabilityChanged;

        public void Connect() => AvailabilityChanged?.Invoke(true);

        public StoreListing? Find(string productId) => listing;

        public void Purchase(string productId, string origin, Action<bool> onResult) => onResult(false);
    }
}
