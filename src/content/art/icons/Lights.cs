namespace Dremmick.Content;

/// <summary>Light to put behind a prize. The icons are white, to be tinted.</summary>
public static class Lights
{
    /// <summary>Few enough to be painted within the frame that opens a screen, in a window of any size.</summary>
    private const float SkyPixels = 270 * 480;

    public static readonly Sprite Glow = Pen.Icon(pen => pen.Glow(Form.Disc(50, 50, 50), 50, 50, 50, Color.White));

    public static readonly Sprite Sunburst = Pen.Icon(pen =>
        pen.Glow(Rays(new(50), 50, count: 12), 50, 50, 50, Color.White)
            .Glow(Form.Disc(50, 50, 36), 50, 50, 36, Color.White)
    );

    /// <summary>What something that floats casts below itself.</summary>
    public static readonly Sprite Shadow = Pen.Sheet(
        (pen, width, height) =>
            pen.Flat(Form.Oval(width / 2, height / 2, width / 2, height / 2), Palette.Ink.WithAlpha(0.28f))
    );

    /// <summary>A whole screen's ground, with its rays painted in: one layer costs half as much to draw as two.</summary>
    /// <param name="sunHeight">Where the rays meet, as a share of the height from the bottom.</param>
    public static Sprite Sky(Color color, float sunHeight) =>
        new(Display.Size, (canvas, box) => PaintSky(new Pen(canvas), box.Width, box.Height, color, sunHeight))
        {
            FillsBox = true,
            MostPixels = SkyPixels,
        };

    internal static void PaintSky(Pen pen, float width, float height, Color color, float sunHeight)
    {
        var (all, sun) = (Form.Box(0, 0, width, height), new Vector2(width / 2, height * (1 - sunHeight)));
        pen.Blend(all, color.Darker(0.14f), color.Darker(0.72f))
            .Glow(Rays(sun, height, count: 14), sun.X, sun.Y, 0.75f * height, Color.White.WithAlpha(0.13f))
            .Glow(all, sun.X, sun.Y, 0.55f * width, color.Lighter(0.55f).WithAlpha(0.4f));
    }

    private static Form Rays(Vector2 centre, float length, int count)
    {
        Vector2 Tip(float turns) => centre + length * new Vector2(float.SinPi(2 * turns), float.CosPi(2 * turns));

        return Form.Polygon(
            Enumerable
                .Range(0, count)
                .SelectMany(ray => new[] { centre, Tip((ray - 0.25f) / count), Tip((ray + 0.25f) / count) })
        );
    }
}
