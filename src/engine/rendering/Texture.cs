using SkiaSharp;

namespace Dremmick.Engine;

/// <summary>A picture that the renderer can sample. Texture coordinates run from its top left corner.</summary>
public abstract class Texture(int width, int height)
{
    public int Width => width;
    public int Height => height;

    /// <summary>A clear bitmap of its size: RGBA bytes, multiplied by their alpha.</summary>
    public SKBitmap NewBitmap()
    {
        var bitmap = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Empty);
        return bitmap;
    }
}

/// <summary>A texture drawn by code, and not before somebody looks at it: a world without a window never pays.</summary>
public sealed class PaintedTexture(int width, int height, Action<SKCanvas> paint) : Texture(width, height)
{
    /// <summary>Tiles, rather than stretching its last pixels beyond its edge.</summary>
    public bool Repeats { get; init; }

    /// <summary>A new bitmap of RGBA bytes, multiplied by their alpha.</summary>
    public SKBitmap Paint()
    {
        var bitmap = NewBitmap();
        using var canvas = new SKCanvas(bitmap);
        paint(canvas);
        return bitmap;
    }
}

/// <summary>A texture that keeps being drawn into, such as a page of cached text.</summary>
public sealed class AtlasTexture(int width, int height) : Texture(width, height)
{
    private SKRectI _changed;

    /// <summary>RGBA bytes, multiplied by their alpha.</summary>
    public SKBitmap Bitmap { get; } = new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    /// <summary>The area that was ever drawn into.</summary>
    public SKRectI Used { get; private set; }

    public void MarkChanged(SKRectI area) => (_changed, Used) = (Joined(_changed, area), Joined(Used, area));

    /// <summary>The area drawn into since the last call.</summary>
    public SKRectI TakeChanges()
    {
        (var changed, _changed) = (_changed, SKRectI.Empty);
        return changed;
    }

    private static SKRectI Joined(SKRectI area, SKRectI more) => area.IsEmpty ? more : SKRectI.Union(area, more);
}

/// <summary>A texture that a camera draws into. Its pixels live with the renderer until it is disposed.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height), IDisposable
{
    public string Name { get; set; } = "";
    public bool IsDisposed { get; private set; }

    /// <summary>A new bitmap of what was last drawn into it: RGBA bytes, multiplied by their alpha.</summary>
    public SKBitmap Read() => Application.Host.Read(this);

    public void Dispose() => IsDisposed = true;
}
