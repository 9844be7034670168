/*
 * Checks the frame rate overlay and the measurements behind it by stepping a world with frames of
 * chosen length. Play turns a rate into that many frames, and the figures are gathered over
 * windows of sixty frames, so tests count frames to land on or just short of the end of a window.
 * The overlay tests read labels and positions from the screen, and the measuring tests ask an FPS
 * data source directly.
 */
using Dremmick.Content;
using Lumbrik.Packages.Views.FPS.Runtime.Utils.FPS.Measuring;

namespace Dremmick.Tests;

public sealed class FrameRateOverlayTests
{
    private const string Panel = "Frame rate panel";
    private const int Window = 60;

    [Fact]
    public void It_shows_the_highest_average_and_lowest_rate_in_two_coloured_digits()
    {
        using var world = Overlay();

        // One frame short of a full window, so the labels still show zeros.
        Play(world, Window - 1, rate: 40);
        Assert.Equal("00", world.TextOf("Lowest"));
        Play(world, 1, rate: 120);
        Play(world, 1, rate: 7);

        // 120 is held at 99 to fit two digits, the mean of about 40.8 is cut to 40, and 7 is
        // padded to 07.
        Assert.Equal(
            [("99", Palette.Green), ("40", Palette.Gold), ("07", Palette.Red)],
            new[] { "Highest", "Average", "Lowest" }
                .Select(name => world.Screen.Find(name).Get<Label>()!)
                .Select(label => (label.Text, label.Color))
        );
        // The first pass fills a window at the new rate, so that the labels have settled before
        // the second is measured for allocations.
        Play(world, Window, rate: 50);
        Assert.Equal(0, Allocations.During(() => Play(world, Window, rate: 50)));
    }

    [Fact]
    public void Drags_move_it_inside_the_display_and_only_taps_dismiss_it()
    {
        using var world = Overlay();
        var panel = world.Screen.Find(Panel);

        foreach (
            var (goal, corner) in new (Vector2, Vector2)[]
            {
                (new(3000), Anchor.TopRight),
                (new(-500), Anchor.BottomLeft),
            }
        )
        {
            world.Drag(panel.ScreenRect.Centre, goal);
            // The goals lie far outside the display, so the panel must stop with its edges on the
            // corner: its minimum is the free space at the top right and zero at the bottom left.
            Assert.Equal(corner * (Display.Size - panel.Size), panel.ScreenRect.Min);
        }

        world.Drag(panel.ScreenRect.Centre, new(500, 900));
        Assert.Equal(new Vector2(500, 900), panel.ScreenRect.Centre);

        for (var tap = 0; tap < 5; tap++)
            world.Tap("Dismiss");
        Assert.False(world.IsShown(Panel));
    }

    [Fact]
    public void It_starts_clear_of_every_button_of_the_game()
    {
        using var game = HeadlessGame.Launch(new() { IsDistribution = false });
        var panel = game.Screen.Find(Panel);

        // The overlay's own buttons are left out, since they lie on the panel by design.
        var buttons = Scenes
            .Nodes()
            .SelectMany(node => node.GetAll<Button>())
            .Where(button => button.Node.Parent != panel);

        Assert.DoesNotContain(
            buttons.Select(button => button.Node),
            node =>
                node.Size.X < Display.Width
                && node.ScreenRect.Intersect(panel.ScreenRect) is { Width: > 0, Height: > 0 }
        );
    }

    [Fact]
    public void An_idle_measurement_weighs_each_window_as_much_as_all_before_and_must_be_started_first()
    {
        using var world = Overlay();
        var source = FpsDataSourceFactory.Create();

        source.StartIdleMeasuring();
        foreach (var rate in new[] { 60, 40, 20 })
            Play(world, Window, rate);

        // The running value is halved with each new window: 60, then (60 + 40) / 2 = 50, then (50
        // + 20) / 2 = 35. The plain average of the three is 40.
        Assert.Equal((35, 40), (source.StopIdleMeasuring(), source.AverageFps));
        // The first stop ended the measurement, so a second one has nothing to stop and crashes
        // the host.
        Assert.Throws<Exception>(() => source.StopIdleMeasuring());
        Assert.True(world.Host.HasCrashed);
    }

    [Fact]
    public void Slow_frames_count_as_dropped_except_just_after_the_player_has_come_back()
    {
        using var world = Overlay();
        var source = FpsDataSourceFactory.Create();
        // 117 fast frames and 3 slow ones make exactly two windows. The 40 expected below is the
        // mean of their lowest rates, 60 and 20, whereas the second window's own average would be
        // 58.
        Play(world, 2 * Window - 3, rate: 60);
        Play(world, 3, rate: 20);
        Assert.Equal((3, 20, 40), (source.FramesDropCount, source.LowestFps, source.LowestAverageFps));

        world.World.SetFocus(false);
        world.World.SetFocus(true);
        // A full window at 10 after focus returns changes neither the count of dropped frames nor
        // the lowest rate.
        Play(world, Window, rate: 10);

        Assert.Equal((3, 20), (source.FramesDropCount, source.LowestFps));
    }

    /// <summary>
    /// The world has to exist before the overlay is built into it. The caller disposes of it.
    /// </summary>
    private static HeadlessWorld Overlay()
    {
        var world = new HeadlessWorld();
        FrameRateOverlay.Build();
        return world;
    }

    // Rates are cut down to whole numbers, so each frame is a shade faster than its rate.
    private static void Play(HeadlessWorld world, int frames, int rate)
    {
        for (var frame = 0; frame < frames; frame++)
            world.World.Step(1 / (rate + 0.5f));
    }
}
