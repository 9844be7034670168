/*
 * Builds the menu's buttons, prompt and upgrade cards, and returns them in one holder component
 * for the code that runs the menu. Build makes the containers first, then fills them while it sets
 * the holder's properties, so the order of those lines is also the order in which buttons and
 * cards are created. InSideColumn places a tile by corner and row, and BoosterPanel calls it as
 * well, which keeps both columns on one grid.
 */
using Quorrel.Games.Zintar.Runtime.Ui;

namespace Dremmick.Content;

/// <summary>The menu over the arena. Only its buttons take presses, and its right edge is left to the boosters.</summary>
public static class MenuScreen
{
    /// <summary>The buttons on the left and the boosters on the right stand in two columns that mirror each other.</summary>
    public const float TileSize = 164;

    /// <summary>
    /// Measured to the middle of a tile: 122 less half of 164 leaves 40 free at the side.
    /// InSideColumn negates it for a corner other than the top left, so a tile hung from the right
    /// edge mirrors one on the left.
    /// </summary>
    private const float SideInset = 122;
    private const float SideTop = -330;
    /// <summary>
    /// From one tile's middle to the next, which leaves 234 - 164 = 70 between them for whatever
    /// overhangs. Row 3 lies at -330 - 3 * 234 = -1032.
    /// </summary>
    private const float SidePitch = 234;

    public static TapToPlayScreenReferenceHolder Build(UiNode canvas)
    {
        var menu = Ui.Screen("Menu", ScreenLayer.Menu, canvas);
        // A canvas of its own inside the menu, because the holder takes the left buttons' canvas
        // separately from the menu's.
        var side = Canvas.Create("Side buttons", menu.Node);
        var upgrades = menu.Row("Upgrades", spacing: 12).Across(Anchor.Bottom, UpgradeCard.Height, y: 36);
        var prompt = menu.Text("Prompt", TextStyles.Title.In(Color.White).OfSize(92), width: 860);

        return menu.Canvas.Node.Add(
            new TapToPlayScreenReferenceHolderComponent
            {
                Canvas = menu.Canvas,
                TapToPlayText = prompt.Fixed(FixedText.TapToPlay).At(Anchor.Bottom, y: 550),
                TextScaleCurve = Curve.Smooth((0, 1), (0.5f, 1.09f), (1, 1)),
                TextScaleDuration = 1.2f,
                SettingsButton = menu.IconButton("Open settings", Palette.Blue, Icons.Gear).BesideHud(),

                LeftWidgetsCanvas = side,
                ShopButton = SideButton(0, "Open shop", Palette.Orange, Icons.Shop, FixedText.Shop),
                SkinShopButton = SideButton(1, "Open skins", Palette.Violet, Icons.SkinFace, FixedText.Skins),
                RankingButton = SideButton(2, "Open ranking", Palette.Blue, Icons.Crown, FixedText.Ranking),
                NoAdsButton = SideButton(3, "Remove ads", Palette.Cream, Icons.NoAds, FixedText.NoAds),

                SpeedUpgradePanel = UpgradeCard.Speed.AddTo(upgrades),
                LevelUpgradePanel = UpgradeCard.Level.AddTo(upgrades),
                MagnetUpgradePanel = UpgradeCard.Magnet.AddTo(upgrades),
                FoodUpgradePanel = UpgradeCard.Food.AddTo(upgrades),
            }
        );

        Button SideButton(int row, string name, Color color, Sprite icon, FixedText caption)
        {
            var button = side.MenuButton(name, color, icon, TileSize).InSideColumn(Anchor.TopLeft, row);
            button.Label.Fixed(caption);
            return button;
        }
    }

    /// <param name="corner">The top corner that the column hangs from.</param>
    public static T InSideColumn<T>(this T tile, Vector2 corner, int row)
        where T : Placeable =>
        tile.At(corner, x: corner == Anchor.TopLeft ? SideInset : -SideInset, y: SideTop - row * SidePitch);
}
