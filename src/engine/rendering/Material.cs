namespace Dremmick.Engine;

public enum Shading
{
    /// <summary>Soft daylight and a highlight.</summary>
    Lit,

    /// <summary>Lit, with a wet highlight, a rim of light and a glow from within.</summary>
    Jelly,

    /// <summary>Its own colour whatever the light. The cheapest, for what fills the screen.</summary>
    Flat,

    /// <summary>For a transparent material: a bright rim around a clear middle. Its alpha is the far wall's.</summary>
    Bubble,
}

/// <summary>How a surface looks. Colours beyond the main one are kept by name.</summary>
public sealed class Material
{
    public const string BaseColor = "_BaseColor";

    private Dictionary<string, Color> _namedColors = [];

    public Color Color { get; set; } = Color.White;
    public Shading Shading { get; init; }
    public float Gloss { get; init; }
    public Texture? Texture { get; init; }

    /// <summary>How often the texture repeats per unit of a mesh's texture coordinates.</summary>
    public Vector2 Tiling { get; init; } = Vector2.One;

    /// <summary>Blended over what lies behind it, after everything solid, and seen from both sides.</summary>
    public bool Transparent { get; init; }

    /// <summary>Keeps its colour at any distance, as a sky must.</summary>
    public bool IgnoresFog { get; init; }

    public Color GetColor(string name) => name == BaseColor ? Color : _namedColors.GetValueOrDefault(name, Color);

    public void SetColor(string name, Color color)
    {
        if (name == BaseColor)
            Color = color;
        else
            _namedColors[name] = color;
    }

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        copy._namedColors = new(_namedColors);
        return copy;
    }
}
