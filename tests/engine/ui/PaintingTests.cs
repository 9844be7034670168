/*
 * Checks what the canvases hand to the draw list: where quads lie, what is left out, and how often
 * sprites are painted into textures. Each test builds images on the canvas of UiTest, calls Paint
 * and reads the vertices and batches, four vertices to a quad. CountedSprite raises _paintings
 * each time its picture is really drawn, which tells a repaint from a picture that is reused or
 * stretched.
 */
using SkiaSharp;

namespace Dremmick.Tests;

public sealed class PaintingTests : UiTest
{
    /// <summary>
    /// Half a pixel to a unit, so whole pixels lie on even coordinates.
    /// </summary>
    private const float PixelScale = 0.5f;

    private readonly UiDrawList _list = new();
    private int _paintings;

    [Fact]
    public void A_sprite_at_rest_is_trimmed_and_lies_on_whole_pixels_and_the_unseen_is_left_out()
    {
        // Only 40 by 60 of the 100 by 100 picture is inked, from x = 20 and from the top. Centred
        // on 150.6, the ink starts at 120.6, which is pixel 60.3; it snaps to pixel 60, or 120
        // units. The top edge goes from 200.6 to 200 in the same way.
        var dot = new Sprite(new(100), (canvas, _) => Flood(canvas, SKRect.Create(20, 0, 40, 60)));
        Root.AddImage("Dot", dot).At(Anchor.BottomLeft, 150.6f, 150.6f);
        Root.AddImage("Off screen", dot).At(Anchor.Left, -100);
        Root.AddImage("Faded", dot).Alpha = 0;

        Paint();

        Assert.Equal(
            [new(120, 140), new(120, 200), new(160, 200), new Vector2(160, 140)],
            _list.Vertices.ToArray().Select(corner => Vector2.Round(corner.Position * 100) / 100)
        );
    }

    [Theory]
    [InlineData(FillDirection.Rightwards, 0.3f, 0.3f)]
    [InlineData(FillDirection.Upwards, 0, 0)]
    [InlineData(FillDirection.Clockwise, 0.125f, 0.125f)]
    [InlineData(FillDirection.Clockwise, 0.875f, 0.875f)]
    [InlineData(FillDirection.Clockwise, 7, 1)]
    public void A_fill_covers_its_share_of_the_box(FillDirection direction, float amount, float share)
    {
        var image = Root.AddImage("Bar", Color.White).Sized(10).At(Anchor.BottomLeft, 5, 5);
        (image.FillDirection, image.FillAmount) = (direction, amount);

        Paint();

        var quads = _list.Vertices.ToArray().Select(corner => corner.Position).Chunk(4);
        // Half the cross product of the diagonals is a quad's area: for the full box, (10, 10) and
        // (10, -10) give 200 / 2 = 100. It also holds when two corners coincide and the quad is a
        // triangle.
        var area = quads.Sum(quad => Vector3.Cross(new(quad[2] - quad[0], 0), new(quad[3] - quad[1], 0)).Length() / 2);
        Assert.Equal(share * 100, area, tolerance: 0.01);
    }

    [Theory]
    [InlineData(255, 1, 0, true)]
    [InlineData(250, 1, 0, false)]
    [InlineData(255, 0.98f, 0, false)]
    [InlineData(255, 1, 4, false)]
    public void Only_a_page_that_lets_nothing_through_spares_what_lies_behind_it(
        byte ink,
        float alpha,
        float inset,
        bool hides
    )
    {
        // The page hides what is behind only if ink and alpha are full and it reaches every edge.
        // With an inset of 4 it still covers the small image in the middle, yet both quads must
        // remain.
        var ground = new Sprite(new(100), (canvas, _) => canvas.Clear(SKColors.Blue.WithAlpha(ink)))
        {
            FillsBox = true,
        };
        Root.AddImage("Behind", Color.White).Sized(10);
        Root.AddImage("Page", ground).Stretch(inset).Alpha = alpha;

        Paint();

        Assert.Equal((hides, hides ? 1 : 2), (_list.HidesStage, _list.Vertices.Length / 4));
    }

    [Fact]
    public void Animation_stretches_a_few_pictures_and_a_still_frame_allocates_nothing()
    {
        var icon = Root.AddImage("Popping", CountedSprite());
        var panel = Root.AddImage("Growing", CountedSprite(fillsBox: true));
        var label = Root.AddLabel(
            "Swelling",
            Style with
            {
                Sprites = [CountedSprite()],
                Wraps = true,
            },
            "Lv <sprite=0>"
        );

        // Every frame changes the icon's turn and scale, the panel's width, and the label's width,
        // font size and alpha. Three pictures over 100 frames may be painted 8 times at most, so
        // nearly all frames must stretch what is there.
        for (var frame = 0; frame < 100; frame++)
        {
            icon.Turned(frame).Node.LocalScale = new(frame / 80f);
            panel.Sized(200 + frame, 100);
            label.Sized(400 + frame).FontSize = 45 + frame / 4f;
            label.Alpha = frame / 100f;
            Paint();
        }

        Assert.InRange(_paintings, 3, 8);
        // Gives the pictures time to settle at their final size, so that only still frames are
        // measured.
        Paint(frames: 20);
        Assert.Equal(0, Allocations.During(() => Paint(frames: 5)));
    }

    [Fact]
    public void Pictures_that_have_left_the_screen_make_room_for_new_ones()
    {
        // Collects the distinct textures used. A hundred posters on at most three of them means
        // that the room of departed ones is used again.
        var pages = new HashSet<Texture?>();
        var image = Root.AddImage("Poster", CountedSprite()).Sized(1000);

        for (var poster = 0; poster < 100; poster++)
        {
            image.Sprite = CountedSprite();
            Paint(frames: 2);
            pages.Add(_list.Batches[0].Texture);
        }

        Assert.InRange(pages.Count, 1, 3);
        Assert.Equal(100, _paintings);
    }

    [Fact]
    public void Pictures_of_all_sizes_share_the_room_beside_a_backdrop_without_overlapping()
    {
        int[] heights = [1900, 1200, 700, 400, 240, 140, 80, 40, 700, 80];
        foreach (var height in heights)
            Root.AddImage("Panel", CountedSprite(fillsBox: true)).Sized(1000, height);

        Paint();

        Assert.Equal(1, _list.Batches.Length);
        // Corners 1 and 3 are opposite, so they span the picture's place in the texture. Each
        // place may intersect only itself.
        var places = _list.Vertices.ToArray().Chunk(4).Select(quad => Rect.Between(quad[1].Uv, quad[3].Uv)).ToList();
        Assert.All(
            places,
            place => Assert.Single(places, other => other.Intersect(place) is { Width: > 0, Height: > 0 })
        );
    }

    private void Paint(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
            Game.World.Canvases.Paint(_list, PixelScale);
    }

    /// <summary>
    /// The count goes up inside the paint callback, so reusing a finished picture leaves it
    /// unchanged.
    /// </summary>
    private Sprite CountedSprite(bool fillsBox = false) =>
        new(
            new(100),
            (canvas, box) =>
            {
                _paintings++;
                Flood(canvas, SKRect.Create(box));
            }
        )
        {
            FillsBox = fillsBox,
        };

    private static void Flood(SKCanvas canvas, SKRect area)
    {
        using var paint = new SKPaint();
        canvas.DrawRect(area, paint);
    }
}
