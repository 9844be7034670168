/*
 * Lays out the shop in two halves: a sky with a podium and the chosen skin's picture above, and a
 * sheet with two tabs of tiles below. Build creates a SkinStage for the living slime and its
 * camera, then gathers everything in one reference component. AddTab is called once for each
 * currency, and both tabs put their grids into the same scroller. Later children are drawn over
 * earlier ones, so the order of the calls in Build matters.
 */
using Quorrel.Games.Zintar.Runtime.Shop;
using Quorrel.Games.Zintar.Runtime.Ui;

namespace Dremmick.Content;

/// <summary>The chosen skin on a podium, over a sheet with two tabs of tiles.</summary>
public static class SkinShopScreen
{
    private const float SheetHeight = 1000;
    private const float TabHeight = 124;

    /// <summary>From the top of the display to where the slime stands.</summary>
    private const float PodiumDepth = 660;

    private static readonly Color SheetColor = Color.Hex(0x3B2C8A);

    public static SkinShopReferenceHolder Build(UiNode canvas, Button showButton)
    {
        var shop = Ui.Screen("Skin shop", ScreenLayer.SkinShop, canvas).Canvas;
        var background = shop.AddImage("Background", Lights.Sky(Palette.Violet, sunHeight: 0.73f)).Blocking();
        // The oval that PaintPodium draws on top is centred in this picture, so PodiumDepth is the
        // middle of the surface on which the slime stands.
        var podium = shop.AddImage("Podium", Pen.Sheet(PaintPodium)).Sized(600, 280).At(Anchor.Top, y: -PodiumDepth);
        podium.Node.Add(new Podium(background));
        // The picture's middle is 208 above the podium's: 208 - 660 = -452. The camera in
        // SkinStage sees the slime's feet about 205 below the middle of a picture 700 high, which
        // sets them on the podium. A change to that camera's angle, distance, aim or field of view
        // needs a new offset here.
        var preview = shop.Child("Preview", new Image()).Sized(700).At(Anchor.Top, y: 208 - PodiumDepth);
        var stage = new SkinStage();

        // The back button, the gems and the title hang on this node, which is handed over as
        // CloseButtonRt, so whatever moves it moves all of them.
        var header = shop.Child("Header");
        var back = header.BackButton();
        var gems = AddGemsButton(header).At(Anchor.TopRight, x: -136, y: -330);
        header
            .Text("Title", TextStyles.Title.OfSize(84).FlushLeft, width: 320)
            .At(Anchor.TopLeft, x: 196, y: -236)
            .Fixed(FixedText.Skins);

        var sheet = shop.Child("Sheet").Across(Anchor.Bottom, SheetHeight);
        // Added before the ground, which then covers the lower ends of the tabs.
        var tabBar = sheet.Child("Tabs").Across(Anchor.Top, TabHeight, y: TabHeight - 16);
        sheet.AddImage("Ground", SheetColor).AddImage("Edge", Palette.Ink).Across(Anchor.Top, height: 9, y: 9);
        var scroller = sheet.Scroller("Tiles");

        // The order of the list is not the order on the screen: the tab for gems comes first but
        // stands on the right. At 496 wide and 256 to either side of the middle, the tabs leave a
        // gap of 16.
        return shop.Node.Add(
            new SkinShopReferenceHolderComponent
            {
                Canvas = shop,
                SkinShopTabReferenceHolderComponents =
                [
                    AddTab(tabBar, scroller, SkinShopCurrency.Gems, FixedText.Epic, Palette.Gem, Icons.Gem, x: 256),
                    AddTab(
                        tabBar,
                        scroller,
                        SkinShopCurrency.RewardedAd,
                        FixedText.Common,
                        Palette.Gold,
                        Icons.PlayBadge,
                        x: -256
                    ),
                ],
                GetGemsButton = gems,
                CloseButton = back,
                ShowButton = showButton,
                ItemTemplate = SkinTile.Template,
                RenderCamera = stage.Camera,
                DisplaySlime = stage.Slime,
                Tabs = sheet,
                CloseButtonRt = header,
                Background = background,
                ScrollRect = scroller,
                BannerFitter = scroller.Node.Add<BannerFitter>(),
                MovingSlimeImage = preview,
            }
        );
    }

