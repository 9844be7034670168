namespace Dremmick.Engine;

/// <summary>A text in a box. Nothing is laid out until it is drawn or measured.</summary>
public sealed class Label : Graphic
{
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
}
