namespace Dremmick.Desktop;

/// <summary>The largest area of the <see cref="Display"/>'s shape in a window, in pixels from its bottom left.</summary>
public readonly record struct Letterbox(int WindowWidth, int WindowHeight)
{
    public int Width => Math.Max(1, (Display.Width * Fit).Rounded);
    public int Height => Math.Max(1, (Display.Height * Fit).Rounded);
    public int X => (WindowWidth - Width) / 2;
    public int Y => (WindowHeight - Height) / 2;
    public bool HasBars => Width < WindowWidth || Height < WindowHeight;

    /// <summary>Pixels of the window to each of the display.</summary>
    public float PixelScale => (float)Height / Display.Height;

    private float Fit => Math.Min((float)WindowWidth / Display.Width, (float)WindowHeight / Display.Height);
    private Vector2 Corner => new(X, Y);
    private Vector2 Scale => new Vector2(Width, Height) / Display.Size;

    /// <param name="pixel">From the window's top left corner, as the pointer is reported.</param>
    public Vector2 ToDisplay(Vector2 pixel) => (pixel with { Y = WindowHeight - pixel.Y } - Corner) / Scale;

    public Rect ToPixels(Rect area) =>
        Rect.Between(Corner + Vector2.Round(area.Min * Scale), Corner + Vector2.Round(area.Max * Scale));
}
