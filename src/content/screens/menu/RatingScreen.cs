/*
 * Builds the ranking page and returns its holder component; places, names, scores and rewards are
 * left for the holder's user to fill in. Build stacks two groups of planks with a row of dots
 * between them, then lays the goal panel below. Plank makes one line of the table, and its row
 * sets how late it pops in. GapMark is the one piece that works by itself: it reads a place text
 * each frame and shows or hides the dots.
 */
using Quorrel.Games.Zintar.Runtime.Ui;

namespace Dremmick.Content;

/// <summary>The three leaders, the player among their neighbours, and the next goal.</summary>
public static class RatingScreen
{
    private const float Width = 940;
    private const float PlankHeight = 132;
    /// <summary>
    /// Sizes both groups, numbers the second one onwards from the first, and tells GapMark which
    /// place comes right after the leaders.
    /// </summary>
    private const int PlanksInGroup = 3;

    public static GlobalRatingScreenReferenceHolder Build(UiNode canvas)
    {
        var root = Ui.Modal("Global rating", ScreenLayer.GlobalRating, canvas);
        // The fade acts on this child and not on the root, so the root goes on blocking presses
        // whatever the page's alpha is.
        var fade = root.Child("Page", new CanvasGroup());
        fade.Backdrop(Palette.Blue.Darker(0.12f), sunHeight: 0.86f);
        var page = fade.SafeArea();
        page.PageTitle().Fixed(FixedText.Leaderboard);

        var table = page.Column("Table", spacing: 16).Sized(Width, 1010).At(Anchor.Top, y: -865);
        // Replaces the column's usual top alignment. Six planks of 132, the gap of 60 and six
        // spacings of 16 make 948 of the 1010, and the rest is split above and below.
        table.Alignment = Anchor.Centre;
        var leaders = Planks(table, firstRow: 0);
        var gap = table.Row("Gap", spacing: 22).Sized(Width, 60);
        for (var dot = 0; dot < 3; dot++)
            gap.Pill("Dot", Color.White.WithAlpha(0.7f)).Sized(22);
        var neighbours = Planks(table, firstRow: PlanksInGroup);
        // Held by the table and not by the dots, so the mark's own node is untouched when it
        // switches them off.
        table.Node.Add(new GapMark(gap.Node, neighbours[0].PlaceText));

        var goals = page.Child("Goals", new CanvasGroup()).Sized(Width, 330).At(Anchor.Bottom, y: 225);

        // Seen only once the last goal has been collected and the panel has gone.
        goals.Icon(Icons.Trophy, 290, "All goals met").Swaying(degrees: 4, seconds: 2.4f);
        // Added after the trophy and filling the same box, so it covers it. It alone goes into the
        // holder's panel objects, which lets it vanish without the trophy.
        var panel = goals.Panel("Goal", Palette.Violet);
        panel.Halo(260).At(Anchor.Left, x: 130, y: 10);
        panel.Icon(Icons.Trophy, 190).At(Anchor.Left, x: 130, y: 10);
        panel
            .Text("Caption", TextStyles.Heading.OfSize(46), width: 310)
            .At(Anchor.Left, x: 385, y: 76)
            .Fixed(FixedText.MyGoal);

        var prize = panel.Child("Prize").Sized(340, 210).At(Anchor.Right, x: -210, y: 8);
        // This button and the locked one fill the same box, and the holder receives them as the
        // active and the inactive one. The two motions can be combined because one sets the
        // button's scale and the other moves only its gleam.
        var collect = RewardButton(prize, "Collect", Palette.Green, FixedText.RatingReward)
            .Shining()
            .Pulsing(growth: 0.03f);
        var locked = RewardButton(prize, "Not reached", Palette.Grey, FixedText.GoalReward);
        locked.Icon(Icons.Lock, 84).At(Anchor.TopRight, x: -12, y: -6).Turned(-12);

        return root.Node.Add(
            new GlobalRatingScreenReferenceHolderComponent
            {
                Canvas = root,
                CloseButton = page.BackButton("Close"),
                FirstTrinity = leaders,
                LastTrinity = neighbours,
                GoalText = panel
                    .Text("Goal place", TextStyles.Title.OfSize(104), width: 310)
                    .At(Anchor.Left, x: 385, y: -24),
                ActiveRewardButton = collect,
                InactiveRewardButton = locked,
                RewardTexts = [collect.Label, locked.Label],
                RewardPanelObjects = [panel.Node],
                FlyStart = prize.FlyStart().At(Anchor.Centre, y: -20),
                MainCanvasGroup = fade,
                GoalsCanvasGroup = goals,
                MainAlphaCurve = Curve.Linear((0, 0), (0.35f, 1)),
                GoalsAlphaCurve = Curve.Linear((0.5f, 0), (1, 1)),
                ShowDuration = 0.5f,
            }
        );
    }

