/*
 * Builds the testers' cheat panel as a shell plus four templates. Build makes the opening button,
 * the difficulty text and a hidden panel with an empty scrolling list, and returns them in one
 * holder. Section, ButtonRow, DropdownRow and LabelRow are not called directly: they are handed
 * over as the builders of the templates, and each ends by adding the holder component that its
 * template is typed by. Stack gives the list and each section the same kind of column, so rows
 * nest in sections and sections in the list.
 */
using Quorrel.Games.Zintar.Runtime;

namespace Dremmick.Content;

/// <summary>The testers' button beside the gear, and the panel of cheats that it opens.</summary>
public static class DebugScreen
{
    private const float RowHeight = 104;

    private static readonly TextStyle Words = TextStyles.Body.FlushLeft.OfSize(40);

    public static DebugScreenReferenceHolder Build(UiNode canvas)
    {
        var screen = Ui.Screen("Debug", ScreenLayer.Debug, canvas);
        var open = screen.PriceButton("Open cheats", Palette.Dusk, "CHEATS", TextStyles.Caption).Sized(190, 84);
        var difficulty = screen.Text("Difficulty", TextStyles.Caption.FlushLeft, width: 500);

        // The panel blocks and starts hidden, so the game stays playable until the root in the
        // holder is activated.
        var cheats = screen.Canvas.AddImage("Cheats", Palette.Ink).Blocking().Hidden();
        cheats.Title("CHEATS").At(Anchor.Top, y: -110);
        var list = cheats.Scroller("List").Stretch(top: 220, bottom: Ui.BannerHeight).Content;
        // The list starts with a height of 0 and relies on the column's FitsContent to grow with
        // what is put into it. Without that there would be nothing to scroll.
        Stack(list.Across(Anchor.Top, 0), spacing: 28, padding: new(Ui.Margin, 16));

        return screen.Canvas.Node.Add(
            new DebugScreenReferenceHolderComponent
            {
                Canvas = screen.Canvas,
                DifficultyText = difficulty.At(Anchor.TopLeft, x: 286, y: -190),
                ShowCheatsButton = open.At(Anchor.TopLeft, x: 272, y: -90),
                CloseCheatsButton = cheats.CloseButton().At(Anchor.TopRight, x: -92, y: -110),
                CheatsScreenRoot = cheats.Node,
                CheatsRoot = list,
                DebugLayoutReferenceHolderTemplate = Template.Ui("Section", Section),
                DebugButtonReferenceHolderTemplate = Template.Ui("Cheat", ButtonRow),
                DebugDropdownReferenceHolderTemplate = Template.Ui("Choice", DropdownRow),
                DebugLabelReferenceHolderTemplate = Template.Ui("Note", LabelRow),
            }
        );
    }

    /// <summary>
    /// The section is both the background and the root for its rows. Its column fits its content,
    /// so the plate grows as rows are added below the name.
    /// </summary>
    private static DebugLayoutReferenceHolderComponent Section(UiNode section)
    {
        section.Add(new Image { Sprite = new Plate(Palette.Dusk, Corner: 36).Sprite });
        Stack(section, spacing: 14, padding: new(32, 24));
        var name = section.Text("Name", TextStyles.Heading.FlushLeft.OfSize(52).In(Palette.Gold));
        return section.Add(new DebugLayoutReferenceHolderComponent { Name = name, Root = section });
    }

    private static DebugButtonReferenceHolderComponent ButtonRow(UiNode row)
    {
        // NameOf also gives the row its height, so a row builder that skips it has to size the row
        // itself, as LabelRow does.
        var name = NameOf(row);
        // A width of 480 centred 240 from the right edge puts the button flush with that edge. The
        // name stops 500 short of it, which leaves a gap of 20; the dropdown uses the same
        // numbers.
        var button = row.PriceButton("Button", Palette.Green).Sized(480, RowHeight).At(Anchor.Right, x: -240);
        return row.Add(
            new DebugButtonReferenceHolderComponent
            {
                Name = name,
                Button = button,
                ButtonText = button.Label,
            }
        );
    }

    private static DebugDropdownReferenceHolderComponent DropdownRow(UiNode row)
    {
        var name = NameOf(row);
        var dropdown = row.Dropdown("Dropdown").Sized(480, RowHeight).At(Anchor.Right, x: -240);
        return row.Add(new DebugDropdownReferenceHolderComponent { Name = name, Dropdown = dropdown });
    }

    private static DebugLabelReferenceHolderComponent LabelRow(UiNode row) =>
        row.Add(new DebugLabelReferenceHolderComponent { Text = row.Sized(RowHeight).AddLabel("Text", Words) });

    private static Label NameOf(UiNode row) => row.Sized(RowHeight).AddLabel("Name", Words).Stretch(right: 500);

    /// <summary>
    /// StretchesChildren takes the width from the column, so row builders need to care only about
    /// height. Padding is horizontal first, then vertical.
    /// </summary>
    private static void Stack(UiNode node, float spacing, Vector2 padding) =>
        node.Add(
            new ColumnLayout
            {
                Spacing = spacing,
                Padding = padding,
                Alignment = Anchor.Top,
                FitsContent = true,
                StretchesChildren = true,
            }
        );
}
