/*
 * Checks that the loading overlay cycles through its frames and blocks taps while shown, and that
 * hiding it clears the image and unloads its first frame.
 */
using Quorrel.Games.Zintar.Runtime.Ui;

namespace Dremmick.Tests;

public sealed class LoadingScreenTests
{
    [Fact]
    public void The_overlay_blocks_the_game_and_holds_its_frames_only_while_it_shows()
    {
        using var game = Menus.Launch();
        var image = game.Resolve<UiReferenceHolder>().LoadingScreenReferenceHolder.Image;
        var screen = game.Resolve<ScreenController>().Show<LoadingScreenController>();
        var first = image.Sprite;

        game.Step(2);
        Assert.NotSame(first, image.Sprite);
        // Coming back to the first sprite shows that the animation loops.
        game.RunUntil(() => image.Sprite == first);
        Assert.False(game.Screen.CanTap("Open settings"));

        screen.Hide();
        game.Step();
        Assert.Null(image.Sprite);
        Assert.False(Resources.IsLoaded("Loading/0"));
    }
}
