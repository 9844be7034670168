/*
 * Paints the logo and the scenery as sprites from shapes that are joined, cut and shifted, with y
 * growing downwards. For the logo, each Letter supplies a body and a goo shape, and PaintLogo
 * outlines the whole word before it colours the letters one by one. The scenery is layered as sky,
 * meadow and food, each covering the one before. Letters and food stand at fixed coordinates,
 * while the sky and the meadow also follow the size of the sheet.
 */
using static Dremmick.Content.Form;

namespace Dremmick.Content;

/// <summary>The game's name in jelly, and the meadow that it hangs over.</summary>
internal static class TitleArt
{
    /// <summary>
    /// The letters' X values are laid out for this width, and SplashScreen sizes the logo's node by
    /// it, so change them together.
    /// </summary>
    public static readonly Vector2 LogoSize = new(1040, 400);

    /// <summary>How far the brow of the meadow lies below the top of the display.</summary>
    private const float Horizon = 1130;

    /// <summary>
    /// Lift is subtracted from this, so a positive one raises a letter: the first M stands at 209,
    /// the D at 261.
    /// </summary>
    private const float Baseline = 235;

    private static readonly Color Grass = Color.Hex(0xBFF0C8);
    private static readonly Color[] FoodColors =
    [
        Palette.Pink,
        Palette.Gold,
        Palette.Blue,
        Palette.Orange,
        Palette.Gem,
    ];

    // Each letter leans and hops by itself, and goo runs down one of its strokes.
    private static readonly Letter[] Letters =
    [
        new("D", X: 104, Size: 240, Lift: -26, Lean: -9, Drip: new(-40, 104)),
        new("R", X: 238, Size: 196, Lift: 4, Lean: -6, Drip: new(-35, 66)),
        new("E", X: 353, Size: 196, Lift: 22, Lean: -4, Drip: new(-29, 90)),
        new("M", X: 492, Size: 196, Lift: 26, Lean: -1, Drip: new(56, 72)),
        new("M", X: 659, Size: 196, Lift: 30, Lean: 2, Drip: new(-56, 96)),
        new("I", X: 774, Size: 196, Lift: 16, Lean: 4, Drip: new(0, 62)),
        new("C", X: 863, Size: 196, Lift: 8, Lean: 6, Drip: new(-39, 86)),
        new("K", X: 985, Size: 204, Lift: -14, Lean: 9, Drip: new(-38, 70)),
    ];

    /// <summary>
    /// The index picks the colour, modulo the five in FoodColors, so inserting a spot recolours
    /// those after it.
    /// </summary>
    private static readonly Vector2[] Food =
    [
        new(70, 1440),
        new(128, 1478),
        new(66, 1516),
        new(340, 1440),
        new(392, 1476),
        new(742, 1462),
        new(796, 1430),
        new(1010, 1486),
        new(952, 1520),
        new(96, 1790),
        new(160, 1830),
        new(930, 1800),
        new(996, 1764),
        new(984, 1846),
    ];

    public static Sprite Logo() => Pen.Sheet(PaintLogo);

    public static Sprite Scenery() =>
        Pen.Sheet(
            (pen, width, height) =>
            {
                Lights.PaintSky(pen, width, height, Palette.Violet, sunHeight: 0.47f);
                PaintMeadow(pen, width, height);
                foreach (var (index, (x, y)) in Food.Select(spot => (spot.X, spot.Y)).Index())
                    PaintFood(pen, x, y, FoodColors[index % FoodColors.Length]);
            }
        );

