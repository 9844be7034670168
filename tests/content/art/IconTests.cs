/*
 * Paints each icon and medal on a clear bitmap with a margin on every side, then counts the inked
 * pixels and looks for strays in the margin.
 */
using Dremmick.Content;
using SkiaSharp;

namespace Dremmick.Tests;

public sealed class IconTests
{
    [Fact]
    public void Every_icon_shows_something_and_stays_inside_its_box()
    {
        const int Side = 100;
        const int Margin = 10;
        var box = SKRectI.Create(Margin, Margin, Side, Side);
        var icons = typeof(Icons)
            .GetFields()
            .Where(field => field.FieldType == typeof(Sprite))
            .Select(field => (field.Name, Sprite: (Sprite)field.GetValue(null)!))
            .Concat(Icons.Medals.Select(medal => (Name: "Medal", Sprite: medal)));

        Assert.All(
            icons,
            icon =>
            {
                using var picture = new SKBitmap(Side + 2 * Margin, Side + 2 * Margin);
                using var canvas = new SKCanvas(picture);
                canvas.Clear();
                canvas.Translate(Margin, Margin);
                icon.Sprite.Paint(canvas, new SKSize(Side, Side));

                var inked = picture.Pixels.Index().Where(pixel => pixel.Item.Alpha > 64).ToList();
                // Ink must cover between a tenth of the box and all of it: 1,000 to 10,000 pixels.
                Assert.InRange(inked.Count, Side * Side / 10, Side * Side);
                // Pixels run row by row, 120 to a row: index 1210 is x 10, y 10, the first one
                // inside the box.
                Assert.DoesNotContain(inked, at => !box.Contains(at.Index % picture.Width, at.Index / picture.Width));
            }
        );
    }
}
