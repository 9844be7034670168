/*
 * Builds the shop page from the catalogue: a fixed header, and below it a scroller with the
 * bundles, a heading and a row of coin packs. ShopTiles makes the tiles, and the returned
 * component collects them with the scroller, the close button and the fades. The page starts fully
 * transparent, so it stays unseen until the show animation or other code raises its alpha.
 */
using Quorrel.Games.Zintar.Runtime.Shop;

namespace Dremmick.Content;

/// <summary>A scrolling column of the bundles, with the coin packs at its end.</summary>
public static class ShopScreen
{
    private const float HeaderHeight = 344;

    public static ShopScreenReferenceHolder Build(UiNode canvas)
    {
        var root = Ui.Modal("Shop", ScreenLayer.Shop, canvas);
        var fade = root.Child("Page", new CanvasGroup { Alpha = 0 });
        fade.Backdrop(Palette.Violet, sunHeight: 0.87f);

        var page = fade.SafeArea();
        var scroller = page.Scroller("Shelves").Stretch(top: HeaderHeight);
        var shelves = scroller.Content.Add(
            new ColumnLayout
            {
                Spacing = 22,
                Padding = new(0, 26),
                Alignment = Anchor.Top,
                FitsContent = true,
            }
        );
        page.Pill("Edge", Palette.Ink).Across(Anchor.Top, height: 10, y: 5 - HeaderHeight, inset: -10);
        page.PageTitle().Fixed(FixedText.Shop);

        var catalogue = ShopTuning.Catalogue;
        // ToList builds the tiles at once. Left lazy, they would be made after the heading and the
        // coin row, and would stand below them in the column.
        var bundles = catalogue.BundleProducts.Select(bundle => ShopTiles.Bundle(shelves, bundle)).ToList();
        shelves.Divider("Coins heading", ShopTiles.Width).Fixed(FixedText.ShopCoins);
        // Three packs of 320 with two gaps of 18 fill the width of 996 exactly; more would not
        // fit.
        var row = shelves.Row("Coin packs", spacing: 18).Sized(ShopTiles.Width, ShopTiles.CoinPackHeight);

        return root.Node.Add(
            new ShopScreenReferenceHolderComponent
            {
                Canvas = root,
                CloseButton = page.BackButton("Close"),
                BundleItemReferenceHolders = bundles,
                CoinsPackReferenceHolders = [.. catalogue.CoinConfigs.Select(pack => ShopTiles.CoinPack(row, pack))],
                ShowAnimationSetting = new() { FadeCurve = Curve.Smooth((0, 0), (1, 1)), Duration = 0.2f },
                HideAnimationSetting = new() { FadeCurve = Curve.Smooth((0, 1), (1, 0)), Duration = 0.15f },
                MainFadeCanvasGroup = fade,
                ScrollRect = scroller,
            }
        );
    }
}
