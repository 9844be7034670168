/*
 * Keeps a sum and a purchase count for each currency as JSON in the preferences. A completed
 * purchase reads the stored totals, changes or appends one entry, writes the whole list back and
 * then raises the event. No totals are cached in the object, so each read parses the stored text
 * again.
 */
namespace Quorrel.Games.Zintar.QuorrelKit.Scripts.IAPNamespace;

/// <summary>What this installation has spent in its life, currency by currency.</summary>
public interface IAPPurchaseStatistics : IAPListener
{
    /// <summary>The totals as the JSON that is stored, which ad impressions are reported with.</summary>
    string IAPPurchasesRaw { get; }

    IReadOnlyList<IAPPurchase> IAPPurchases { get; }

    event Action? OnLifetimeRevenueChanged;
}

public sealed class IAPPurchaseStatisticsImpl : IAPPurchaseStatistics
{
    private const string Key = "iap_purchases_statistics";
    private static readonly string NoPurchases = Json.Write(new IAPPurchasesCollection([]));

    public event Action? OnLifetimeRevenueChanged;

    public string IAPPurchasesRaw => Preferences.GetString(Key) is { Length: > 0 } stored ? stored : NoPurchases;

    /// <remarks>Totals that cannot be read are kept aside, and counting starts again.</remarks>
    public IReadOnlyList<IAPPurchase> IAPPurchases
    {
        get
        {
            var text = IAPPurchasesRaw;
            if (Parse(text) is { } purchases)
                return purchases;

            Log.Error($"JSON could not be parsed. JSON: {text}");
            Preferences.SetAside(Key);
            return [];
        }
        set
        {
            Preferences.SetJson(Key, new IAPPurchasesCollection([.. value]));
            Preferences.Flush();
        }
    }

    public void OnPurchaseCompleted(string productId, string isoCurrencyCode, decimal localizedPrice)
    {
        var totals = IAPPurchases.ToList();
        var price = (double)localizedPrice;
        // With USD at 4.99 and count 1, a USD purchase of 0.99 makes it 5.98 and 2. A first
        // purchase in EUR is appended, which keeps the currencies in the order they were first
        // seen.
        var index = totals.FindIndex(total => total.IsoCurrencyCode == isoCurrencyCode);
        if (index < 0)
            totals.Add(new(isoCurrencyCode, price, Count: 1));
        else
            totals[index] = new(
                isoCurrencyCode,
                totals[index].AccumulatedLocalizedPrice + price,
                totals[index].Count + 1
            );

        IAPPurchases = totals;
        // Raised after the write, so a handler that reads the totals finds this purchase in them.
        Guard.Raise(OnLifetimeRevenueChanged);
    }

    private static IAPPurchase[]? Parse(string text)
    {
        if (!Json.TryRead<IAPPurchasesCollection>(text, out var stored))
            return null;

        // A missing list counts as no purchases, but one null entry makes the whole text
        // unreadable.
        var purchases = stored?.IAPPurchases ?? [];
        return purchases.Any(purchase => purchase is null) ? null : purchases;
    }
}
