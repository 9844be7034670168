/*
 * Checks the interactive controls by acting as a player on the canvas of UiTest: tapping,
 * dragging, scrolling and typing, with frames run in between. Results are read from the controls'
 * own events, from their state, or from Clicks, which the buttons made by AddButton fill.
 */
using Quorrel.Games.Zintar.QuorrelKit.Scripts.Utilities;

namespace Dremmick.Tests;

public sealed class ControlTests : UiTest
{
    [Fact]
    public void A_drag_on_a_button_in_a_scroll_view_scrolls_and_glides_without_clicking()
    {
        var view = ListOfButtons();

        Game.Drag(Middle, Middle + new Vector2(0, 90));
        var released = view.VerticalPosition;
        Game.Run(3);

        Assert.Empty(Clicks);
        // The position is 1 at the top and falls towards 0 at the end. The drag must have left the
        // top, and gliding must then lower the position by at least another 0.01.
        Assert.InRange(released, view.VerticalPosition + 0.01f, 0.99f);
    }

    [Fact]
    public void The_wheel_stops_at_the_end_and_what_is_scrolled_out_takes_no_press()
    {
        var view = ListOfButtons();
        // The view is 600 high, so 400 below its centre is outside it, though the unclipped list
        // of ten buttons would reach there.
        Game.Tap(Middle - new Vector2(0, 400));

        Game.World.Input.Scroll(Middle, -50);
        Game.Run(1);
        Assert.Equal(0, view.VerticalPosition);

        // At the end of the list the first button is out of view, so a tap by name has to bring it
        // back first.
        Game.Tap("Item 0");
        Assert.Equal(["Item 0"], Clicks);
    }

    [Fact]
    public void A_text_field_edits_whole_characters_up_to_its_limit_and_submits_once_for_each_edit()
    {
        var submitted = new List<string>();
        var box = Root.Child("Name").Sized(400, 100);
        var field = box.Add(new TextField(box.AddLabel("Text", Style)) { CharacterLimit = 4, Text = "a" });
        field.Submitted += submitted.Add;

        Game.Tap("Name");
        Assert.True(Game.Host.IsTyping);
        // The line break is dropped and "d" exceeds the limit, which leaves "a😀bc" because the
        // emoji counts as one character. Two steps left put the caret before "b"; Backspace takes
        // the emoji, Delete takes "b", and Enter submits "ac".
        Game.Type("😀\nbcd");
        foreach (var key in new[] { EditKey.Left, EditKey.Left, EditKey.Backspace, EditKey.Delete, EditKey.Enter })
            Game.PressKey(key);
        Game.Type("ignored");
        Game.Tap("Name");
        Game.Type("e");
        // A tap elsewhere ends typing and submits the second edit, "ace".
        Game.Tap(Vector2.Zero);

        Assert.Equal(["ac", "ace"], submitted);
        Assert.False(Game.Host.IsTyping);
    }

    [Fact]
    public void A_dropdown_lists_its_options_above_everything_and_reports_only_the_players_choice()
    {
        var chosen = new List<int>();
        var box = Root.Child("Difficulty").Sized(400, 80);
        var dropdown = box.Add(
            new Dropdown(box.AddLabel("Caption", Style)) { ListColor = Color.Black, ChosenColor = Color.White }
        );
        // Listening starts before the options and value are set, so a report of that assignment
        // would show up beside the player's 2.
        dropdown.ValueChanged += chosen.Add;
        (dropdown.Options, dropdown.Value) = (["Easy", "Fair", "Hard"], 1);
        // Added after the dropdown and placed just below it, where the open list has to cover it.
        AddButton("Beneath", Root).At(Anchor.Centre, y: -200);

        Game.Tap("Difficulty");
        Game.Tap("Hard");

        Assert.Equal([2], chosen);
        Assert.Equal("Hard", Game.TextOf("Difficulty"));
        Assert.False(Game.IsShown("Easy"));
    }

    [Fact]
    public void A_multi_image_button_tints_its_graphics_and_not_its_target_while_time_stands_still()
    {
        var (target, icon) = (Root.AddImage("Button", Color.White), Root.AddImage("Icon", Color.White));
        target.Node.Add(new MultiImageTargetGraphics(icon));
        var button = target.Node.Add(new MultiImageButton { TargetGraphic = target });
        // The tint must fade on unscaled time, or it would never arrive.
        Time.Scale = 0;

        button.Interactable = false;
        Game.Run(1);

        Assert.Equal((Color.White, button.Colors.Disabled), (target.Tint, icon.Tint));
    }

    private ScrollView ListOfButtons()
    {
        var view = ScrollView.Create("List", Root).Sized(600);
        view.Content.Add(new ColumnLayout { FitsContent = true });
        for (var i = 0; i < 10; i++)
            AddButton($"Item {i}", view.Content);
        return view;
    }
}
