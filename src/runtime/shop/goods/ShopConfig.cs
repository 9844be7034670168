using Quorrel.Games.Zintar.QuorrelKit.Scripts.IAPNamespace;

namespace Quorrel.Games.Zintar.Runtime.Shop;

/// <summary>What is on sale.</summary>
public interface ShopConfig
{
    IReadOnlyList<CoinsProductConfig> CoinConfigs { get; }
    IReadOnlyList<OfferProductConfig> BundleProducts { get; }

    /// <summary>The starter pack for a player whose forced ads are off already.</summary>
    OfferProductConfig StarterPackOffer { get; }

    OfferProductConfig StarterPackPermanentOffer { get; }
}

public sealed class ShopConfigSO : ShopConfig
{
    public required IReadOnlyList<CoinsProductConfig> CoinConfigs { get; init; }
    public required IReadOnlyList<OfferProductConfig> BundleProducts { get; init; }
    public required OfferProductConfig StarterPackOffer { get; init; }
    public required OfferProductConfig StarterPackPermanentOffer { get; init; }
}

/// <summary>A coin pack.</summary>
public interface CoinsProductConfig
{
    IAPProduct Product { get; }

    /// <summary>The count is in rounds of upgrades at their present prices, not in coins.</summary>
    bool CoinsIsUpgradesMultiplier { get; }

    int CoinsCount { get; }
}

public record CoinsProductConfigSO : CoinsProductConfig
{
    public required IAPProduct Product { get; init; }
    public bool CoinsIsUpgradesMultiplier { get; init; }
    public int CoinsCount { get; init; }
}

/// <summary>A bundle or a starter pack.</summary>
public interface OfferProductConfig : CoinsProductConfig
{
    int GemsCount { get; }

    /// <summary>Only shows the mark. Which products switch ads off is for <see cref="IAP"/> to say.</summary>
    bool NoAds { get; }

    bool HasSkin { get; }
}

public sealed record OfferProductSO : CoinsProductConfigSO, OfferProductConfig
{
    public int GemsCount { get; init; }
    public bool NoAds { get; init; }
    public bool HasSkin { get; init; }
}
