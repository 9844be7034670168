namespace Dremmick.Content;

/// <summary>The game's two fonts. They hold Latin and Cyrillic; other scripts come from the system.</summary>
public static class Fonts
{
    /// <summary>Titles, buttons and numbers.</summary>
    public static readonly Font Black = Embedded("Roboto-Black.ttf");

    /// <summary>Sentences.</summary>
    public static readonly Font Bold = Embedded("Roboto-Bold.ttf");

    private static Font Embedded(string name)
    {
        using var stream = typeof(Fonts).Assembly.GetManifestResourceStream(name)!;
        return Font.Load(stream);
    }
}
