/*
 * Checks which target gets the pointer and what happens when a press is interrupted. The tests
 * steer the pointer through Game, whose Press, Move and Tap also run frames, or through the
 * world's Input, which only records the movement. Order matters within a test, since a held press
 * carries over from one step to the next.
 */
namespace Dremmick.Tests;

public sealed class PointerTests : UiTest
{
    [Fact]
    public void The_topmost_target_takes_the_press_and_what_is_hidden_takes_none()
    {
        // Sorting order 5 lifts this canvas above its parent, although the lower button is added
        // later.
        var raised = Canvas.Create("Raised", Root.Node, sortingOrder: 5);
        var group = raised.Node.Add<CanvasGroup>();
        var upper = AddButton("Upper", raised);
        AddButton("Lower", Root);

        Game.Tap(Middle);
        // A disabled button still takes the press, so the second tap clicks nothing. The third
        // passes through the invisible group to "Lower", and the fourth finds the whole tree
        // disabled.
        upper.Interactable = false;
        Game.Tap(Middle);
        group.Alpha = 0;
        Game.Tap(Middle);
        (group.Alpha, upper.Interactable, Root.Enabled) = (1, true, false);
        Game.Tap(Middle);

        Assert.Equal(["Upper", "Lower"], Clicks);
    }

    [Fact]
    public void A_layout_that_fails_is_logged_and_the_frame_goes_on()
    {
        Game.ExpectsExceptions = true;
        // Zero columns make the layout divide by zero during the frame that the tap needs.
        Root.Child("Grid", new GridLayout { Columns = 0, CellSize = Vector2.One });
        AddButton("Play", Root);

        Game.Tap(Middle);

        Assert.Equal(["Play"], Clicks);
        Assert.Contains(Game.Logged, entry => entry.Exception is DivideByZeroException);
    }

    [Fact]
    public void A_backdrop_blocks_what_lies_beneath_and_a_tap_by_name_says_so()
    {
        AddButton("Play", Root);
        Root.AddImage("Backdrop", Color.Black).Blocking();

        var failure = Assert.Throws<InvalidOperationException>(() => Game.Tap("Root/Play"));

        Assert.Contains("Root/Backdrop", failure.Message);
    }

    [Fact]
    public void A_press_that_slides_off_or_loses_the_window_is_no_click()
    {
        var play = AddButton("Play", Root);

        Game.Drag(Middle, Vector2.Zero);
        Game.Press(Middle);
        Assert.Equal(ControlState.Pressed, play.State);
        Game.World.SetFocus(false);
        Game.Release();

        Assert.Empty(Clicks);
        Assert.NotEqual(ControlState.Pressed, play.State);
    }

    [Fact]
    public void A_held_pointer_drags_once_a_frame_even_when_it_stands_still()
    {
        var drags = Root.Child("Area", new DragRecorder()).Deltas;

        Game.Press(Middle);
        // This movement has no frame of its own, so the next one reports 3 for both rather than 1
        // and then 2. The press and the idle step each add a zero.
        Game.World.Input.Move(Middle + new Vector2(1, 0));
        Game.Move(Middle + new Vector2(3, 0));
        Game.Step();
        Game.Release();

        Assert.Equal([Vector2.Zero, new(3, 0), Vector2.Zero], drags);
    }

    [Fact]
    public void The_joystick_tilts_from_where_it_was_pressed_and_lets_go_with_its_canvas()
    {
        var stick = Root.Node.Add(new Joystick { Radius = 100 });
        Game.Press(new(200, 300));
        Game.Move(new(250, 300));
        Assert.Equal(new Vector2(0.5f, 0), stick.Direction);
        // The pointer is 600 away with a radius of 100, so the tilt is cut to length 1.
        Game.Move(new(200, 900));
        Assert.Equal(Vector2.UnitY, stick.Direction);

        // Switching the canvas off and on drops the stick's hold while the pointer stays down.
        // Later movement must not tilt it without a new press.
        Root.Enabled = false;
        Root.Enabled = true;
        Game.Move(new(900, 300));

        Assert.Equal(Vector2.Zero, stick.Direction);
        Assert.True(Game.World.Canvases.Pointer.IsHeld);
    }

    private sealed class DragRecorder : Widget, DragHandler
    {
        public List<Vector2> Deltas { get; } = [];

        public void OnDrag(PointerEvent pointer) => Deltas.Add(pointer.Delta);
    }
}
