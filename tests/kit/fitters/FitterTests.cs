/*
 * Covers three helpers that adapt the picture to the device: the camera size for an aspect ratio,
 * the anchors of a panel within the safe area, and the quality level that follows the frame rate.
 */
using Quorrel.Games.Zintar.QuorrelKit.Scripts.Utilities;

namespace Dremmick.Tests;

public sealed class FitterTests
{
    [Theory]
    [InlineData(2.4f, 3.8f)]
    [InlineData(0.5625f, 12.01f)]
    [InlineData(0.45f, 20.02f)]
    public void The_camera_backs_off_as_the_screen_narrows(float aspect, float size) =>
        Assert.Equal(size, CamOrthoSizeSetter.SizeFor(aspect), tolerance: 0.01f);

    [Fact]
    public void A_panel_keeps_the_vertical_anchor_that_it_does_not_want_fitted()
    {
        using var world = new HeadlessWorld();
        var panel = new UiNode("Panel").Spanning(new(0.2f, 0.3f), new(0.6f, 0.7f));

        panel.Add(new ScreenSafeArea { SafeBottom = false });

        // Only the lower anchor keeps its 0.3; the other three edges are moved out to the full
        // screen.
        Assert.Equal((new Vector2(0, 0.3f), Vector2.One), (panel.AnchorMin, panel.AnchorMax));
    }

    [Fact]
    public void Quality_climbs_with_the_frame_rate_but_never_back_to_a_level_that_was_too_slow()
    {
        using var world = new HeadlessWorld();
        var automator = new QualityAutomator();
        Application.QualityLevel = 2;

        int LevelAfter(int frames, float rate)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                world.World.Step(1 / rate);
                automator.Tick();
            }

            return Application.QualityLevel;
        }

        // The elements run in order on one automator. Two seconds at 60 frames leave level 2, and
        // one more frame lifts it to 3. About 4.7 seconds at 30 frames bring it back to 2, where 8
        // fast seconds keep it, because 3 has proved too slow.
        Assert.Equal([2, 3, 2, 2], [LevelAfter(120, 60), LevelAfter(1, 60), LevelAfter(140, 30), LevelAfter(500, 60)]);
    }
}
