/*
 * Paint goes through the layers in the order given and asks each running graphic on their nodes to
 * paint itself. The graphic calls back into DrawTexture or DrawSprite, which place its box on the
 * display, drop it if it can't be seen, and pass the rest to Emit to be cut into quads. The list,
 * the pixel scale and the current layer are fields that Paint sets, so the drawing methods work
 * only while Paint is running. A sprite also gets its pixels from the cache, by a key from its
 * RasterChoice.
 */
namespace Dremmick.Engine;

/// <summary>Turns the graphics of a frame into quads, leaving out whatever could not be seen.</summary>
internal sealed class UiPainter
{
    /// <summary>
    /// Slack in display units: a backdrop whose edge comes out at 0.004 instead of 0 still counts
    /// as reaching the display's edge.
    /// </summary>
    private const float Rounding = 0.01f;

    private readonly RasterCache _cache = new();
    private UiDrawList _list = null!;
    private float _pixelScale;
    private Layer _layer;

    public void Paint(ReadOnlySpan<Layer> layers, UiDrawList list, float pixelScale)
    {
        (_list, _pixelScale) = (list, pixelScale);
        list.Clear();
        _cache.BeginFrame();
        foreach (var layer in layers)
        {
            _layer = layer;
            var components = layer.Node.Components;
            for (var i = 0; i < components.Count; i++)
            {
                // The static lambda gets the graphic and painter as an argument and captures
                // nothing, so no closure is allocated for each graphic.
                if (components[i] is Graphic { IsRunning: true } graphic)
                    Guard.Run((graphic, painter: this), static call => call.graphic.Paint(call.painter));
            }
        }
    }

    /// <summary>Stretches a texture over a box of the node's own space; without one, the box is plain colour.</summary>
    public void DrawTexture(Texture? texture, Rect box, Color tint, Fill fill)
    {
        var frame = FrameOf(box);
        if (CanBeSeen(box, frame, tint))
            Emit(texture, frame, new(Vector2.Zero, Vector2.One), new(Vector2.UnitY, new(1, -1)), tint, fill);
    }

    public void DrawSprite(Sprite sprite, Rect box, Color tint, RasterChoice choice, Fill? fill = null)
    {
        var frame = FrameOf(box);
        if (!CanBeSeen(box, frame, tint))
            return;

        // Edge lengths ignore rotation, so a spinning sprite keeps its size and only scaling asks
        // for other pixels.
        var shown = new Vector2(frame.Right.Length(), frame.Up.Length()) * _pixelScale;
        var key = choice.Choose(_cache, sprite, box.Size, box.Size * _pixelScale, shown);
        var raster = _cache.Get(key);
        if (raster.Page is null)
            return;

        // RestsAt compares against the key and size that Choose has just stored, so it must come
        // after it. It also records the corner for the next frame, so it stands first in the
        // condition: behind the other tests it would be skipped for tilted or capped sprites.
        var snaps = choice.RestsAt(frame.Corner * _pixelScale) && frame.IsUpright && !raster.IsCapped;
        if (snaps)
            frame = Snapped(frame, key.Pixels);

        // Clearing must come before Emit, so that this sprite's quad becomes the first in the
        // list. A partial fill would leave earlier quads visible, so it doesn't qualify; no fill
        // counts as a whole one.
        if (raster.IsOpaque && fill is not { Amount: < 1 } && FillsDisplay(frame, tint))
            _list.Clear(behindBackdrop: true);

        // Half a pixel of the gutter smooths an edge in motion; an enlarged backdrop must not fade into it.
        var fringe = new Vector2(
            raster.IsCapped ? -0.5f
            : snaps ? 0
            : 0.5f
        );
        var place = raster.Place;
        var texels = new Vector2(place.Width, place.Height);
        // Ink and texels grow together to keep the picture in place. If the ink is half the frame
        // over 100 texels, one texel is 0.005 of the frame and a fringe of 0.5 adds 0.0025 to each
        // side.
        var ink = raster.IsCapped ? raster.Ink : raster.Ink.Grown(raster.Ink.Size / texels * fringe);
        var uv = new Rect(new(place.Left, place.Top), texels).Grown(fringe);
        // V starts at the bottom row and runs backwards, because rows of the page count downwards
        // while the frame's Up edge points up.
        var upwards = new Rect(
            new Vector2(uv.Min.X, uv.Max.Y) / AtlasPage.Side,
            uv.Size * new Vector2(1, -1) / AtlasPage.Side
        );
        Emit(raster.Page.Texture, frame, ink, upwards, tint, fill ?? Fill.Whole);
    }

