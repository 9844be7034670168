namespace Dremmick.Engine;

/// <summary>The phone-shaped screen that the game lives on, in pixels from its bottom left corner.</summary>
/// <remarks>It never changes size. The window scales it, so the game plays the same in every window and in none.</remarks>
public static class Display
{
    public const int Width = 1080;
    public const int Height = 1920;
    public const float Aspect = (float)Width / Height;

    /// <summary>Pixels per density-independent unit.</summary>
    public const float Density = 2.75f;

    public const float Dpi = Density * 160;

    public static Vector2 Size => new(Width, Height);
    public static Rect Area => new(Vector2.Zero, Size);

    /// <summary>A window has no notch.</summary>
    public static Rect SafeArea => Area;
}
