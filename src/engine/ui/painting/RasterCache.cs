using System.Runtime.InteropServices;
using SkiaSharp;

namespace Dremmick.Engine;

/// <summary>A sprite painted into a box of some size, at some number of pixels.</summary>
internal readonly record struct RasterKey(Sprite Sprite, Vector2 Box, Vector2 Pixels);

/// <summary>A painted sprite without its transparent margins. One that is all margin has no page.</summary>
internal sealed class Raster
{
    public AtlasPage? Page { get; init; }

    /// <summary>The part of the sprite's box that holds ink, as shares of it, y up.</summary>
    public Rect Ink { get; init; }

    /// <summary>Where that part lies on the page.</summary>
    public SKRectI Place { get; init; }

    /// <summary>Painted with fewer pixels than were asked for.</summary>
    public bool IsCapped { get; init; }

    /// <summary>Nothing shows through it anywhere.</summary>
    public bool IsOpaque { get; init; }

    public int LastFrame { get; set; }
}

/// <summary>Paints sprites into atlas pages once, and makes room by emptying the page that is mostly out of use.</summary>
internal sealed class RasterCache
{
    private const int PageBudget = 3;
    private const int WorthReclaiming = AtlasPage.Side * AtlasPage.Side / 4;
    private const float LongestSide = AtlasPage.Side - 2 * AtlasPage.Gutter;

    private readonly Dictionary<RasterKey, Raster> _rasters = [];
    private readonly List<AtlasPage> _pages = [];
    private bool _tookSparePage;
    private int _frame;

    // Pages are emptied only between frames, while no quad points into them.
    public void BeginFrame()
    {
        if (_tookSparePage && _pages.Count >= PageBudget)
            Reclaim();

        _tookSparePage = false;
        _frame++;
        foreach (var page in _pages)
            page.LiveArea = 0;
    }

    public bool Holds(RasterKey key) => _rasters.ContainsKey(key);

    public Raster Get(RasterKey key)
    {
        if (!_rasters.TryGetValue(key, out var raster))
        {
            // A sprite that throws is logged once and then stays blank.
            _rasters[key] = new Raster();
            _rasters[key] = raster = Paint(key);
        }

        if (raster.LastFrame != _frame)
            raster.Page?.LiveArea += raster.Place.Width * raster.Place.Height;
        raster.LastFrame = _frame;
        return raster;
    }

    private Raster Paint(RasterKey key)
    {
        var asked = key.Pixels;
        var areaCap = MathF.Sqrt(key.Sprite.MostPixels / (asked.X * asked.Y));
        var cap = Math.Min(LongestSide / Math.Max(asked.X, asked.Y), areaCap);
        var pixels = Vector2.Max(Vector2.One, Vector2.Truncate(asked * Math.Min(1, cap)));
        var picture = new PaintedTexture(
            (int)pixels.X,
            (int)pixels.Y,
            canvas =>
            {
                canvas.Scale(pixels.X / key.Box.X, pixels.Y / key.Box.Y);
                key.Sprite.Paint(canvas, new SKSize(key.Box.X, key.Box.Y));
            }
        );

        using var bitmap = picture.Paint();
        var ink = InkOf(bitmap);
        if (ink.IsEmpty)
            return new Raster();

        var (page, place) = Store(bitmap, ink);
        return new Raster
        {
            Page = page,
            Place = place,
            Ink = new(
                new Vector2(ink.Left, pixels.Y - ink.Bottom) / pixels,
                new Vector2(ink.Width, ink.Height) / pixels
            ),
            IsCapped = cap < 1,
            IsOpaque = IsOpaque(bitmap),
        };
    }

    private (AtlasPage Page, SKRectI Place) Store(SKBitmap bitmap, SKRectI ink)
    {
        foreach (var page in _pages)
        {
            if (!page.IsEmpty && page.TryAdd(bitmap, ink) is { } place)
                return (page, place);
        }

        var spare = _pages.Find(page => page.IsEmpty);
        if (spare is null)
            _pages.Add(spare = new AtlasPage());
        _tookSparePage = true;
        return (spare, spare.TryAdd(bitmap, ink)!.Value);
    }

    private void Reclaim()
    {
        var stalest = _pages.MaxBy(page => page.FilledArea - page.LiveArea)!;
        if (stalest.FilledArea - stalest.LiveArea < WorthReclaiming)
            return;

        stalest.Clear();
        foreach (var (key, raster) in _rasters)
        {
            if (raster.Page == stalest || raster.Page is null)
                _rasters.Remove(key);
        }
    }

    // The alpha is the last byte of a pixel, and so the highest.
    private static bool IsOpaque(SKBitmap bitmap) =>
        !MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).ContainsAnyExceptInRange(0xFF000000, uint.MaxValue);

    private static SKRectI InkOf(SKBitmap bitmap)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var (width, height, ink) = (bitmap.Width, bitmap.Height, SKRectI.Empty);
        for (var y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * width, width);
            if (row.IndexOfAnyExcept(0u) is not (>= 0 and var left))
                continue;

            var inked = new SKRectI(left, y, row.LastIndexOfAnyExcept(0u) + 1, y + 1);
            ink = ink.IsEmpty ? inked : SKRectI.Union(ink, inked);
        }

        return ink;
    }
}
