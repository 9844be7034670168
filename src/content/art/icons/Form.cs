using SkiaSharp;

namespace Dremmick.Content;

/// <summary>A flat shape, y down. Forms are joined with |, cut with - and overlapped with &amp;.</summary>
public sealed class Form(SKPath path)
{
    public SKPath Path => path;

    /// <param name="data">In the notation of an SVG path.</param>
    public static Form Of(string data) => new(SKPath.ParseSvgPathData(data));

    /// <summary>A line with round ends and bends.</summary>
    public static Form Line(string data, float width) => Of(data).Traced(width);

    public static Form Disc(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static Form Oval(float x, float y, float across, float down) =>
        Built(path => path.AddOval(new SKRect(x - across, y - down, x + across, y + down)));

    public static Form Box(float left, float top, float width, float height, float corner = 0) =>
        Built(path => path.AddRoundRect(SKRect.Create(left, top, width, height), corner, corner));

    /// <summary>Its first point is at the top.</summary>
    public static Form Star(float x, float y, int points, float outer, float inner) =>
        Polygon(
            Enumerable
                .Range(0, 2 * points)
                .Select(corner =>
                {
                    var (sin, cos) = float.SinCosPi((float)corner / points);
                    return new Vector2(x, y) + new Vector2(sin, -cos) * (corner % 2 == 0 ? outer : inner);
                })
        );

    public static Form Polygon(params IEnumerable<Vector2> corners) =>
        Built(path => path.AddPoly([.. corners.Select(corner => new SKPoint(corner.X, corner.Y))]));

    /// <summary>Words in the game's black font, centred on x.</summary>
    public static Form Lettering(string text, float x, float baseline, float size)
    {
        using var font = new SKFont(Fonts.Black.Typeface, size);
        return new(font.GetTextPath(text, new SKPoint(x - font.MeasureText(text) / 2, baseline)));
    }

    public static Form operator |(Form a, Form b) => a.Combined(b, SKPathOp.Union);

    public static Form operator -(Form a, Form b) => a.Combined(b, SKPathOp.Difference);

    public static Form operator &(Form a, Form b) => a.Combined(b, SKPathOp.Intersect);

    /// <summary>Swells it all round, which also takes the points off its corners.</summary>
    public Form Puffed(float by) => this | Traced(2 * by);

    public Form Moved(float x, float y) => Changed(SKMatrix.CreateTranslation(x, y));

    public Form Scaled(float by, float x, float y) => Changed(SKMatrix.CreateScale(by, by, x, y));

    /// <summary>Clockwise, around the middle of an icon unless told otherwise.</summary>
    public Form Turned(float degrees, float x = Pen.Middle, float y = Pen.Middle) =>
        Changed(SKMatrix.CreateRotationDegrees(degrees, x, y));

    /// <summary>Together with its mirror image across the middle of an icon.</summary>
    public Form Paired() => this | Changed(SKMatrix.CreateScale(-1, 1, Pen.Middle, 0));

    /// <summary>Repeated at equal steps around the middle of an icon.</summary>
    public Form Around(int times) =>
        Enumerable.Range(1, times - 1).Aggregate(this, (ring, step) => ring | Turned(360f * step / times));

    private static Form Built(Action<SKPathBuilder> build)
    {
        using var builder = new SKPathBuilder();
        build(builder);
        return new(builder.Detach());
    }

    private Form Traced(float width)
    {
        const float Fineness = 8;
        using var stroke = Pen.Stroke(width);
        return new(stroke.GetFillPath(path, Fineness));
    }

    private Form Combined(Form other, SKPathOp operation) => new(path.Op(other.Path, operation));

    private Form Changed(SKMatrix matrix)
    {
        var copy = new SKPath(path);
        copy.Transform(matrix);
        return new(copy);
    }
}
