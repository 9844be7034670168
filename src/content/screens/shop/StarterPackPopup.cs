/*
 * Builds the starter pack's popup and returns a component that refers to its parts. Spotlight sets
 * the skin on its stage and puts the sale sticker on the panel; Build adds the goods, the prices
 * and the button around them. The dimmer and the panel each have a canvas group that starts at
 * alpha 0, so the popup is invisible until both are faded in. The skin's sprite, the amounts and
 * both prices are left to the component's holder.
 */
using Quorrel.Games.Zintar.Runtime.Shop;

namespace Dremmick.Content;

/// <summary>The starter pack: its skin in the spotlight, the other goods below it, and a price that was once higher.</summary>
public static class StarterPackPopup
{
    private const float WellHeight = 230;

    private static readonly Color Ground = Palette.Violet;

    public static OfferStarterPackScreenReferenceHolder Build(UiNode canvas)
    {
        var root = Ui.Modal("Starter offer", ScreenLayer.StarterPack, canvas);
        var dimmer = root.Dimmer();
        var panel = root.SafeArea().Dialog(Ground, Palette.Pink, width: 920, height: 1330).At(Anchor.Centre, y: -80);
        var skin = Spotlight(panel);
        // The ribbon comes forward only after Spotlight has run, so that neither the stage nor the
        // sticker covers the title.
        panel.Label.Fixed(FixedText.OfferStarterPack).Node.Parent!.BringToFront();

        // The wells take 300 + 2 * 240 and two gaps of 16, so 812 of the panel's 920.
        var goods = panel.Row("Goods", spacing: 16).Across(Anchor.Top, WellHeight, y: -700);
        var coins = goods.Well("Coins", Ground, Icons.MediumCoinPile, width: 300, WellHeight);
        var gems = goods.Well("Gems", Ground, Icons.Gem, width: 240, WellHeight);
        var noAds = goods.Well("No ads mark", Ground, Icons.NoAds, width: 240, WellHeight, wraps: true);
        noAds.Label.Fixed(FixedText.NoAds);

        // The inset leaves 920 - 2 * 60 = 800. The old price spans -380 to -90 from the middle and
        // the new one -60 to 390, so both fit with a gap of 30 between them.
        var prices = panel.Child("Prices").Across(Anchor.Bottom, height: 120, y: 250, inset: 60);
        var oldPrice = prices.Text("Old price", TextStyles.Heading.OfSize(60), width: 290).At(Anchor.Centre, x: -235);
        // The stroke is a child of the old price, so it moves and hides with it. At 300 it is a
        // little longer than the text's box of 290.
        oldPrice.Pill("Stroke", Palette.Red).Sized(300, 7).Turned(9);
        var buy = panel.TextButton("Buy", Palette.Green, style: TextStyles.Number.OfSize(88)).At(Anchor.Bottom, y: 150);
        buy.Shining().Label.Fixed(FixedText.OfferGet);

        return root.Node.Add(
            new OfferStarterPackScreenReferenceHolderComponent
            {
                Canvas = root,
                GraphicRaycaster = root.Node,
                SlimeImage = skin,
                CoinsText = coins.Label,
                CoinsFlyStart = coins.Label.FlyStart(),
                GemsText = gems.Label,
                GemsFlyStart = gems.Icon.Node,
                NoAdsRoot = noAds.Node,
                PriceText = prices.Text("Price", TextStyles.Title.OfSize(88), width: 450).At(Anchor.Centre, x: 165),
                OldPriceText = oldPrice,
                BuyButton = buy,
                CloseButton = panel.Closable(),
                FadeCanvasGroup = dimmer.Node.Add(new CanvasGroup { Alpha = 0 }),
                PopupCanvasGroup = panel.Node.Add(new CanvasGroup { Alpha = 0 }),
                ScaleRectTransform = panel.Node,
                ShowHideAnimationSetting = Pops.InAndOut,
            }
        );
    }

    /// <summary>
    /// Returns the empty skin image, the one part of the stage that changes. The shadow is added
    /// before the skin and the sparkles after it, which puts them behind and in front of it.
    /// </summary>
    private static Image Spotlight(Placeable panel)
    {
        var stage = panel.Child("Stage").Sized(600).At(Anchor.Top, y: -390);
        stage.Sunburst(740);
        stage.AddImage("Shadow", Lights.Shadow).Sized(380, 70).At(Anchor.Bottom, y: 80);
        var skin = stage.Child("Skin", new Image()).Sized(560).Bobbing();
        stage.SparkleBurst();

        // The sticker hangs from the panel rather than the stage, so its place is measured from
        // the panel's corner.
        var sticker = panel.Icon(Icons.Sticker, 230, "Sale").At(Anchor.TopLeft, x: 70, y: -230).Turned(14).Pulsing();
        sticker.Text("Text", TextStyles.Heading.OfSize(56), width: 164).Fixed(FixedText.Sale);
        return skin;
    }
}
