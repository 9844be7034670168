/*
 * Builds the booster tiles in an area clear of the banner and hands them to a holder component,
 * which Build returns. The local function Tile makes the tile for one row, while MenuScreen
 * supplies its size and its place in the column. No press is handled here: the holder carries the
 * buttons together with their configuration and the pickup timers.
 */
using Quorrel.Games.Zintar.Runtime.Level;

namespace Dremmick.Content;

/// <summary>The four boosters down the menu's right edge. Each keeps its place when another is taken.</summary>
public static class BoosterPanel
{
    /// <summary>
    /// Inked sets the colour too, so In has to follow it; the other way round the words would be
    /// ink on the ink band.
    /// </summary>
    private static readonly TextStyle Amount = TextStyles.Caption.Inked.In(Palette.Gold).OfSize(34);

    public static BoostersUiReferenceHolder Build(Placeable menu, SpawnTimerTester pickupTimers)
    {
        var panel = menu.SafeArea("Boosters");
        // Built ahead of the rest because the holder takes it twice, as a button and as the start
        // of a flight.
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
            var tile = panel.BlankButton(name, Palette.Cream, corner: 46, lip: 15).Sized(MenuScreen.TileSize);
            tile.InSideColumn(Anchor.TopRight, row);
            // The period grows with the row, 2, 2.3, 2.6 and 2.9 seconds, so the icons do not sway
            // in step.
            tile.Face.Icon(icon, 108).At(Anchor.Top, y: -64).Swaying(degrees: 5, seconds: 2 + 0.3f * row);
            tile.Face.AdBadge(60);

            var band = tile.Face.Pill("Band", Palette.Ink).Sized(MenuScreen.TileSize + 8, 44).At(Anchor.Bottom, y: 6);
            var size = band.AddLabel("Size", Amount).Stretch(left: 10, right: 10);
            tile.Face.Legend("Caption").Fixed(caption).At(Anchor.Bottom, y: -36);
            return new(tile, tile.Node, size);
        }
    }
}
