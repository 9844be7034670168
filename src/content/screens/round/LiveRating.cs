/*
 * Builds a five-row table for a running round: a boss row that shows from the start and four slime
 * rows that start inactive. Build makes the column and returns a component that points at the
 * rows, Row lays out the plates and labels, and SlimeRow adapts a row for slimes. Places, scores
 * and slime names get no text here; they are left to whoever holds the returned component.
 */
using Quorrel.Games.Zintar.Runtime.Ui;

namespace Dremmick.Content;

/// <summary>The small table in the top right corner during a round.</summary>
internal static class LiveRating
{
    /// <summary>How far down from the top of the display a full table reaches.</summary>
    public const float Reach = Ui.Margin + Rows * (RowHeight + Gap);

    /// <summary>
    /// Counts the boss row and the four slime rows that Build adds, so it must change along with
    /// them. Reach follows from it: 5 * (58 + 7) puts the table's end 325 below the margin.
    /// </summary>
    private const int Rows = 5;
    private const float Width = 388;
    private const float RowHeight = 58;
    private const float Gap = 7;

    private static readonly TextStyle Words = TextStyles.Caption.OfSize(32);

    public static RatingTableReferenceHolder Build(UiScreen screen)
    {
        var table = screen
            .Column("Rating", Gap)
            .Sized(Width, Reach)
            .Pivoted(Anchor.TopRight)
            .At(Anchor.TopRight, x: -20, y: -Ui.Margin);

        var boss = Row(table, "Boss", Palette.Pink);
        boss.NameText.Fixed(FixedText.Boss);
        ((UiNode)boss.Node).Icon(Icons.BossFace, 72).At(Anchor.Left, x: 46, y: 6);

        // Initializers run from top to bottom, so their order here is the order of the rows in the
        // column, below the boss.
        return table.Node.Add(
            new RatingTableReferenceHolderComponent
            {
                BossItem = boss,
                FirstItem = SlimeRow(table, "First"),
                SecondItem = SlimeRow(table, "Second"),
                ThirdItem = SlimeRow(table, "Third"),
                NItem = SlimeRow(table, "Own"),
            }
        );
    }

    private static RatingItemReferenceHolderComponent SlimeRow(Placeable table, string name)
    {
        var row = Row(table, name, color: null);
        row.NameText.IsLiteral = true;
        row.Node.Active = false;
        return row;
    }

    private static RatingItemReferenceHolderComponent Row(Placeable table, string name, Color? color)
    {
        var row = table.Child(name).Sized(Width, RowHeight);
        var botBack = color is { } own ? Slab(row, "Back", own) : row.Patch("Back", Ui.Smoke, corner: 22);
        var playerBack = Slab(row, "Player back", Palette.Green);
        // This plate lies over the bot plate at the same size, so the row looks like a bot's until
        // it is enabled.
        playerBack.Enabled = false;
        return row.Add(
            new RatingItemReferenceHolderComponent
            {
                Canvas = row.Add<Canvas>(),
                BotBack = botBack,
                PlayerBack = playerBack,
                PlaceText = row.AddLabel("Place", Words.In(Palette.Gold)).Stretch(left: 10, right: 304),
                NameText = row.AddLabel("Name", Words.FlushLeft).Stretch(left: 90, right: 104),
                NameScore = row.AddLabel("Score", Words.FlushRight).Stretch(left: 286, right: 14),
            }
        );
    }

    private static Image Slab(UiNode row, string name, Color color) =>
        row.AddImage(name, new Plate(color, Corner: 22) { Outline = 3, Lip = 4 }.Sprite);
}
