namespace Dremmick.Engine;

/// <summary>A text in a box. Nothing is laid out until it is drawn or measured.</summary>
public sealed class Label : Graphic
{
    private readonly RasterChoice _raster = new();
    private TextLayout? _layout;
    private (TextBlock Block, Color Color, Sprite Sprite)? _drawn;

    public Label(TextStyle style) =>
        (Style, Font, FontSize, Color, Alignment) = (style, style.Font, style.Size, style.Color, style.Alignment);

    /// <summary>Gives the label its first font, size, colour and alignment, and the rest of its look for good.</summary>
    public TextStyle Style { get; }

    public string Text { get; set; } = "";
    public Font Font { get; set; }

    /// <summary>The size that it is drawn at when it need not shrink.</summary>
    public float FontSize { get; set; }

    public Vector2 Alignment { get; set; }

    /// <summary>Draws tags as they are written, as it must for anything that a player typed.</summary>
    public bool IsLiteral { get; set; }

    /// <summary>Whether the text stays inside its box, once it has shrunk as far as it may.</summary>
    public bool Fits => LaidOut().Fits;

    /// <summary>The font size after shrinking.</summary>
    public float FittedSize => LaidOut().Scale * Face.Em;

    /// <summary>The part of the node's own space that the lines take up.</summary>
    public Rect TextRect => LaidOut().PlaceIn(Node.Rect, Alignment);

    /// <summary>In the node's own space; none for a text without a sprite.</summary>
    public Rect? FirstSpriteRect
    {
        get
        {
            var (layout, text) = (LaidOut(), TextRect);
            if (layout.Block.FirstSprite is not { } box)
                return null;

            var corner = new Vector2(text.Min.X, text.Max.Y) + new Vector2(box.Left, -box.Bottom) * layout.Scale;
            return new Rect(corner, new Vector2(box.Width, box.Height) * layout.Scale);
        }
    }

    /// <summary>The x, in the node's own space, before a character of a literal text on one line.</summary>
    internal float EdgeAt(int index) => TextRect.Min.X + LaidOut().Block.EdgeAt(index) * LaidOut().Scale;

    // The colour is painted in rather than multiplied, so that it spares the outline and the sprites.
    internal override void Paint(UiPainter painter)
    {
        if (Text.Length == 0)
            return;

        var (layout, color) = (LaidOut(), Color.WithAlpha(1));
        if (_drawn is not { } drawn || drawn.Block != layout.Block || drawn.Color != color)
            _drawn = drawn = (layout.Block, color, layout.Block.ToSprite(color));

        var box = TextRect.Grown(new Vector2(TextBlock.Overhang * layout.Scale));
        painter.DrawSprite(drawn.Sprite, box, Tint * Color.White.WithAlpha(Alpha), _raster);
    }

    private TextLayout LaidOut()
    {
        _layout ??= new TextLayout(Style);
        _layout.Update(Text, Font, IsLiteral, Node.Size, FontSize, Alignment.X);
        return _layout;
    }
}
