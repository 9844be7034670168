/*
 * Builds the two kinds of tile that the shop shows, coin packs and bundles, and returns each as a
 * component for the code that sells them. Both take colour and picture from ProductLook and share
 * the buy button and the entrance animation. A bundle's tile depends on its configuration: goods
 * it lacks get no view and leave a null in the component. Prices and amounts get no text here.
 */
using Quorrel.Games.Zintar.QuorrelKit.Scripts.IAPNamespace;
using Quorrel.Games.Zintar.Runtime.Localization;
using Quorrel.Games.Zintar.Runtime.Shop;

namespace Dremmick.Content;

/// <summary>The shop's tiles. A bundle's tile shows whichever goods the catalogue gives it.</summary>
public static class ShopTiles
{
    public const float Width = 996;
    public const float CoinPackHeight = 470;

    private const float BundleHeight = 416;
    private const float PictureWidth = 330;
    private const float GoodsHeight = 156;
    private const float Edge = 30;

    /// <summary>
    /// The highlight style's name is mapped to gold, so that marked words in the description can
    /// stand out from the rest.
    /// </summary>
    private static readonly TextStyle Description = TextStyles.Body.OfSize(40) with
    {
        NamedStyles = new Dictionary<string, Color> { [BundlePackHandler.HighlightStyle] = Palette.Gold },
    };

    /// <summary>
    /// Both scales overshoot a little before settling at 1, the height later than the width. The
    /// tile is opaque by 0.45, before either overshoot peaks.
    /// </summary>
    private static readonly BundleShowAnimationSetting PopIn = new()
    {
        FadeCurve = Curve.Linear((0, 0), (0.45f, 1)),
        ScaleXCurve = Curve.Smooth((0, 0.7f), (0.6f, 1.03f), (1, 1)),
        ScaleYCurve = Curve.Smooth((0, 0.5f), (0.7f, 1.05f), (1, 1)),
        Duration = 0.28f,
    };

    /// <summary>
    /// The tile swells slightly and stays opaque until 0.3, then shrinks and fades together.
    /// </summary>
    private static readonly BundleShowAnimationSetting PopOut = new()
    {
        FadeCurve = Curve.Linear((0.3f, 1), (1, 0)),
        ScaleXCurve = Curve.Smooth((0, 1), (0.3f, 1.02f), (1, 0.7f)),
        ScaleYCurve = Curve.Smooth((0, 1), (0.3f, 1.03f), (1, 0.5f)),
        Duration = 0.25f,
    };

    public static CoinsItemReferenceHolder CoinPack(Placeable row, CoinsProductConfig pack)
    {
        var look = ProductLook.Of(pack.Product);
        var card = row.Card(look.Name, look.Color).Sized(320, CoinPackHeight);
        card.Halo(300).At(Anchor.Top, y: -140);
        card.Icon(look.Picture, 240).At(Anchor.Top, y: -136);
        var amount = card.Text("Amount", TextStyles.Number.OfSize(54), width: 276).At(Anchor.Bottom, y: 180);
        var buy = BuyButton(card, width: 268).At(Anchor.Bottom, y: 86);

        // The price is written on the button itself, so PriceText is the button's label. The card
        // carries both the fade group and the scale.
        return card.Node.Add(
            new CoinsItemReferenceHolderComponent
            {
                Product = pack.Product,
                BuyButton = buy,
                PriceText = buy.Label,
                RewardText = amount,
                CoinsFlyStart = amount.FlyStart(),
                BundleShowAnimationSetting = PopIn,
                FadeGroup = card.Node.Add<CanvasGroup>(),
                ScaleTransform = card.Node,
            }
        );
    }

