/*
 * Draws coins, prizes and shop icons, and holds two metal colours that the icons share. Larger
 * pictures are put together from smaller ones: Stamp places a finished sprite such as Coin or
 * Sparkle, and Stack paints a leaning pile of coins straight onto the pen. Medal makes one medal
 * for a place and a metal. As pen calls paint over earlier ones, the things at the back of a pile
 * come first.
 */
using static Dremmick.Content.Form;
using static Dremmick.Content.Palette;

namespace Dremmick.Content;

/// <summary>The game's icons. These are its money and prizes.</summary>
public static partial class Icons
{
    /// <summary>
    /// Silver and Bronze must stay above Medals in this file: static fields are set in the order
    /// they are written, and Medals passes both colours on at once.
    /// </summary>
    private static readonly Color Silver = Color.Hex(0xCBD5EE);
    private static readonly Color Bronze = Color.Hex(0xE8955A);

    /// <summary>White, to be tinted.</summary>
    public static readonly Sprite Sparkle = Pen.Icon(pen =>
        pen.Flat(Of("M50 2 Q55 45 98 50 Q55 55 50 98 Q45 55 2 50 Q45 45 50 2Z"), Color.White)
    );

    /// <summary>
    /// Relief comes from shifted copies. The dark disc shows 5 units above the lighter one but 1
    /// below, so the face looks sunken, and the dark star 3 units lower gives the bright star a
    /// thick edge.
    /// </summary>
    public static readonly Sprite Coin = Pen.Icon(pen =>
        pen.Solid(Disc(50, 50, 43), Gold, ink: 5.5f)
            .Flat(Disc(50, 49, 31), Gold.Darker(0.38f))
            .Blend(Disc(50, 51, 28), Gold.Darker(0.14f), Gold.Lighter(0.1f))
            .Flat(Star(50, 54, 5, 18, 9).Puffed(2.5f), Gold.Darker(0.4f))
            .Flat(Star(50, 51, 5, 18, 9).Puffed(2.5f), Gold.Lighter(0.68f))
            .Gloss(26, 23, 8, -45)
    );

    public static readonly Sprite SmallCoinPile = Pen.Icon(pen =>
        pen.Stack(38, 72, 4).Stamp(Coin, 66, 62, 46, 12).Stamp(Sparkle, 74, 26, 20)
    );

    /// <summary>
    /// The tallest stack stands at y 62, behind, and goes first; those at 76 and 78 then overlap
    /// its foot, and the loose coin lies over them.
    /// </summary>
    public static readonly Sprite MediumCoinPile = Pen.Icon(pen =>
        pen.Stack(54, 62, 6).Stack(27, 76, 4).Stack(74, 78, 3).Stamp(Coin, 50, 74, 40, -10).Stamp(Sparkle, 84, 26, 20)
    );

    /// <summary>A sack that overflows.</summary>
    public static readonly Sprite LargeCoinPile = Pen.Icon(pen =>
        pen.Solid(Of("M38 30 L28 11 Q38 4 44 10 Q51 2 58 10 Q66 4 73 11 L62 30Z"), Bronze, ink: 2.5f, depth: 4)
            .Solid(Of("M38 28 C8 46 6 86 34 86 H66 C94 86 92 46 62 28Z"), Bronze, ink: 2.5f)
            .Solid(Box(34, 24, 32, 8, 4), Red, ink: 2.5f, depth: 3)
            .Gloss(29, 47, 6, -55)
            .Stamp(Coin, 50, 58, 36)
            .Stack(21, 87, 2, 16)
            .Stack(80, 87, 4, 16)
            .Stamp(Sparkle, 86, 28, 20)
    );

    /// <summary>A round's reward.</summary>
    public static readonly Sprite CoinHeap = Pen.Icon(pen =>
        pen.Stack(50, 56, 8, 15)
            .Stack(29, 64, 6, 15)
            .Stack(72, 64, 5, 15)
            .Stack(17, 79, 3, 14)
            .Stack(83, 80, 3, 14)
            .Stack(50, 78, 4, 15)
            .Stamp(Coin, 33, 80, 30, -14)
            .Stamp(Coin, 64, 81, 33, 12)
            .Stamp(Sparkle, 80, 20, 18)
            .Stamp(Sparkle, 17, 22, 12)
    );

