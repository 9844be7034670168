/*
 * Links products to their store ids through one table, which both lookups search from the top.
 * Each id has one row, but a product may have more, and then the order of rows decides which id it
 * is priced and bought under.
 */
namespace Quorrel.Games.Zintar.QuorrelKit.Scripts.IAPNamespace;

public enum ProductType
{
    Consumable = 0,
    NonConsumable = 1,
}

/// <summary>A product under the id that the store knows it by.</summary>
public sealed record IAPProductConfiguration(string ID, IAPProduct IAPProduct, ProductType ProductType);

/// <summary>The table of all products.</summary>
public static class IAPProductCollection
{
    /// <summary>
    /// NoAdsBundle has two rows: looked up by product it gives dremmick_no.ads_bundle, while
    /// dremmick_no.ads_bundle_special still leads back to NoAdsBundle. Swapping them would change
    /// the id that is sold.
    /// </summary>
    public static IReadOnlyList<IAPProductConfiguration> IAPProducts { get; } =
    [
        new("dremmick_no.ads", IAPProduct.NoAds, ProductType.NonConsumable),
        new("dremmick_coins.small", IAPProduct.SmallCoinsPack, ProductType.Consumable),
        new("dremmick_coins.medium", IAPProduct.MediumCoinsPack, ProductType.Consumable),
        new("dremmick_coins.big", IAPProduct.BigCoinsPack, ProductType.Consumable),
        new("dremmick_no.ads_bundle", IAPProduct.NoAdsBundle, ProductType.NonConsumable),
        new("dremmick_no.ads_bundle_special", IAPProduct.NoAdsBundle, ProductType.NonConsumable),
        new("dremmick_bundle.starter_pack", IAPProduct.StarterOffer, ProductType.Consumable),
        new("dremmick_bundle.starter_pack_permanent", IAPProduct.StarterOfferPermanent, ProductType.Consumable),
        new("dremmick_bundle.power_up", IAPProduct.PowerOffer, ProductType.Consumable),
    ];
}

/// <summary>Finds the first row of the table that matches, and throws if there is none.</summary>
public static class IAPProductConfigurationExtensions
{
    /// <summary>
    /// A new product needs a row before its price is asked for, or First throws.
    /// </summary>
    public static IAPProductConfiguration ToIAPProductConfiguration(this IAPProduct product) =>
        IAPProductCollection.IAPProducts.First(row => row.IAPProduct == product);

    public static IAPProductConfiguration ToIAPProductConfiguration(this string id) =>
        IAPProductCollection.IAPProducts.First(row => row.ID == id);
}