    public static BundleItemReferenceHolder Bundle(Placeable shelves, OfferProductConfig bundle)
    {
        var look = ProductLook.Of(bundle.Product);
        // The tile keeps its place in the column while the card inside it is what fades and
        // scales.
        var tile = Canvas.Create(look.Name, shelves.Node).Sized(Width, BundleHeight);
        var card = tile.Card("Card", look.Color);

        var stage = card.Child("Stage").Sized(PictureWidth).At(Anchor.Left, x: 24 + PictureWidth / 2, y: 8);
        stage.Sunburst(370);
        // A skin's image starts without a sprite and is handed over as SlimeImage to be filled.
        // Other bundles show the product's own icon.
        var picture = bundle.HasSkin ? stage.Child("Skin", new Image()).Sized(350) : stage.Icon(look.Picture, 280);
        picture.Bobbing(height: 7);

        var side = card.Child("Side").Stretch(left: PictureWidth + Edge, right: Edge);
        AddTitle(side, bundle.Product);
        var goods = side.Row("Goods", spacing: 12).Across(Anchor.Top, GoodsHeight, y: -100);
        // The goods share the side's width of 996 - 360 - 30 = 606. Three wells take 3 * 194 + 2 *
        // 12 = 606 and two take 2 * 297 + 12 = 606, so a change to the spacing or the edges must
        // change these widths too. The narrow width is for a bundle with a skin and no ads, which
        // can show coins, gems and the mark.
        var wellWidth = bundle is { HasSkin: true, NoAds: true } ? 194 : 297;
        var buy = BuyButton(side, width: 400).At(Anchor.Bottom, y: 86);

        // The goods are created while these properties are set, so coins, gems and the no-ads mark
        // stand in the row in that order. Without a skin the large picture itself serves as
        // NoAdsImage, and no mark is added.
        return tile.Node.Add(
            new BundleItemReferenceHolderComponent
            {
                Canvas = tile,
                Product = bundle.Product,
                SlimeImage = bundle.HasSkin ? picture : null,
                CoinsRewardReferenceHolder = bundle.CoinsCount > 0 ? Goods("Coins", Icons.MediumCoinPile) : null,
                GemsRewardReferenceHolder = bundle.GemsCount > 0 ? Goods("Gems", Icons.Gem) : null,
                NoAdsImage =
                    !bundle.NoAds ? null
                    : bundle.HasSkin ? NoAdsMark()
                    : picture,
                DescriptionText = bundle.Product == IAPProduct.NoAds ? AddDescription(goods, look.Color) : null,
                BuyButton = buy,
                PriceText = buy.Label,
                BundleShowAnimationSetting = PopIn,
                BundleHideAnimationSetting = PopOut,
                FadeGroup = card.Node.Add<CanvasGroup>(),
                ScaleRectTransform = card.Node,
            }
        );

        RewardViewReferenceHolder Goods(string name, Sprite icon)
        {
            var well = goods.Well(name, look.Color, icon, wellWidth, GoodsHeight);
            return well.Node.Add(
                new RewardViewReferenceHolderComponent { RewardText = well.Label, RewardFlyStart = well.Icon.Node }
            );
        }

        Image NoAdsMark()
        {
            var well = goods.Well("No ads mark", look.Color, Icons.NoAds, wellWidth, GoodsHeight, wraps: true);
            well.Label.Fixed(FixedText.NoAds);
            return well.Icon;
        }
    }

    /// <summary>
    /// The width of 606 fills the goods row alone, which suits a product that has no coins or gems
    /// to show beside it.
    /// </summary>
    private static Label AddDescription(Placeable goods, Color ground) =>
        goods.Recess("Description", ground).Sized(606, GoodsHeight).AddLabel("Text", Description).Stretch(22, 8, 22, 8);

    private static void AddTitle(UiNode side, IAPProduct product)
    {
        var title = side.Text("Title", TextStyles.Heading.OfSize(58), width: 590).At(Anchor.Top, y: -56);
        // Four products have a fixed text. The others, such as the power offer, give null and take
        // their title from ProductLook, in the texts the factory creates at that moment.
        FixedText? fixedText = product switch
        {
            IAPProduct.StarterOffer => FixedText.ShopStarterPack,
            IAPProduct.StarterOfferPermanent => FixedText.ShopPermanentStarterPack,
            IAPProduct.NoAds => FixedText.NoAdsSpecial,
            IAPProduct.NoAdsBundle => FixedText.NoAdsBundle,
            _ => null,
        };
        if (fixedText is { } position)
            title.Fixed(position);
        else
            title.Text = ProductLook.Of(product).Title(QuorrelGameL10NFactory.Create());
    }

    private static LabelledButton BuyButton(Placeable tile, float width) =>
        tile.PriceButton("Buy", Palette.Green, style: TextStyles.Number.OfSize(56)).Sized(width, 106);
}
