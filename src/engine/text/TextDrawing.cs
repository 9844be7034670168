using SkiaSharp;

namespace Dremmick.Engine;

/// <summary>Text for drawings, such as a texture in the world or a sprite with a word on it.</summary>
public static class TextDrawing
{
    /// <summary>Draws a rich text into a box as a label would.</summary>
    public static void DrawText(this SKCanvas canvas, string text, SKRect box, TextStyle style)
    {
        var (layout, size) = (new TextLayout(style), new Vector2(box.Width, box.Height));
        layout.Update(text, style.Font, isLiteral: false, size, style.Size, style.Alignment.X);
        var place = layout.PlaceIn(new Rect(Vector2.Zero, size), style.Alignment);

        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(box.Left + place.Min.X, box.Bottom - place.Max.Y);
        canvas.Scale(layout.Scale);
        layout.Block.Paint(canvas, style.Color);
    }
}
