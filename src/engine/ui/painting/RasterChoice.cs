namespace Dremmick.Engine;

/// <summary>
/// Chooses the pixels that one graphic is drawn from: exact ones at rest, and while its size is changing, whichever
/// are near enough, so that an animation stretches one picture instead of painting one a frame.
/// </summary>
internal sealed class RasterChoice
{
    private const int FramesToSettle = 8;
    private const float MostStretch = 1.25f;
    private const float MostSqueeze = 0.55f;
    private const float MostPanelSqueeze = 0.8f;
    private const float StillEnough = 0.02f;

    private RasterKey _key;
    private Vector2 _lastShown;
    private Vector2? _lastCorner;
    private int _steadyFrames;

    /// <param name="box">In the node's own space.</param>
    /// <param name="unscaled">The pixels that the box would cover if no node were scaled.</param>
    /// <param name="shown">The pixels that it covers now.</param>
    public RasterKey Choose(RasterCache cache, Sprite sprite, Vector2 box, Vector2 unscaled, Vector2 shown)
    {
        var exact = new RasterKey(sprite, sprite.FillsBox ? WholePixels(box) : sprite.Size, WholePixels(shown));
        var isSteady = Vector2.Distance(shown, _lastShown) < StillEnough;
        _steadyFrames = isSteady ? Math.Min(_steadyFrames + 1, FramesToSettle) : 0;
        _lastShown = shown;

        // What pops in from nothing is on its way to its full size.
        var full = Vector2.Max(shown, unscaled);
        if (_steadyFrames == FramesToSettle || cache.Holds(exact))
            _key = exact;
        else if (_key.Sprite != sprite)
            _key = exact with { Pixels = WholePixels(full) };
        else if (!IsNear(exact.Box / _key.Box, MostPanelSqueeze) || !IsNear(full / _key.Pixels, MostSqueeze))
            _key = exact with { Pixels = WholePixels(NextRung(full)) };
        return _key;
    }

    /// <summary>Whether the graphic stands where it stood, with one pixel of its picture to each of the window.</summary>
    public bool RestsAt(Vector2 corner)
    {
        var isStill = Vector2.Distance(corner, _lastCorner ?? corner) < StillEnough;
        _lastCorner = corner;
        return isStill && _key.Pixels == WholePixels(_lastShown);
    }

    private static Vector2 WholePixels(Vector2 size) => Vector2.Max(Vector2.Round(size), Vector2.One);

    private static bool IsNear(Vector2 ratio, float least) =>
        Math.Min(ratio.X, ratio.Y) >= least && Math.Max(ratio.X, ratio.Y) <= MostStretch;

    // Sizes in passing are rounded up to a ladder, so that a swarm of icons shares a few pictures.
    private static Vector2 NextRung(Vector2 size) => new(NextRung(size.X), NextRung(size.Y));

    private static float NextRung(float size) =>
        MathF.Pow(MostStretch, MathF.Ceiling(MathF.Log(Math.Max(size, 1), MostStretch)));
}
