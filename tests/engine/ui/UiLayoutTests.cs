/*
 * Checks positions and sizes worked out by anchors and by column and grid layouts. Expected
 * numbers are in screen units with y pointing up, on a display 1080 wide and 1920 high.
 */
namespace Dremmick.Tests;

public sealed class UiLayoutTests : UiTest
{
    [Fact]
    public void Children_follow_their_anchors_when_the_parent_changes()
    {
        // The panel's centre is at (540, 1620), so it spans 340 to 740 across. The margins of 10
        // and 20 leave 390 by 180 from (350, 1520).
        var panel = Root.Child("Panel").Sized(400, 200).At(Anchor.Top, y: -300);
        var inside = panel.Child("Inside").Stretch(left: 10, top: 20);
        var corner = inside.Child("Corner").Sized(40).At(Anchor.TopRight, -20, -20);
        Assert.Equal(new Rect(new(350, 1520), new(390, 180)), inside.ScreenRect);
        Assert.Equal(new Vector3(720, 1680, 0), corner.Position);

        panel.SizeDelta = new(600, 200);
        Assert.Equal(new Vector3(820, 1680, 0), corner.Position);

        panel.LocalScale = new(2);
        corner.Position = new(100, 200, 0);
        Assert.Equal(new Rect(new(60, 160), new(80, 80)), corner.ScreenRect);
    }

    [Fact]
    public void A_column_fits_its_active_children_including_a_grid_that_fits_its_own()
    {
        var column = Root.Child("Column", new ColumnLayout { Spacing = 10, FitsContent = true }).Across(Anchor.Top, 0);
        column.Child("Title").Sized(300, 90);
        column.Child("Unused").Sized(500).Hidden();
        var cells = new GridLayout
        {
            Columns = 2,
            CellSize = new(100),
            Spacing = new(20),
            FitsContent = true,
        };
        var grid = column.Child("Grid", cells).Sized(220, 0);
        var last = Enumerable.Range(0, 3).Select(_ => grid.Child("Tile")).ToList()[^1];

        // One frame must settle both layouts, the grid before the column that adds it up: two rows
        // are 100 + 20 + 100 = 220, and 90 + 10 + 220 = 320. The hidden child adds neither height
        // nor spacing.
        Game.Step();

        Assert.Equal(320, column.Node.Size.Y);
        Assert.Equal(new Rect(new(430, 1600), new(100)), last.ScreenRect);
    }
}
