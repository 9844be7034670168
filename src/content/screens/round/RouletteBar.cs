/*
 * Draws a roulette bar from the game's own list of multipliers and exposes what is needed to run
 * it. The constructor lays a plain tile for each multiplier, then a hidden lit twin in the same
 * place, and pairs each twin with two edge markers in a RouletteSection. The pointer and its light
 * are separate children of the same line, so both share the sections' coordinates.
 */
using Quorrel.Games.Zintar.Runtime.Level.LevelEndStrategy;
using Quorrel.Games.Zintar.Runtime.Ui;

namespace Dremmick.Content;

/// <summary>The five multipliers side by side, with a pointer below them.</summary>
internal sealed class RouletteBar : Placeable
{
    private const float SectorWidth = 180;
    private const float Height = 156;
    private const float Rim = 12;

    /// <summary>Keeps the pointer under the outer sectors at the ends of its sweep.</summary>
    private const float TurningMargin = 40;

    private static readonly IReadOnlyList<int> Multipliers = ShowRewardStrategy.Multipliers;

    public RouletteBar(Placeable parent)
    {
        var width = Multipliers.Count * SectorWidth;
        Node = parent.Patch("Roulette", Palette.Ink, corner: 48).Sized(width + 2 * Rim, Height).Node;
        var line = Node.Child("Line").Sized(width - 2 * TurningMargin, Height);

        // All tiles come before any highlight, which is larger and lies over its neighbours.
        for (var i = 0; i < Multipliers.Count; i++)
            Tile(line, i, lit: false);
        Line = new(
            line,
            [
                .. Multipliers.Select(
                    (_, i) => new RouletteSection(Edge(line, i), Edge(line, i + 1), Tile(line, i, lit: true))
                ),
            ]
        );

        // Gleam and Pointer are nodes of size zero that mark a position. Their icons hang from
        // them at fixed offsets, so moving a node moves its icon.
        Gleam = line.Child("Gleam").Sized(0);
        Gleam.Icon(Lights.Glow, 170).At(Anchor.Centre, y: -Height / 2).Alpha = 0.5f;
        Pointer = line.Child("Pointer").Sized(0);
        Pointer.Icon(Icons.RoulettePointer, 124).At(Anchor.Centre, y: -Height / 2 - 26);
    }

    public UiNode Node { get; }
    public RouletteLine Line { get; }
    public UiNode Pointer { get; }

    /// <summary>The light around the pointer's tip.</summary>
    public UiNode Gleam { get; }

    private static Color ColorOf(int multiplier) =>
        multiplier switch
        {
            <= 2 => Palette.Orange,
            3 => Palette.Gold,
            _ => Palette.Green,
        };

    /// <summary>
    /// The left edge of a sector, measured from the line's middle. Dividing by 2f keeps the half:
    /// of five sectors, sector 0 starts at -2.5 * 180 = -450. Passing the count itself gives the
    /// right end of the last sector, which Edge relies on.
    /// </summary>
    private static float LeftOf(int sector) => (sector - Multipliers.Count / 2f) * SectorWidth;

    private static UiNode Edge(UiNode line, int sector) =>
        line.Child("Edge").Sized(0).At(Anchor.Centre, LeftOf(sector));

    private static UiNode Tile(UiNode line, int sector, bool lit)
    {
        var (text, color) = ($"x{Multipliers[sector]}", ColorOf(Multipliers[sector]));
        var tile = line.Child(lit ? "Lit sector" : "Sector")
            .Sized(lit ? SectorWidth + 10 : SectorWidth, lit ? Height + 4 : Height - Rim)
            .At(Anchor.Centre, LeftOf(sector) + SectorWidth / 2);
        // The frame is added before the card and reaches 7 beyond the tile on each side, so it
        // shows as a white border around it.
        if (lit)
            tile.Hidden().Patch("Frame", Color.White, corner: 50).Stretch(-7);

        tile.Card("Card", lit ? color.Lighter(0.1f) : color.Darker(0.14f));
        tile.AddLabel("Text", TextStyles.Number.OfSize(lit ? 84 : 62), text).Stretch(bottom: 16);
        return tile;
    }
}
