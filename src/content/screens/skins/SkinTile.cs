/*
 * Makes the template for one tile of the skin shop. Build creates the picture, the shade, the
 * border, the price tags and the bonus pill together and returns them in a holder, whose user
 * decides which of them a given skin shows. SkinShopScreen takes the template and also reads Size
 * for the cells of its grid.
 */
using Quorrel.Games.Zintar.Runtime.Shop;

namespace Dremmick.Content;

/// <summary>A skin's card in the shop, with every tag that it may wear.</summary>
internal static class SkinTile
{
    private const float Corner = 44;

    private static readonly Color Paper = Color.Hex(0xE4EEFF);

    private static readonly Sprite Border = Pen.Sheet(
        (pen, width, height) =>
        {
            // The corner's radius shrinks as much as the box does: 51 at an inset of 5 and 36 at
            // 20. The ring between the two is therefore 15 thick on the sides and round the
            // corners alike.
            Form Inset(float by) => Form.Box(by, by, width - 2 * by, height - 2 * by, Corner + 12 - by);
            pen.Solid(Inset(5) - Inset(20), Palette.Green, ink: 5, depth: 3);
        }
    );

    public static Vector2 Size => new(316, 330);

    /// <summary>
    /// Stands below Paper and Border because static members are set in the order in which they are
    /// written, and Build uses both.
    /// </summary>
    public static Template<SkinShopItemHolder> Template { get; } =
        Engine.Template.Ui<SkinShopItemHolder>("Skin", Build);

    private static SkinShopItemHolder Build(UiNode tile)
    {
        var button = tile.BlankButton("Card", Paper, Corner).Stretch();
        var face = button.Face;
        // Added before the picture, so the shade darkens the card and not the skin. Its radius, 44
        // - 7 = 37, keeps its curve parallel to the card's edge.
        var locked = face.Patch("Locked", Palette.Dusk.WithAlpha(0.62f), Corner - 7).Stretch(7, 7, 7, -9);
        var image = face.Child("Picture", new Image()).Sized(248).At(Anchor.Top, y: -148).Hidden();
        // Negative insets take the border outside the card, by 10 on three sides and 26 below.
        var chosen = face.AddImage("Chosen", Border).Stretch(-10, -10, -10, -26);
        chosen.Icon(Icons.Tick, 92).At(Anchor.BottomRight, x: -56, y: 58);

        // This tag and the next two share one place at the card's lower edge, so they would
        // overlap if shown together.
        var adPrice = Tag(face, "Ad price", Palette.Gold, width: 168);
        adPrice.Icon(Icons.PlayBadge, 70).At(Anchor.Centre, y: 3);
        var ads = adPrice.Text("Count", TextStyles.Caption, width: 44).At(Anchor.Right, x: -28, y: 4);

        var gemPrice = Tag(face, "Gem price", Palette.Green, width: 168);
        gemPrice.Icon(Icons.Gem, 60).At(Anchor.Centre, x: -28, y: 3);
        var gems = gemPrice.Text("Text", TextStyles.Number.OfSize(50), width: 60).At(Anchor.Centre, x: 32, y: 4);

        var bossPrice = Tag(face, "Boss price", Palette.Red, width: 280);
        var plays = bossPrice.AddLabel("Text", TextStyles.Caption with { Wraps = true }).Stretch(16, 6, 16, 13);
        bossPrice.Icon(Icons.Lock, 68).At(Anchor.TopRight, x: -22, y: 214);

        // Its three icons lie on one another in the same spot, so one is to be shown at a time.
        var bonus = face.Pill("Bonus", Palette.Ink).Sized(136, 56).At(Anchor.TopLeft, x: 70, y: -18);
        return tile.Add(
            new SkinShopItemHolderComponent
            {
                BuyChoose = button,
                SlimeImage = image,
                LockedShadow = locked.Node,
                ChosenBorder = chosen.Node,
                RewardedPriceObj = adPrice.Node,
                RewardedCountText = ads,
                GemsPriceObj = gemPrice.Node,
                GemsPriceText = gems,
                BossFightObj = bossPrice.Node,
                PlaysText = plays,
                BoosterPanel = bonus.Node,
                BoosterIcons =
                [
                    Bonus(Icons.LevelUp, "Start level"),
                    Bonus(Icons.Bolt, "Speed"),
                    Bonus(Icons.Food, "Food"),
                ],
                BoosterText = bonus.AddLabel("Text", TextStyles.Caption.OfSize(38)).Stretch(left: 48, right: 14),
            }
        );

        Node Bonus(Sprite icon, string name) => bonus.Icon(icon, 72, name).At(Anchor.Left, x: 16).Node;
    }

    /// <summary>
    /// Centred 20 above the card's lower edge and 78 high, a tag hangs 19 over it.
    /// </summary>
    private static Image Tag(UiNode face, string name, Color color, float width) =>
        face.Plank(name, color).Sized(width, 78).At(Anchor.Bottom, y: 20);
}