    private static ChunkyButton AddGemsButton(UiNode header)
    {
        var button = header.BlankButton("Get gems", Palette.Gold).Sized(190, 210);
        button.Face.Icon(Icons.Gem, 124).At(Anchor.Top, y: -76).Swaying();
        // The number is read from the shop's controller, so the label follows it when it changes.
        button
            .Face.Text("Amount", TextStyles.Number.OfSize(60), $"+{SkinShopUiControllerImpl.GemsForAd}", 160)
            .At(Anchor.Bottom, y: 48);
        button.Face.AdBadge(size: 80);
        return button;
    }

    private static SkinShopTabReferenceHolder AddTab(
        UiNode bar,
        ScrollView scroller,
        SkinShopCurrency currency,
        FixedText title,
        Color color,
        Sprite icon,
        float x
    )
    {
        // The lower end is tucked under the sheet, so only the top corners are round.
        const float Tucked = 40;
        // The button is 124 + 40 = 164 high and its middle is lowered by 20, so its top stays
        // level with the bar and the extra 40 hang below.
        var button = bar.BareButton($"{title} tab").Sized(496, TabHeight + Tucked).At(Anchor.Centre, x, y: -Tucked / 2);
        // Three tiles of 316 and two gaps of 24 take 996 across. The cell comes from SkinTile, so
        // a change of the tile's size changes the grid too.
        var page = new GridLayout
        {
            Columns = 3,
            CellSize = SkinTile.Size,
            Spacing = new(24, 30),
            Padding = new(0, 40),
        };
        return button.Node.Add(
            new SkinShopTabReferenceHolderComponent
            {
                CurrencyType = currency,
                ChoseTabButton = button,
                InactiveImage = Look("Closed", Palette.Dusk, TextStyles.Quiet, sunk: 20),
                ActiveImage = Look("Open", color, TextStyles.Heading, sunk: 0),
                ItemParent = scroller.Content.Child($"{title} skins", page),
            }
        );

        // Both looks are built in full, and showing one or the other is left to the holder's user.
        // With sunk at 20 the card starts 20 lower, its icon is 80 - 10 = 70 and its text 56 - 10
        // = 46; at 0 they keep their full 80 and 56.
        UiNode Look(string name, Color plate, TextStyle style, float sunk)
        {
            var card = button.Face.Card(name, plate).Stretch(top: sunk);
            // The bottom inset leaves out the tucked end, so that the icon and text are centred in
            // the part that can be seen.
            var line = card.Child("Line").Stretch(top: 6, bottom: Tucked + 16);
            line.Icon(icon, 80 - sunk / 2).At(Anchor.Left, x: 74);
            line.AddLabel("Text", style.OfSize(56 - sunk / 2)).Stretch(left: 124, right: 36).Fixed(title);
            return card.Node;
        }
    }

    private static void PaintPodium(Pen pen, float width, float height)
    {
        const float Thickness = 44;
        var (x, y) = (width / 2, height / 2);
        var top = Form.Oval(x, y, 290, 84);
        // Two ovals, one lowered by the thickness, and a box that joins their sides. They are 580
        // wide in a picture of 600, which leaves 10 at each side for the ink of 8.
        var drum = top | top.Moved(0, Thickness) | Form.Box(x - 290, y, 580, Thickness);
        // Painted from back to front: the outline, the gold body, the pale top over it, and last a
        // thin ring, made by cutting a smaller oval out of a larger one.
        pen.Ink(drum, 8)
            .Blend(drum, Palette.Gold, Palette.Gold.Darker(0.35f))
            .Blend(top, Palette.Lilac, Palette.Cream)
            .Flat(Form.Oval(x, y, 262, 70) - Form.Oval(x, y + 1, 254, 65), Palette.Lilac);
    }

    /// <summary>Fades with the background, of which it is a part.</summary>
    private sealed class Podium(Image background) : Component, AfterFrame
    {
        /// <summary>
        /// Looked up at first use and then kept. It relies on this component being added to the
        /// podium image's own node, as Build does.
        /// </summary>
        private Image Picture => field ??= Node.Get<Image>()!;

        /// <summary>
        /// Runs after the frame's other work, so that a fade of the background shows on the podium
        /// in the same frame. A colour set on the podium directly would be overwritten.
        /// </summary>
        public void LateTick() => Picture.Color = background.Color;
    }
}
