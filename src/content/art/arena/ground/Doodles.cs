/*
 * Keeps small figures as SVG path strings and wraps each in a delegate that draws it with the
 * caller's paint. Filled draws the path; Stroked and Whorl build on it, the one by setting up the
 * paint as a pen, the other by repeating a petal around the middle. Callers place, turn and scale
 * the canvas first.
 */
using SkiaSharp;

namespace Dremmick.Content;

/// <summary>Draws a small figure about the origin, out to <see cref="Doodles.Reach"/> each way.</summary>
public delegate void Doodle(SKCanvas canvas, SKPaint ink);

/// <summary>The figures that are strewn over the grounds, each in one colour.</summary>
public static class Doodles
{
    /// <summary>
    /// The size to scale by, not a limit that is enforced: the tips of Fish lie 12 across from the
    /// middle.
    /// </summary>
    public const float Reach = 10;

    public static Doodle Daisy { get; } = Whorl(7, "M0-3.2C-4.4-7-2.6-10.5 0-10.5S4.4-7 0-3.2Z", heart: 2.2f);
    public static Doodle Clover { get; } = Whorl(4, "M0-.8C-9-6-3.5-12.5 0-8.2C3.5-12.5 9-6 0-.8Z");
    public static Doodle Starfish { get; } = Whorl(5, "M-3.8 0L-1.4-10Q0-12.5 1.4-10L3.8 0Z");
    public static Doodle Twinkle { get; } = Filled("M0-11Q1.6-1.6 11 0Q1.6 1.6 0 11Q-1.6 1.6-11 0Q-1.6-1.6 0-11Z");
    public static Doodle Heart { get; } = Filled("M0 9C-17-2-6-14 0-4.5C6-14 17-2 0 9Z");
    public static Doodle Moon { get; } = Filled("M1-9A9 9 0 1 0 8.5 3.5A7.4 7.4 0 0 1 1-9Z");
    public static Doodle Fish { get; } = Filled("M-12 0Q-3-10 6-1.5L12-5.5Q10 0 12 5.5L6 1.5Q-3 10-12 0Z");
    public static Doodle Tuft { get; } = Stroked("M0 6Q-1-1 1-7M-4.5 6Q-5 1-8.5-2.5M4.5 6Q5.5 1 9-1.5");
    public static Doodle Wavelet { get; } = Stroked("M-10-2Q-5 2 0-4Q5 2 10-2M-5 5Q0 8 5 4.5");

    public static Doodle Shell { get; } =
        Filled(
            "M0 7L-3-6Q0-11 3-6ZM-1.2 7L-8.5-3Q-8-8.5-4.2-6.2ZM1.2 7L8.5-3Q8-8.5 4.2-6.2Z"
                + "M-2.4 7.2L-10 3Q-12-1-9.2-1.8ZM2.4 7.2L10 3Q12-1 9.2-1.8ZM-3.5 8H3.5L3 10H-3Z"
        );

    public static Doodle Butterfly { get; } =
        Filled("M1 0C3-12 16-9 7 .5C13 7 3 12 1 2ZM-1 0C-3-12-16-9-7 .5C-13 7-3 12-1 2Z");

    private static Doodle Filled(string outline) =>
        (canvas, ink) =>
        {
            using var path = SKPath.ParseSvgPathData(outline);
            canvas.DrawPath(path, ink);
        };

    /// <summary>
    /// Leaves the paint set to stroke, so the same paint would draw outlines if handed to a filled
    /// figure next. The width is in the figure's own units and scales with it.
    /// </summary>
    private static Doodle Stroked(string line) =>
        (canvas, ink) =>
        {
            (ink.Style, ink.StrokeWidth) = (SKPaintStyle.Stroke, 2.6f);
            (ink.StrokeCap, ink.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
            Filled(line)(canvas, ink);
        };

    private static Doodle Whorl(int count, string petal, float heart = 0) =>
        (canvas, ink) =>
        {
            canvas.DrawCircle(0, 0, heart, ink);
            for (var i = 0; i < count; i++)
            {
                Filled(petal)(canvas, ink);
                // The turns add up, 90 degrees at a time for Clover, and come to a full circle
                // after the last petal.
                canvas.RotateDegrees(360f / count);
            }
        };
}