    /// <summary>
    /// The whole outline is inked first and the facets fill it, meeting at x 33 and 67 on the line
    /// y 42. Colours are written as Palette.Gem because plain Gem means this sprite here.
    /// </summary>
    public static readonly Sprite Gem = Pen.Icon(pen =>
        pen.Ink(Of("M27 16 H73 L93 42 L50 91 L7 42Z"), 5.5f)
            .Blend(Of("M27 16 H73 L93 42 L50 91 L7 42Z"), Palette.Gem.Lighter(0.35f), Palette.Gem.Darker(0.1f))
            .Flat(Of("M93 42 L50 91 L67 42Z"), Palette.Gem.Darker(0.38f))
            .Blend(Of("M33 42 H67 L50 91Z"), Palette.Gem.Lighter(0.4f), Palette.Gem)
            .Flat(Of("M7 42 L27 16 L33 42Z M33 42 L50 16 L67 42Z"), Palette.Gem.Lighter(0.7f))
            .Flat(Of("M93 42 L73 16 L67 42Z"), Palette.Gem)
            .Stamp(Sparkle, 42, 28, 20)
    );

    /// <summary>
    /// Only the left half is drawn, up to x 50; Paired adds the right one. Puffing by 1 makes the
    /// halves overlap in the middle, so no seam is left.
    /// </summary>
    public static readonly Sprite Crown = Pen.Icon(pen =>
        pen.Solid((Of("M21 76 L13 34 L34 50 L50 22 V76Z").Puffed(1) | Disc(13, 32, 7) | Disc(50, 19, 8)).Paired(), Gold)
            .Solid(Box(17, 71, 66, 13, 6), Gold, ink: 3.5f, depth: 4)
            .Solid(Of("M50 44 L58 54 L50 64 L42 54Z"), Pink, ink: 2.5f, depth: 3)
            .Gloss(47, 16, 3.5f)
            .Gloss(25, 55, 6, 76)
    );

    /// <summary>
    /// The handles come first so that the cup covers their inner ends.
    /// </summary>
    public static readonly Sprite Trophy = Pen.Icon(pen =>
        pen.Solid(Line("M28 22 H12 Q11 48 34 52", 7).Paired(), Gold, depth: 3)
            .Solid(Of("M26 10 H74 V34 Q74 56 56 62 L59 78 H41 L44 62 Q26 56 26 34Z").Puffed(1), Gold)
            .Solid(Box(28, 78, 44, 14, 5), Violet, depth: 4)
            .Flat(Star(50, 34, 5, 12, 6).Puffed(1.5f), Cream)
            .Gloss(33, 24, 6, 90)
    );

    /// <summary>
    /// The lid reaches down to 50 and the box starts at 44, so the lid must be painted after the
    /// box and its ribbon to overlap them. The bow goes first and looks tucked in behind.
    /// </summary>
    public static readonly Sprite Gift = Pen.Icon(pen =>
        pen.Solid(Of("M50 30 C40 2 14 8 24 24 Q30 32 50 30Z").Paired(), Gold, depth: 4)
            .Solid(Box(17, 44, 66, 47, 8), Pink)
            .Shaded(Box(42, 44, 16, 47), Gold)
            .Solid(Box(10, 30, 80, 20, 6), Pink, depth: 4)
            .Shaded(Box(40, 30, 20, 20), Gold, depth: 4)
            .Gloss(22, 37, 5, 0)
    );

