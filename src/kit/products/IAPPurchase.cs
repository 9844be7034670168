using System.Text.Json.Serialization;

namespace Quorrel.Games.Zintar.QuorrelKit.Scripts.IAPNamespace;

/// <summary>Everything that was bought in one currency.</summary>
public sealed record IAPPurchase(
    [property: JsonPropertyName("isoCurrencyCode")] string IsoCurrencyCode,
    [property: JsonPropertyName("accumulatedLocalizedPrice")] double AccumulatedLocalizedPrice,
    [property: JsonPropertyName("count")] int Count
);

/// <summary>The stored totals, in the order in which their currencies were first seen.</summary>
public sealed record IAPPurchasesCollection([property: JsonPropertyName("iapPurchases")] IAPPurchase[]? IAPPurchases);
