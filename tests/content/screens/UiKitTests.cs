/*
 * Tests a popup and a button in a headless world. The popup test shows and hides one popup twice,
 * above a menu that must be out of reach while it is up. The button test compares the face's
 * rectangle at rest, held, released and disabled.
 */
using Dremmick.Content;
using Quorrel.Games.Zintar.Runtime.Ui;

namespace Dremmick.Tests;

public sealed class UiKitTests
{
    [Fact]
    public void A_popup_blocks_lower_layers_says_when_it_has_gone_and_comes_back_whole()
    {
        using var world = new HeadlessWorld();
        var popup = Ui.Popup("Offer", ScreenLayer.RoundOffer);
        popup.AdButton("Revive", Palette.Green).At(Anchor.Bottom, y: 300);
        Ui.Screen("Menu", ScreenLayer.Menu).TextButton("Play", Palette.Green);
        var events = new List<string>();
        popup.Canvas.Node.Add<AnimationCallbacksComponent>().AnimationFinished += events.Add;

        // The second pass proves that hiding does no lasting harm: alpha and scale must be back at
        // 1.
        for (var showing = 1; showing <= 2; showing++)
        {
            popup.Canvas.Node.Active = true;
            popup.Animator.Play(ScreenAnimation.Show);
            world.Run(0.3f);
            Assert.Equal((1, Vector3.One), (popup.Group.Alpha, popup.Node.LocalScale));
            Assert.True(world.Screen.CanTap("Revive"));
            Assert.False(world.Screen.CanTap("Play"));

            popup.Animator.Play(ScreenAnimation.Hide);
            world.Run(0.3f);
            // The list is not emptied between passes, so the second expects two Hide entries; an
            // entry for Show would fail it.
            Assert.Equal(Enumerable.Repeat(ScreenAnimation.Hide, showing), events);
            popup.Canvas.Node.Active = false;
        }
    }

    [Fact]
    public void A_button_sinks_while_it_is_held_unless_it_is_disabled()
    {
        using var world = new HeadlessWorld();
        var button = Ui.Screen("Menu", ScreenLayer.Menu).BlankButton("Play", Palette.Green);
        var rest = button.Face.ScreenRect;

        world.Press(rest.Centre);
        Assert.True(button.Face.ScreenRect.Centre.Y < rest.Centre.Y);
        world.Release();
        Assert.Equal(rest, button.Face.ScreenRect);

        button.Interactable = false;
        world.Press(rest.Centre);
        Assert.Equal(rest, button.Face.ScreenRect);
    }
}
