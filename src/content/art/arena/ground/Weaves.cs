using SkiaSharp;

namespace Dremmick.Content;

/// <summary>Covers a tile of <see cref="Weaves.Cells"/> units each way, so that it meets itself at every edge.</summary>
public delegate void Weave(SKCanvas canvas, SKPaint wash);

/// <summary>The faint patterns that run all over a ground. Each shows movement in any direction.</summary>
public static class Weaves
{
    public const int Cells = 6;

    public static void Checks(SKCanvas canvas, SKPaint wash) =>
        InOddCells(canvas, () => canvas.DrawRoundRect(-0.5f, -0.5f, 1, 1, 0.16f, 0.16f, wash));

    public static void Quilt(SKCanvas canvas, SKPaint wash) =>
        InOddCells(
            canvas,
            () =>
            {
                canvas.RotateDegrees(45);
                canvas.DrawRoundRect(-0.62f, -0.62f, 1.24f, 1.24f, 0.2f, 0.2f, wash);
            }
        );

    public static void Gingham(SKCanvas canvas, SKPaint wash)
    {
        wash.Color = wash.Color.WithAlpha(64);
        for (var band = 0.5f; band < Cells; band += 1.5f)
        {
            canvas.DrawRect(band, 0, 0.75f, Cells, wash);
            canvas.DrawRect(0, band, Cells, 0.75f, wash);
        }
    }

    public static void Dunes(SKCanvas canvas, SKPaint wash) =>
        Bands(canvas, wash, spacing: 1.5f, x => x / 4 + 0.2f * float.SinPi(x / 1.5f));

    public static void Ripples(SKCanvas canvas, SKPaint wash) =>
        Bands(canvas, wash, spacing: 1.2f, x => 0.13f * float.SinPi(x / 0.75f));

    public static void Slants(SKCanvas canvas, SKPaint wash) => Bands(canvas, wash, spacing: 2, x => -x);

    public static void Swathes(SKCanvas canvas, SKPaint wash) =>
        Bands(canvas, wash, spacing: 2, x => 0.7f * MathF.Abs(MathF.IEEERemainder(x, 3)));

    // One cell more all round, for what reaches over the tile's edge.
    private static void InOddCells(SKCanvas canvas, Action draw)
    {
        for (var row = -1; row <= Cells; row++)
        {
            for (var column = (row & 1) - 1; column <= Cells; column += 2)
            {
                using var restore = new SKAutoCanvasRestore(canvas);
                canvas.Translate(column, row);
                draw();
            }
        }
    }

    /// <summary>Stripes as wide as their gaps, which follow a line from left to right.</summary>
    private static void Bands(SKCanvas canvas, SKPaint wash, float spacing, Func<float, float> line)
    {
        const int Steps = 96;
        var edge = Enumerable.Range(0, Steps + 1).Select(step => (float)step * Cells / Steps).ToArray();
        using var builder = new SKPathBuilder();
        for (var top = -Cells * 1f; top < 2 * Cells; top += spacing)
        {
            builder.AddPoly([
                .. edge.Select(x => new SKPoint(x, top + line(x))),
                .. edge.Reverse().Select(x => new SKPoint(x, top + line(x) + spacing / 2)),
            ]);
        }

        using var path = builder.Detach();
        canvas.DrawPath(path, wash);
    }
}
