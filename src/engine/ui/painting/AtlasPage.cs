using SkiaSharp;

namespace Dremmick.Engine;

/// <summary>One texture of the cache, filled shelf by shelf and only ever emptied as a whole.</summary>
internal sealed class AtlasPage
{
    public const int Side = 2048;

    /// <summary>Clear pixels round every picture, so that smoothing never reaches its neighbour.</summary>
    public const int Gutter = 1;

    private const int ShelfGrain = 8;
    private const float LoosestShelf = 1.5f;

    private static readonly Shelf WholePage = new(Top: 0, Height: Side, Used: 0);

    /// <summary>The lowest first.</summary>
    private readonly List<Shelf> _shelves = [WholePage];

    public AtlasTexture Texture { get; } = new(Side, Side);
    public bool IsEmpty => FilledArea == 0;
    public int FilledArea { get; private set; }

    /// <summary>The area of the pictures that the latest frame drew.</summary>
    public int LiveArea { get; set; }

    /// <summary>Copies part of a bitmap in and says where it went, if there is room.</summary>
    public SKRectI? TryAdd(SKBitmap source, SKRectI part)
    {
        if (Reserve(part.Width + 2 * Gutter, part.Height + 2 * Gutter) is not { } cell)
            return null;

        var place = SKRectI.Inflate(cell, -Gutter, -Gutter);
        var from = source.GetPixelSpan();
        var to = Texture.Bitmap.GetPixelSpan();
        var (fromPitch, toPitch, pixel) = (source.RowBytes, Texture.Bitmap.RowBytes, source.BytesPerPixel);
        Texture.Bitmap.Erase(SKColors.Empty, cell);
        for (var row = 0; row < part.Height; row++)
        {
            from.Slice((part.Top + row) * fromPitch + part.Left * pixel, part.Width * pixel)
                .CopyTo(to[((place.Top + row) * toPitch + place.Left * pixel)..]);
        }

        Texture.MarkChanged(cell);
        FilledArea += place.Width * place.Height;
        return place;
    }

    public void Clear()
    {
        _shelves.Clear();
        _shelves.Add(WholePage);
        FilledArea = 0;
    }

    private SKRectI? Reserve(int width, int height)
    {
        var index = _shelves.FindIndex(shelf => shelf.Height >= height && shelf.Used + width <= Side);
        if (index < 0)
            return null;

        var chosen = _shelves[index];
        _shelves.RemoveAt(index);

        // Dividing a tall shelf puts the room beside a backdrop to use, and a new page costs several frames.
        var needed = (height + ShelfGrain - 1) / ShelfGrain * ShelfGrain;
        var kept = chosen.Height > needed * LoosestShelf ? needed : chosen.Height;
        _shelves.Add(new(chosen.Top, kept, chosen.Used + width));
        if (kept < chosen.Height)
            _shelves.Add(new(chosen.Top + kept, chosen.Height - kept, chosen.Used));

        _shelves.Sort(static (a, b) => (a.Height, a.Top).CompareTo((b.Height, b.Top)));
        return SKRectI.Create(chosen.Used, chosen.Top, width, height);
    }

    private readonly record struct Shelf(int Top, int Height, int Used);
}
