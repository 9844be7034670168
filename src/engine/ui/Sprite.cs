using SkiaSharp;

namespace Dremmick.Engine;

/// <summary>A drawing for a canvas. It is painted at the size it is shown at, so it is sharp in any window.</summary>
/// <param name="size">Its natural size, in display pixels.</param>
/// <param name="paint">Draws it, y down, into a box of the given size.</param>
public sealed class Sprite(Vector2 size, Action<SKCanvas, SKSize> paint)
{
    public Vector2 Size => size;

    /// <summary>Painted to the size of its box, as a panel is, rather than scaled into it, as an icon is.</summary>
    public bool FillsBox { get; init; }

    /// <summary>Shown any larger, it is stretched. Soft light loses nothing by that, and is slow to paint.</summary>
    public float MostPixels { get; init; } = 1_500_000;

    public void Paint(SKCanvas canvas, SKSize box) => paint(canvas, box);
}
