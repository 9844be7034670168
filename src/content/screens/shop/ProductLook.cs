/*
 * Maps a product to the name, colour, picture and title that represent it. The title is a function
 * of the texts, so the language is chosen by the caller when the title is needed, not when the
 * look is made.
 */
using Quorrel.Games.Zintar.QuorrelKit.Scripts.IAPNamespace;
using Quorrel.Games.Zintar.Runtime.Localization;

namespace Dremmick.Content;

/// <summary>How a product is known at a glance, on its tile and in the store's dialog.</summary>
public sealed record ProductLook(string Name, Color Color, Sprite Picture, Func<ILocalizedGame, string> Title)
{
    /// <summary>
    /// A product without a case here throws, so a new one needs its look before a tile can be built
    /// for it. The permanent starter pack copies the ordinary one and changes the name alone, so
    /// changes to the ordinary look reach both.
    /// </summary>
    public static ProductLook Of(IAPProduct product) =>
        product switch
        {
            IAPProduct.NoAds => new("No ads", Palette.Blue, Icons.NoAds, texts => texts.NoAds),
            IAPProduct.NoAdsBundle => new(
                "No ads bundle",
                Palette.Orange,
                Icons.NoAdsBundle,
                texts => texts.NoAdsBundle
            ),
            IAPProduct.StarterOffer => new("Starter pack", Palette.Pink, Icons.Gift, texts => texts.StarterPack),
            IAPProduct.StarterOfferPermanent => Of(IAPProduct.StarterOffer) with { Name = "Permanent starter pack" },
            IAPProduct.PowerOffer => new("Power bundle", Palette.Gem, Icons.Gift, texts => texts.BestOfferStore),
            IAPProduct.SmallCoinsPack => Coins("Small coin pack", Icons.SmallCoinPile),
            IAPProduct.MediumCoinsPack => Coins("Medium coin pack", Icons.MediumCoinPile),
            IAPProduct.BigCoinsPack => Coins("Big coin pack", Icons.LargeCoinPile),
            _ => throw new ArgumentOutOfRangeException(nameof(product)),
        };

    private static ProductLook Coins(string name, Sprite pile) => new(name, Palette.Blue, pile, texts => texts.Coins);
}
