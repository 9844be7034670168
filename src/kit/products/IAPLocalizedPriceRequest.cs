using Dremmick.Services;

namespace Quorrel.Games.Zintar.QuorrelKit.Scripts.IAPNamespace;

/// <summary>Someone's wish for a price, either as a label or as a number with its currency code.</summary>
internal sealed class IAPLocalizedPriceRequest(IAPProduct product)
{
    public IAPProduct IAPProduct => product;
    public Action<string>? Action { get; init; }
    public Action<decimal, string>? ActionDecimal { get; init; }

    public void Answer(StoreListing listing)
    {
        Action?.Invoke(LabelOf(listing));
        ActionDecimal?.Invoke(listing.Price, listing.CurrencyCode);
    }

    private static string LabelOf(StoreListing listing) =>
        listing.CurrencyCode switch
        {
            "USD" => "$" + listing.Price.ToBeautifulNumber(),
            "RUB" => listing.Price.ToBeautifulNumber() + " RUB",
            _ => listing.PriceText,
        };
}
