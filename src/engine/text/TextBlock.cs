using SkiaSharp;

namespace Dremmick.Engine;

/// <summary>A text cut into lines, at <see cref="Face.Em"/> units to the font size. It is drawn at any size by scaling.</summary>
internal sealed class TextBlock(List<Cluster> text, List<Line> lines, TextStyle style, float alignment)
{
    /// <summary>Room all round for what stands out of the lines: stacked accents, tails and the shadow.</summary>
    public const float Overhang = 0.7f * Face.Em;

    public List<Line> Lines => lines;

    /// <summary>The outline at the sides is part of it.</summary>
    public Vector2 Size { get; } = Measure(lines, style);

    /// <summary>From the block's top left corner, y down.</summary>
    public SKRect? FirstSprite =>
        Placed().Where(at => at.Cluster.Sprite is not null).Select(at => (SKRect?)SpriteBox(at)).FirstOrDefault();

    public static Vector2 Measure(List<Line> lines, TextStyle style)
    {
        var widest = 0f;
        foreach (var line in lines)
            widest = Math.Max(widest, line.Width);
        return new Vector2(widest, 0)
            + Face.Em * new Vector2(2 * style.OutlineWidth, 1 + Math.Max(0, lines.Count - 1) * style.LineSpacing);
    }

    /// <summary>From the block's left edge to a character of its first line.</summary>
    public float EdgeAt(int index)
    {
        var edge = style.OutlineWidth * Face.Em;
        for (var i = 0; i < text.Count && index > 0; index -= text[i++].Length)
            edge += text[i].Advance;
        return edge;
    }

    /// <summary>The block with its <see cref="Overhang"/>, in a colour for the words that have none of their own.</summary>
    public Sprite ToSprite(Color color) =>
        new(
            Size + new Vector2(2 * Overhang),
            (canvas, _) =>
            {
                canvas.Translate(Overhang, Overhang);
                Paint(canvas, color);
            }
        );

    // Every outline goes under every fill, so that no letter's outline bites into its neighbour.
    public void Paint(SKCanvas canvas, Color color)
    {
        using var letters = Outlines(Placed());
        using var paint = new SKPaint
        {
            IsAntialias = true,
            IsStroke = style.OutlineWidth > 0,
            StrokeWidth = 2 * style.OutlineWidth * Face.Em,
            StrokeJoin = SKStrokeJoin.Round,
        };

        if (style.ShadowDrop > 0)
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Translate(0, style.ShadowDrop * Face.Em);
            Draw(letters, style.ShadowColor);
        }

        if (paint.IsStroke)
            Draw(letters, style.OutlineColor);

        paint.IsStroke = false;
        foreach (var words in Placed().GroupBy(at => at.Cluster.Color ?? color))
        {
            using var outlines = Outlines(words);
            Draw(outlines, words.Key);
        }

        PaintSprites(canvas);

        void Draw(SKPath path, Color ink)
        {
            paint.Color = ink;
            canvas.DrawPath(path, paint);
        }
    }

    private void PaintSprites(SKCanvas canvas)
    {
        foreach (var at in Placed())
        {
            if (at.Cluster.Sprite is not { } sprite)
                continue;

            var box = SpriteBox(at);
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Translate(box.Location);
            canvas.Scale(box.Height / sprite.Size.Y);
            sprite.Paint(canvas, new SKSize(sprite.Size.X, sprite.Size.Y));
        }
    }

    // The capitals are centred in the line, since that is what the eye centres a button's text by.
    private IEnumerable<(Cluster Cluster, SKPoint Pen)> Placed()
    {
        var margin = style.OutlineWidth * Face.Em;
        var pen = new SKPoint(0, (Face.Em + Cluster.CapHeight) / 2);
        foreach (var line in lines)
        {
            pen.X = margin + (Size.X - 2 * margin - line.Width) * alignment;
            for (var i = line.Start; i < line.End; i++)
            {
                yield return (text[i], pen);
                pen.X += text[i].Advance;
            }

            pen.Y += style.LineSpacing * Face.Em;
        }
    }

    private static SKRect SpriteBox((Cluster Cluster, SKPoint Pen) at) =>
        SKRect.Create(at.Pen + at.Cluster.SpriteBox.Location, at.Cluster.SpriteBox.Size);

    private static SKPath Outlines(IEnumerable<(Cluster Cluster, SKPoint Pen)> clusters)
    {
        using var path = new SKPathBuilder();
        foreach (var (cluster, pen) in clusters)
        {
            foreach (var (outline, offset) in cluster.Glyphs)
                path.AddPath(outline, pen.X + offset.X, pen.Y + offset.Y);
        }

        return path.Detach();
    }
}
