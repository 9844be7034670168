/*
 * Lays out the final standings: a summary with a trophy, the player's place and score, then an
 * empty column for the rows. The rows are not made here; the returned component carries a template
 * that runs Row, and the column's node as ItemsRoot. The confetti and the full-screen button are
 * added after the column and so lie in front of it.
 */
using Quorrel.Games.Zintar.Runtime.Ui;

namespace Dremmick.Content;

/// <summary>The player's place and score, over a table whose rows pop in one after another.</summary>
public static class StandingsScreen
{
    private const float TableWidth = 920;
    private const float RowHeight = 116;
    private const float RowGap = 12;

    public static FinalRatingScreenReferenceHolder Build(UiNode canvas)
    {
        var page = Ui.Page(
            "Final rating",
            ScreenLayer.FinalRating,
            Palette.Blue.Darker(0.12f),
            canvas,
            sunHeight: 0.77f
        );

        var summary = page.Child("Summary").Sized(TableWidth, 340).At(Anchor.Top, y: -440).PoppingIn(delay: 0.1f);
        summary.Sunburst(520).At(Anchor.Left, x: 220, y: 10);
        summary.Icon(Icons.Trophy, 300).At(Anchor.Left, x: 220, y: 10).Swaying(degrees: 4, seconds: 2.4f);
        var place = summary.Text("My place", TextStyles.Title.OfSize(150), width: 480).At(Anchor.Right, x: -260, y: 84);
        var card = summary.Patch("My score", corner: 40).Sized(460, 156).At(Anchor.Right, x: -260, y: -88);
        card.Text("Caption", TextStyles.Caption.In(Palette.Lilac), width: 410)
            .At(Anchor.Top, y: -38)
            .Fixed(FixedText.MyScore);

        page.Ribbon("Title", Palette.Orange).At(Anchor.Top, y: -170).Label.Fixed(FixedText.Result);

        // The height allows for the largest number of rows at 116 + 12 = 128 apiece. With its
        // pivot at the top the column hangs from a fixed line below the summary.
        var rows = page.Column("Rows", RowGap)
            .Sized(TableWidth, FinalRatingScreenControllerImpl.MostRows * (RowHeight + RowGap))
            .Pivoted(Anchor.Top)
            .At(Anchor.Top, y: -660);
        page.ConfettiBurst().At(Anchor.Top, y: -440);

        // It fills the screen: a tap anywhere goes on.
        var close = page.BareButton("Continue").FadingIn(delay: 0.4f);
        close.Face.Heading("Text").At(Anchor.Bottom, y: 110).Pulsing().Fixed(FixedText.TapToContinue);

        return page.Canvas.Node.Add(
            new FinalRatingScreenReferenceHolderComponent
            {
                Canvas = page.Canvas,
                Animator = page.Animator,
                FinalRatingItemReferenceHolderTemplate = Template.Ui("Row", Row),
                CloseButton = close,
                PlaceText = place,
                ScoreText = card.Number("Total", width: 410).At(Anchor.Bottom, y: 56),
                ItemsRoot = rows.Node,
            }
        );
    }

    /// <summary>
    /// Fills one row from the template. The row must already have a parent, because its delay
    /// depends on how many children that parent has at this moment: a count of 3 gives 0.1 + 0.06 *
    /// 3 = 0.28, and each further child adds 0.06. Other children under the same parent would
    /// therefore delay the rows.
    /// </summary>
    private static FinalRatingItemReferenceHolderComponent Row(UiNode row)
    {
        row.Sized(TableWidth, RowHeight).PoppingIn(delay: 0.1f + 0.06f * row.Parent!.Children.Count, fromScale: 0.7f);
        var rank = row.Rank("Reward", Icons.Coin, amountWidth: 220);
        return row.Add(
            new FinalRatingItemReferenceHolderComponent
            {
                BotImageBack = rank.BotBack,
                PlayerImageBack = rank.PlayerBack,
                PlaceText = rank.Place,
                NameText = rank.Name,
                RewardText = rank.Amount,
                CrownImage = rank.Icon(Icons.Crown, 96, "Crown").At(Anchor.TopLeft, x: 16, y: 6).Turned(24),
            }
        );
    }
}
