using Quorrel.Games.Zintar.Runtime.Level;

namespace Dremmick.Content;

/// <summary>The four boosters down the menu's right edge. Each keeps its place when another is taken.</summary>
public static class BoosterPanel
{
    private const float Top = -420;
    private const float Pitch = 216;
    private const float TileSize = 164;

    public static BoostersUiReferenceHolder Build(Placeable menu, SpawnTimerTester pickupTimers)
    {
        var panel = menu.SafeArea("Boosters");
        var coins = Tile(3, "Coins booster", Icons.Coin, FixedText.BoosterCoins);
        return panel.Add(
            new BoostersUiReferenceHolderComponent
            {
                MagnetButtonHolder = Tile(0, "Magnet booster", Icons.Magnet, FixedText.Magnet),
                SpeedButtonHolder = Tile(1, "Speed booster", Icons.Bolt, FixedText.Speed),
                LevelButtonHolder = Tile(2, "Level booster", Icons.LevelUp, FixedText.Level),
                CoinsButtonHolder = coins,
                StartFlyTransform = coins.Button.Node,
                BoostersButtonsObj = panel,
                BoostersConfigSo = BoosterTuning.Boosters,
                SpawnTimerTester = pickupTimers,
            }
        );

        BoosterButtonHolder Tile(int row, string name, Sprite icon, FixedText caption)
        {
            var tile = panel.BlankButton(name, Palette.Cream, corner: 44, lip: 14).Sized(TileSize, TileSize + 8);
            tile.At(Anchor.TopRight, x: -114, y: Top - row * Pitch);
            tile.Face.Icon(icon, 100).At(Anchor.Top, y: -60).Swaying(degrees: 5, seconds: 2 + 0.3f * row);
            tile.Face.AdBadge(60);
            tile.Face.Text("Caption", TextStyles.Caption.OfSize(32), width: 200)
                .Fixed(caption)
                .At(Anchor.Bottom, y: -16);

            var size = tile.Face.Text("Size", TextStyles.Caption.In(Palette.Gold), width: TileSize - 16);
            return new(tile, tile.Node, size.At(Anchor.Bottom, y: 30));
        }
    }
}
