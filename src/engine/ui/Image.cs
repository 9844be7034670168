namespace Dremmick.Engine;

/// <summary>The way that an <see cref="Image"/> appears as its fill amount grows.</summary>
public enum FillDirection
{
    Rightwards,
    Upwards,

    /// <summary>From twelve o'clock.</summary>
    Clockwise,
}

/// <summary>Draws a texture, or else a sprite, or else a plain rectangle, multiplied by its colour.</summary>
public sealed class Image : Graphic
{
    private readonly RasterChoice _raster = new();

    /// <summary>An icon keeps its proportions inside the box; see <see cref="Engine.Sprite.FillsBox"/>.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Stretched over the box.</summary>
    public Texture? Texture { get; set; }

    public FillDirection FillDirection { get; set; }

    /// <summary>The share that is drawn, held between 0 and 1.</summary>
    public float FillAmount
    {
        get;
        set => field = value.Clamped01;
    } = 1;

    internal override void Paint(UiPainter painter)
    {
        var fill = new Fill(FillDirection, FillAmount);
        if (Texture is null && Sprite is { } sprite)
            painter.DrawSprite(sprite, sprite.FillsBox ? Node.Rect : Fitted(sprite.Size), Color * Tint, _raster, fill);
        else if (Texture is not RenderTexture { IsDisposed: true })
            painter.DrawTexture(Texture, Node.Rect, Color * Tint, fill);
    }

    private Rect Fitted(Vector2 shape)
    {
        var box = Node.Rect;
        var size = shape * Math.Min(box.Width / shape.X, box.Height / shape.Y);
        return new Rect(box.Centre - size / 2, size);
    }
}
