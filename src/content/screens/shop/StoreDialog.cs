/*
 * Builds one hidden pop-up and returns its two buttons with delegates that open and close it, so a
 * caller never handles its nodes. The words that stay the same are written once in Build. Open is
 * called for each purchase: it refills the picture, name and price and then shows the same pop-up
 * again.
 */
using Dremmick.Services;
using Quorrel.Games.Zintar.QuorrelKit.Scripts.IAPNamespace;
using Quorrel.Games.Zintar.Runtime.Localization;

namespace Dremmick.Content;

/// <summary>The local store's question before a purchase, above the game's screens and in every scene.</summary>
public static class StoreDialog
{
    public static StoreViewHolder Build()
    {
        var (texts, words) = (QuorrelGameL10NFactory.Create(), StoreWords.ForSystemLanguage());
        var popup = Ui.Popup("Store", ScreenLayer.ServiceDialog);
        // Hidden before it is kept, so that the pop-up lives on from scene to scene unseen until
        // Open is called.
        Scenes.Keep(popup.Canvas.Hidden().Node);

        var panel = popup.Dialog(Palette.Cream, Palette.Blue, width: 880, height: 920, words.Title);

        var product = panel.Patch("Product", Palette.Dusk, corner: 44).Sized(760, 280).At(Anchor.Top, y: -274);
        product.Halo(280).At(Anchor.Left, x: 150);
        var picture = product.Icon(Icons.Gift, 220).At(Anchor.Left, x: 150);
        var name = product.Text("Name", TextStyles.Heading.OfSize(54), width: 440).At(Anchor.Right, x: -246, y: 62);
        var price = product.Text("Price", TextStyles.Title.OfSize(100), width: 440).At(Anchor.Right, x: -246, y: -44);
        panel
            .AddLabel("Notice", TextStyles.Body.Inked.OfSize(50), words.Notice)
            .Sized(740, 220)
            .At(Anchor.Top, y: -550);

        var choices = panel
            .Row("Choices", spacing: 24)
            .Across(Anchor.Bottom, height: 160, y: 70)
            .FadingIn(delay: 0.25f);
        return new StoreViewHolder
        {
            Cancel = Choice("Cancel", Palette.Red, words.Cancel),
            Confirm = Choice("Confirm", Palette.Green, texts.Buy),
            Open = Open,
            Close = popup.Close,
        };

        // Two buttons of 368 and the gap of 24 make 760, the width of the product card above.
        Button Choice(string role, Color color, string text) =>
            choices.TextButton(role, color, text, TextStyles.Heading.OfSize(58)).Sized(368, 156);

        void Open(string productId, string priceText)
        {
            // The card is filled before the pop-up opens, so that it does not show the previous
            // product. The price is displayed exactly as the caller formatted it.
            var look = ProductLook.Of(productId.ToIAPProductConfiguration().IAPProduct);
            (picture.Sprite, name.Text, price.Text) = (look.Picture, look.Title(texts), priceText);
            popup.Open();
        }
    }
}
