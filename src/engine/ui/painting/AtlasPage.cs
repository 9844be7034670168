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

    private readonly List<(int Top, int Height, int Used)> _shelves = [];

    public AtlasTexture Texture { get; } = new(Side, Side);
    public bool IsEmpty => _shelves.Count == 0;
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
        FilledArea = 0;
    }

    private SKRectI? Reserve(int width, int height)
    {
        var shelfHeight = (height + ShelfGrain - 1) / ShelfGrain * ShelfGrain;
        var index = _shelves.FindIndex(shelf =>
            shelf.Height >= height && shelf.Height <= shelfHeight * LoosestShelf && shelf.Used + width <= Side
        );

        if (index < 0)
        {
            var top = IsEmpty ? 0 : _shelves[^1].Top + _shelves[^1].Height;
            if (top + shelfHeight > Side)
                return null;

            index = _shelves.Count;
            _shelves.Add((top, shelfHeight, 0));
        }

        var chosen = _shelves[index];
        _shelves[index] = chosen with { Used = chosen.Used + width };
        return SKRectI.Create(chosen.Used, chosen.Top, width, height);
    }
}
