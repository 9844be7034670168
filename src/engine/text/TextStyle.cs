namespace Dremmick.Engine;

/// <summary>How a text looks. Outline and shadow are measured in font sizes, so they shrink with it.</summary>
public sealed record TextStyle(Font Font, float Size)
{
    public Color Color { get; init; } = Color.White;

    /// <summary>Where the text sits in its box, as an <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; init; } = Anchor.Centre;

    /// <summary>Breaks lines that are too long. Otherwise only a line feed starts a new line.</summary>
    public bool Wraps { get; init; }

    /// <summary>The share of its size that a text may shrink to in order to fit. 1 never shrinks.</summary>
    public float SmallestScale { get; init; } = 0.4f;

    public float LineSpacing { get; init; } = 1.2f;

    /// <summary>How far the outline reaches beyond the letters; about 0.1 is chunky.</summary>
    public float OutlineWidth { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>How far below the outlined letters their shadow falls.</summary>
    public float ShadowDrop { get; init; }

    public Color ShadowColor { get; init; } = Color.Black;

    /// <summary>What <c>&lt;sprite=N&gt;</c> draws.</summary>
    public IReadOnlyList<Sprite> Sprites { get; init; } = [];

    /// <summary>The colours of the words inside <c>&lt;style=Name&gt;</c>.</summary>
    public IReadOnlyDictionary<string, Color>? NamedStyles { get; init; }
}