    private Frame FrameOf(Rect box)
    {
        ref readonly var pose = ref _layer.Node.ToWorld;
        return new Frame(
            Vector2.Transform(box.Min, pose),
            new Vector2(pose.M11, pose.M12) * box.Width,
            new Vector2(pose.M21, pose.M22) * box.Height
        );
    }

    /// <summary>
    /// Rounds the corner, not the centre, so that both edges fall between pixels: a centre at 50.3
    /// and a width of 21 give 39.8, rounded to 40, and the box covers 40 to 61.
    /// </summary>
    private Frame Snapped(Frame frame, Vector2 pixels)
    {
        var corner = Vector2.Round(frame.At(Anchor.Centre) * _pixelScale - pixels / 2);
        return new Frame(corner / _pixelScale, new(pixels.X / _pixelScale, 0), new(0, pixels.Y / _pixelScale));
    }

    private bool CanBeSeen(Rect box, Frame frame, Color tint) =>
        tint.A * _layer.Alpha >= Color.Faintest
        && box is { Width: > 0, Height: > 0 }
        && frame.Bounds.Intersect(_layer.Clip) is { Width: > 0, Height: > 0 };

    /// <summary>
    /// An upright rectangle that holds two opposite corners of the display holds all of it.
    /// </summary>
    private bool FillsDisplay(Frame frame, Color tint) =>
        tint.A * _layer.Alpha >= 1
        && frame.IsUpright
        && frame.Bounds.Intersect(_layer.Clip).Grown(new Vector2(Rounding)) is var seen
        && seen.Contains(Vector2.Zero)
        && seen.Contains(Display.Size);

    /// <param name="area">The part of the frame that is drawn, as shares of it.</param>
    /// <param name="uv">The texture's coordinates from that part's bottom left corner to its top right.</param>
    private void Emit(Texture? texture, Frame frame, Rect area, Rect uv, Color tint, Fill fill)
    {
        // The layer's alpha is applied here, so callers must pass the tint without it.
        tint = tint.WithAlpha(tint.A * _layer.Alpha);
        Span<Vector2> corners = stackalloc Vector2[Fill.MostCorners];
        Span<UiVertex> fan = stackalloc UiVertex[Fill.MostCorners];
        for (var piece = 0; piece < fill.Pieces; piece++)
        {
            var count = fill.Cut(area, piece, corners);
            for (var i = 0; i < count; i++)
                fan[i] = new(frame.At(corners[i]), uv.Min + uv.Size * (corners[i] - area.Min) / area.Size, tint);
            // Splits the polygon into quads around its first corner. Five corners give 0, 1, 2, 3
            // and then 0, 3, 4, 4, where the repeated corner makes a triangle; fewer than three
            // give nothing.
            for (var i = 1; i + 1 < count; i += 2)
                _list.AddQuad(texture, _layer.Clip, fan[0], fan[i], fan[i + 1], fan[Math.Min(i + 2, count - 1)]);
        }
    }

    /// <summary>A box as it lies on the display: its bottom left corner, and its two edges from there.</summary>
    private readonly record struct Frame(Vector2 Corner, Vector2 Right, Vector2 Up)
    {
        private const float Slight = 0.01f;

        public bool IsUpright => Right.X > 0 && Up.Y > 0 && Math.Abs(Right.Y) + Math.Abs(Up.X) < Slight;

        /// <summary>
        /// Half the summed edges reach to the outermost corner: a square of side 10 turned by 45
        /// degrees gets bounds about 14.1 wide.
        /// </summary>
        public Rect Bounds =>
            new Rect(At(Anchor.Centre), Vector2.Zero).Grown((Vector2.Abs(Right) + Vector2.Abs(Up)) / 2);

        public Vector2 At(Vector2 share) => Corner + Right * share.X + Up * share.Y;
    }
}
