namespace Dremmick.Content;

/// <summary>The kinds of surface that models are made of.</summary>
public static class Finishes
{
    /// <summary>For models that are painted all over.</summary>
    public static Material Toy { get; } = new() { Gloss = 0.6f };

    public static Material Bubble(Color tint) =>
        new()
        {
            Color = tint.WithAlpha(0.7f),
            Shading = Shading.Bubble,
            Transparent = true,
        };

    public static Material Jelly(Color color) =>
        new()
        {
            Color = color,
            Shading = Shading.Jelly,
            Gloss = 1,
        };
}