    /// <summary>
    /// The label of the result is the amount, not the caption, which is fixed here. Build relies on
    /// that when it passes both labels on as the reward texts.
    /// </summary>
    private static LabelledButton RewardButton(UiNode prize, string name, Color color, FixedText caption)
    {
        var button = prize.BlankButton(name, color).Stretch();
        var amount = button.Face.Text("Amount", TextStyles.Number, width: 290).At(Anchor.Bottom, y: 66);
        button.Face.Text("Caption", TextStyles.Caption.OfSize(42), width: 260).At(Anchor.Top, y: -54).Fixed(caption);
        return new(button, amount);
    }

    /// <summary>
    /// The array is filled at once, so a group's planks join the table during the call. Build's
    /// order of calls is therefore the order from top to bottom.
    /// </summary>
    private static GlobalRatingRankItemReferenceHolder[] Planks(Placeable table, int firstRow) =>
        [.. Enumerable.Range(firstRow, PlanksInGroup).Select(row => Plank(table, row))];

    private static GlobalRatingRankItemReferenceHolderComponent Plank(Placeable table, int row)
    {
        var plank = table.Child($"Row {row + 1}").Sized(Width, PlankHeight);
        var rank = plank.Rank("Score", Icons.GoldStar, amountWidth: 256);
        // Each plank gets all the medals, stacked on the spot where the place number stands. The
        // holder takes the first three one by one, so the list must have at least three.
        var medals = Icons.Medals.Select(medal => rank.Icon(medal, 136, "Medal").At(Anchor.Left, x: 104).Node).ToList();

        // Each plank starts a little later than the one above it.
        var start = 0.09f * row;
        // With 0.09 a row, the first plank's curves run from 0 to 0.5 and the sixth's from 0.45 to
        // 0.95. A seventh would end at 1.04, past the 1 where the kit's other curves stop.
        return plank.Add(
            new GlobalRatingRankItemReferenceHolderComponent
            {
                Root = plank,
                BotBack = rank.BotBack,
                PlayerBack = rank.PlayerBack,
                NameText = rank.Name,
                ScoreText = rank.Amount,
                PlaceText = rank.Place,
                FirstPlaceObject = medals[0],
                SecondPlaceObject = medals[1],
                ThirdPlaceObject = medals[2],
                ScaleXCurve = Curve.Smooth((start, 0.6f), (start + 0.3f, 1.03f), (start + 0.5f, 1)),
                ScaleYCurve = Curve.Smooth((start, 0), (start + 0.35f, 1.08f), (start + 0.5f, 1)),
                ScaleDuration = 0.55f,
            }
        );
    }

    /// <summary>The dots stand for places that are left out, so they go when the neighbours follow the leaders.</summary>
    private sealed class GapMark(UiNode dots, Label firstNeighboursPlace) : Component, AfterFrame
    {
        private static readonly string PlaceAfterLeaders = $"{PlanksInGroup + 1}";

        /// <summary>
        /// Compared as text, so the label must hold the bare number. Neighbours from place 4 hide
        /// the dots, and those from place 27 show them; checking each frame picks up a new ranking
        /// without a call.
        /// </summary>
        public void LateTick() => dots.Active = firstNeighboursPlace.Text != PlaceAfterLeaders;
    }
}
