using SkiaSharp;

namespace Dremmick.Content;

/// <summary>Paints forms in the game's manner: ink around them, light from above. Icons are drawn 100 units square.</summary>
public sealed class Pen(SKCanvas canvas)
{
    public const float Middle = Side / 2;
    private const float Side = 100;
    private const float IconPixels = 120;
    private const float InkWidth = 4.5f;

    public static Sprite Icon(Action<Pen> draw) =>
        new(
            new Vector2(IconPixels),
            (canvas, box) =>
            {
                canvas.Save();
                canvas.Scale(box.Width / Side, box.Height / Side);
                draw(new Pen(canvas));
                canvas.Restore();
            }
        );

    /// <summary>A drawing that is given the width and height of its box, in display pixels.</summary>
    public static Sprite Sheet(Action<Pen, float, float> draw) =>
        new(new Vector2(IconPixels), (canvas, box) => draw(new Pen(canvas), box.Width, box.Height)) { FillsBox = true };

    /// <summary>An outlined, rounded-looking body.</summary>
    public Pen Solid(Form form, Color color, float ink = InkWidth, float depth = 6) =>
        Ink(form, ink).Shaded(form, color, depth);

    /// <summary>A body without its outline: lit along its top, in shadow along its bottom.</summary>
    public Pen Shaded(Form form, Color color, float depth = 6) =>
        Blend(form, color.Lighter(0.3f), color.Darker(0.06f))
            .Crescent(form, -depth / 4, -depth, color.Darker(0.32f))
            .Crescent(form, 0, depth / 2.5f, Color.White.WithAlpha(0.45f));

    /// <summary>A form's silhouette, with the outline around it.</summary>
    public Pen Ink(Form form, float width = InkWidth)
    {
        using var paint = Stroke(2 * width);
        paint.Color = Palette.Ink;
        canvas.DrawPath(form.Path, paint);
        return Flat(form, Palette.Ink);
    }

    public Pen Flat(Form form, Color color)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = color };
        canvas.DrawPath(form.Path, paint);
        return this;
    }

    /// <summary>From one colour at its top to another at its bottom.</summary>
    public Pen Blend(Form form, Color top, Color bottom)
    {
        var box = form.Path.TightBounds;
        return Fill(form, SKShader.CreateLinearGradient(new(0, box.Top), new(0, box.Bottom), [top, bottom], default));
    }

    /// <summary>A light that fades out at a distance from a point.</summary>
    public Pen Glow(Form form, float x, float y, float radius, Color color) =>
        Fill(
            form,
            SKShader.CreateRadialGradient(
                new(x, y),
                radius,
                [color, color.WithAlpha(0.55f * color.A), color.WithAlpha(0)],
                default
            )
        );

    /// <summary>The highlight of something wet or polished.</summary>
    public Pen Gloss(float x, float y, float length, float degrees = -40) =>
        Flat(Form.Oval(x, y, length, length / 2).Turned(degrees, x, y), Color.White.WithAlpha(0.85f));

    public Pen Letters(string text, float x, float baseline, float size, Color color)
    {
        var form = Form.Lettering(text, x, baseline, size);
        return Ink(form, size / 11).Flat(form, color);
    }

    /// <summary>Another icon, centred on a point.</summary>
    public Pen Stamp(Sprite icon, float x, float y, float size, float degrees = 0)
    {
        canvas.Save();
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Translate(-size / 2, -size / 2);
        icon.Paint(canvas, new SKSize(size, size));
        canvas.Restore();
        return this;
    }

    internal static SKPaint Stroke(float width) =>
        new()
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };

    /// <summary>The rim that a form would uncover if it were moved.</summary>
    private Pen Crescent(Form form, float x, float y, Color color)
    {
        canvas.Save();
        canvas.ClipPath(form.Moved(x, y).Path, SKClipOperation.Difference, antialias: true);
        Flat(form, color);
        canvas.Restore();
        return this;
    }

    private Pen Fill(Form form, SKShader shader)
    {
        using (shader)
        using (
            var paint = new SKPaint
            {
                IsAntialias = true,

                Shader = shader,
            }
        )
            canvas.DrawPath(form.Path, paint);
        return this;
    }
}