    public static readonly Sprite Shop = Pen.Icon(pen =>
    {
        pen.Solid(Box(17, 40, 66, 49, 6), Cream).Stamp(Coin, 50, 70, 32);
        // Two scallops, each 21 wide, run from 92 back to 50, and the mirror image makes four.
        // Overlapping the stripes with the awning gives the white bands the same scalloped hem, at
        // 29 to 50 and 71 to 92.
        var awning = Of("M20 12 H80 L92 40 a10.5 10.5 0 0 1-21 0 a10.5 10.5 0 0 1-21 0 V12Z").Paired();
        pen.Solid(awning, Red, depth: 4)
            .Shaded(awning & Of("M35 0 V12 L29 40 V60 H50 V0Z M65 0 V12 L71 40 V60 H99 V0Z"), Color.White, depth: 4);
    });

    /// <summary>For the first three places, in order.</summary>
    public static readonly IReadOnlyList<Sprite> Medals = [Medal("1", Gold), Medal("2", Silver), Medal("3", Bronze)];

    public static readonly Sprite GoldStar = Pen.Icon(pen =>
        pen.Solid(Star(50, 53, 5, 39, 20).Puffed(5), Gold).Gloss(42, 35, 7, -58)
    );

    /// <summary>
    /// The pieces are finished sprites, so a change to the coin, the gem or the crossed-out sign
    /// carries over to this one.
    /// </summary>
    public static readonly Sprite NoAdsBundle = Pen.Icon(pen =>
        pen.Stamp(NoAds, 50, 39, 78).Stamp(Coin, 17, 70, 30, -12).Stamp(Coin, 36, 81, 35, 8).Stamp(Gem, 75, 77, 42, 12)
    );

    /// <summary>A jagged seal with room for a word.</summary>
    public static readonly Sprite Sticker = Pen.Icon(pen =>
        pen.Solid(Star(50, 50, 14, 44, 38).Puffed(2), Red, ink: 3, depth: 4).Gloss(31, 25, 7)
    );

    /// <summary>
    /// Ribbon first, so the seal covers its upper ends. The place is text, drawn last over the
    /// darker disc.
    /// </summary>
    private static Sprite Medal(string place, Color metal) =>
        Pen.Icon(pen =>
            pen.Solid(Of("M30 58 L17 86 L31 84 L39 94 L50 66Z").Paired(), Red, ink: 4, depth: 3)
                .Solid(Star(50, 43, 12, 35, 31).Puffed(3), metal, ink: 4)
                .Blend(Disc(50, 42, 26), metal.Darker(0.35f), metal.Darker(0.1f))
                .Letters(place, 50, 56.5f, 41, Color.White)
        );

    /// <summary>Coins lying on each other, the lowest at the given point.</summary>
    private static Pen Stack(this Pen pen, float x, float y, int coins, float radius = 21)
    {
        // Sizes follow the radius: at 21 a coin is 7.56 thick and its face, seen at a slant, is
        // 8.82 from middle to edge.
        var (thickness, slant) = (radius * 0.36f, radius * 0.42f);
        // Works from the bottom up so that each coin covers part of the one below. A count of zero
        // paints nothing.
        for (var coin = 0; coin < coins; coin++)
        {
            // Each coin sways by up to 7% of the radius. The stack's x is part of the angle, so
            // neighbouring stacks lean differently, yet the picture comes out the same each time.
            var top = Oval(x + radius * 0.07f * MathF.Sin(2.4f * coin + x), y - coin * thickness, radius, slant);
            // The rim reaches 0.75 of the thickness, 5.67 of 7.56 at the default radius, which
            // leaves about 1.9 for the ink line between two coins.
            var side = top.Moved(0, thickness * 0.4f) | top.Moved(0, thickness * 0.75f);
            // Ink goes under both parts as an outline, then the rim, then the face, which must
            // hide the upper part of the rim.
            pen.Ink(top | side, radius / 10).Flat(side, Gold.Darker(0.3f)).Blend(top, Gold.Lighter(0.5f), Gold);
            // Taken from the finished oval so that the inner ring follows the sway.
            var middle = top.Path.Bounds;
            pen.Blend(Oval(middle.MidX, middle.MidY, radius * 0.62f, slant * 0.55f), Gold.Darker(0.3f), Gold);
        }

        return pen;
    }
}