    private static void PaintLogo(Pen pen, float width, float height)
    {
        // Centres the row and leaves room for the outlines. The X of 542 lands on 520, the middle
        // of a width of 1040; the D's 104 lands near 130.
        Form Fitted(Form form) => form.Moved(-22, 0).Scaled(0.89f, width / 2, height / 2);

        var letters = Letters.Select(letter => (Body: Fitted(letter.Body()), Goo: Fitted(letter.Goo()))).ToList();
        // The letters are merged first so that one outline runs round the word and not between
        // them. Aggregate has no seed and throws if there are no letters.
        var word = letters.Select(letter => letter.Body).Aggregate((left, right) => left | right);
        var slab = word | word.Moved(0, 16);
        pen.Ink(slab.Moved(0, 4), 34).Flat(slab.Puffed(26), Color.White).Ink(slab, 16);

        // Painted from right to left, so each letter lies over its right-hand neighbour. The
        // static call is needed because the list's own Reverse works in place and returns nothing.
        foreach (var (body, goo) in Enumerable.Reverse(letters))
        {
            pen.Ink(body, 6)
                .Flat(body.Moved(0, 12), Palette.Orange.Darker(0.3f))
                .Blend(body, Palette.Gold.Lighter(0.7f), Palette.Gold.Towards(Palette.Orange, 0.3f))
                .Flat(body & goo.Moved(0, 6), Palette.Green.Darker(0.5f))
                .Blend(body & goo, Palette.Green.Lighter(0.35f), Palette.Green)
                .Flat(goo & (body - body.Moved(2, 7)), Color.White.WithAlpha(0.65f));
        }
    }

    private static void PaintMeadow(Pen pen, float width, float height)
    {
        // The half-width is 1.5 times the sheet, which keeps the brow almost flat: at the sides it
        // has dropped by only about 3% of the height.
        var meadow = Oval(width / 2, Horizon + height / 2, 1.5f * width, height / 2);
        pen.Ink(meadow, 10)
            .Blend(meadow, Grass, Palette.Green.Darker(0.2f))
            .Flat(meadow & Chequers(width, height), Color.White.WithAlpha(0.2f))
            .Flat(meadow - meadow.Moved(0, 14), Color.White.WithAlpha(0.6f));
    }

    // The arena's floor in perspective. Where a ray and a band cross they cancel out, which leaves the chequers.
    private static Form Chequers(float width, float height)
    {
        const float Spread = 250;
        const float Deepening = 1.19f;
        var vanishing = new Vector2(width / 2, Horizon - 420);
        Vector2 Foot(int column) => new(width / 2 + column * Spread, height);
        // Each row lies 1.19 times as far below the vanishing point as the last. From 420 that
        // gives y of 1130, 1210, 1305 and 1418, so the bands widen towards the viewer.
        float Row(int row) => vanishing.Y + (Horizon - vanishing.Y) * MathF.Pow(Deepening, row);

        // Eight triangles share the vanishing point, so a single outline can run through all of
        // them. Their feet fill every other column, from -8 to 7.
        var rays = Polygon(
            Enumerable.Range(-4, 8).SelectMany(ray => new[] { vanishing, Foot(2 * ray), Foot(2 * ray + 1) })
        );
        var bands = Enumerable
            .Range(0, 4)
            .Select(band => Box(0, Row(2 * band), width, Row(2 * band + 1) - Row(2 * band)))
            .Aggregate((above, below) => above | below);
        return (rays - bands) | (bands - rays);
    }

    private static void PaintFood(Pen pen, float x, float y, Color color) =>
        pen.Flat(Oval(x + 4, y + 22, 26, 10), Palette.Ink.WithAlpha(0.2f))
            .Solid(Disc(x, y, 20), color, ink: 5, depth: 6)
            .Gloss(x - 7, y - 8, 6);

    /// <param name="Drip">Where the run of goo ends, from the middle of the letter's top.</param>
    private sealed record Letter(string Text, float X, float Size, float Lift, float Lean, Vector2 Drip)
    {
        private const float CapitalShare = 0.71f;

        private float Foot => Baseline - Lift;

        public Form Body() => Leaning(Lettering(Text, X, Foot, Size).Puffed(5));

        public Form Goo()
        {
            const int Scallops = 5;
            const float Pitch = 40;
            var top = Foot - CapitalShare * Size;
            var cap = Box(X - Size / 2, top - 20, Size, 46) | Box(X + Drip.X - 11, top, 22, Drip.Y, 11);
            // Integer division makes this -2 to 2, five discs; an even count would draw one too
            // many. A pitch of 40 against a diameter of 44 lets neighbours overlap.
            for (var scallop = -Scallops / 2; scallop <= Scallops / 2; scallop++)
                cap |= Disc(X + scallop * Pitch, top + 22, 22);
            return Leaning(cap);
        }

        /// <summary>
        /// Body and goo must turn about the same foot, or the goo would slip off its letter.
        /// </summary>
        private Form Leaning(Form form) => form.Turned(Lean, X, Foot);
    }
}
