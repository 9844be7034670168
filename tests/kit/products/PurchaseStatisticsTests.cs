/*
 * Checks the running totals of purchases per currency, both as JSON text and as they lie in the
 * preferences. Each test records purchases through OnPurchaseCompleted and then compares the list,
 * the raw text and what was stored.
 */
using Quorrel.Games.Zintar.QuorrelKit.Scripts.IAPNamespace;

namespace Dremmick.Tests;

public sealed class PurchaseStatisticsTests : IDisposable
{
    private const string Key = "iap_purchases_statistics";

    private readonly HeadlessWorld _world = new();
    private readonly IAPPurchaseStatisticsImpl _statistics = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Purchases_add_up_by_currency_and_reach_the_disk_at_once()
    {
        Assert.Equal("""{"iapPurchases":[]}""", _statistics.IAPPurchasesRaw);
        // Reading the empty totals must not store them; the key appears with the first purchase.
        Assert.False(Preferences.Has(Key));
        List<int> currenciesAtEachChange = [];
        _statistics.OnLifetimeRevenueChanged += () => currenciesAtEachChange.Add(_statistics.IAPPurchases.Count);

        _statistics.OnPurchaseCompleted("coins", "USD", 1.5m);
        _statistics.OnPurchaseCompleted("coins", "EUR", 0.99m);
        _statistics.OnPurchaseCompleted("bundle", "USD", 2.25m);

        const string dollars = """{"isoCurrencyCode":"USD","accumulatedLocalizedPrice":3.75,"count":2}""";
        const string euros = """{"isoCurrencyCode":"EUR","accumulatedLocalizedPrice":0.99,"count":1}""";
        Assert.Equal($$"""{"iapPurchases":[{{dollars}},{{euros}}]}""", _statistics.IAPPurchasesRaw);
        // The count is already 1 at the first event, so listeners are called after the totals have
        // changed. The third purchase adds to the existing dollars: 1.5 + 2.25 = 3.75, count 2.
        Assert.Equal([1, 2, 2], currenciesAtEachChange);
        Assert.Contains("3.75", File.ReadAllText(Path.Combine(Application.DataFolder, PreferenceStore.FileName)));
    }

    [Theory]
    [InlineData("{oops")]
    [InlineData("""{"iapPurchases":[null]}""")]
    public void Unreadable_totals_are_reported_and_kept_and_counting_starts_again(string stored)
    {
        Preferences.SetString(Key, stored);

        _statistics.OnPurchaseCompleted("coins", "USD", 2);

        Assert.Contains(new LogEntry(LogLevel.Error, $"JSON could not be parsed. JSON: {stored}"), _world.Logged);
        // The damaged text moves to a key of its own before new totals replace it, even where it
        // is valid JSON with a null entry.
        Assert.Equal(stored, Preferences.GetString($"{Key}.damaged"));
        Assert.Equal([new IAPPurchase("USD", 2, 1)], _statistics.IAPPurchases);
    }
}
