/*
 * Checks the screens around the end of a round: the time-over banner, the curtain, the two
 * countdown offers and the final standings. Each test launches and disposes its own headless game,
 * so nothing carries over between them. Handlers append what they see to a list while the event is
 * being raised, and the test compares the whole list at the end, which catches missing, repeated
 * and misplaced events alike.
 */
using Quorrel.Games.Zintar.Runtime.Ui;

namespace Dremmick.Tests;

public sealed class RoundEndScreenTests
{
    [Theory]
    [InlineData(10)]
    [InlineData(60)]
    public void The_time_over_banner_covers_the_display_once_and_then_leaves_by_itself(float framesPerSecond)
    {
        // At 10 frames a second each step is a tenth of a second, so the moment of full cover must
        // not be skipped by a coarse step.
        using var game = HeadlessGame.Launch(new() { FramesPerSecond = framesPerSecond });
        var banner = game.Resolve<TimeOverScreenController>();
        var events = new List<string>();
        banner.Middle += _ => events.Add(SlatsCoverTheDisplay(game) ? "covered" : "gaps");
        banner.ScreenHidden += _ => events.Add(game.IsShown("Time over") ? "still on" : "gone");

        for (var showing = 0; showing < 2; showing++)
        {
            banner.Show();
            // Hiding right after showing must not cut the banner short: each showing still has to
            // cover the display and then leave. The second round of the loop proves that the
            // banner can be used again.
            banner.Hide();
            game.Run(3);
        }

        Assert.Equal(["covered", "gone", "covered", "gone"], events);
    }

    [Fact]
    public void The_curtain_stays_closed_until_it_is_told_to_open()
    {
        using var game = HeadlessGame.Launch();
        var curtain = game.Resolve<TransitionScreen>();
        var covers = new List<Rect>();
        curtain.GameHiddenNow += () => covers.Add(game.Screen.Find("Curtain/Body").ScreenRect);

        curtain.Show();
        // This permission comes before the second Show and must not count for it, so the curtain
        // is still closed three seconds later. HideAll must not open it either.
        curtain.ReadyForHide();
        curtain.Show();
        game.Resolve<ScreenController>().HideAll();
        game.Run(3);
        Assert.Equal(Display.Area, game.Screen.Find("Curtain/Body").ScreenRect);

        curtain.ReadyForHide();
        game.Run(1);
        Assert.False(game.IsShown("Curtain"));
        // Two calls of Show give one cover, and the body filled the whole display when it was
        // announced.
        Assert.Equal([Display.Area], covers);
    }

    [Fact]
    public void The_offers_report_each_press_once_however_often_they_are_shown()
    {
        using var game = HeadlessGame.Launch();
        var (revive, extraTime) = (game.Resolve<GameOverScreenController>(), game.Resolve<ExtraTimeScreenController>());
        var presses = new List<string>();
        revive.Revive += () => presses.Add("revive");
        extraTime.Continue += () => presses.Add("continue");

        foreach (
            var (offer, pay) in new (CountdownOffer, string)[] { (revive, "Revive"), (extraTime, "Get extra time") }
        )
        {
            offer.Skip += () => presses.Add("skip");
            offer.Show();
            // A second Show without a Hide must not wire the buttons twice, or each press below
            // would be listed twice.
            offer.Show();
            game.Run(0.5f);
            game.Tap(pay);
            // Both buttons are pressed in one showing and both are reported, so an offer does not
            // close itself on a press; hiding it is left to its owner.
            game.Tap("No thanks");
            offer.Hide();
            game.RunUntil(() => !game.IsShown(pay));
        }

        extraTime.Show();
        game.Run(0.5f);
        extraTime.Hide();
        // The offer is already on its way out, so this tap must add nothing to the four presses
        // listed below.
        game.Tap("Get extra time");

        Assert.Equal(["revive", "skip", "continue", "skip"], presses);
    }

    /// <summary>
    /// In the expected text ^ marks a crown and * the player. The table holds at most seven rows: a
    /// player in place 7 takes the last one, and in place 8 still does, pushing out the 7th.
    /// </summary>
    [Theory]
    [InlineData(3, 1, "^1st* 2nd 3rd")]
    [InlineData(9, 5, "^1st 2nd 3rd 4th 5th* 6th 7th")]
    [InlineData(9, 7, "^1st 2nd 3rd 4th 5th 6th 7th*")]
    [InlineData(9, 8, "^1st 2nd 3rd 4th 5th 6th 8th*")]
    public void The_standings_always_hold_the_player_and_leave_no_rows_behind(int slimes, int place, string expected)
    {
        using var game = HeadlessGame.Launch();
        var standings = ShowStandings(game, slimes, place);
        // The screen only asks to be closed, so the test hides it in answer, as its owner has to.
        standings.CloseRequest += standings.Hide;
        // The button cannot be tapped straight after the screen is shown, which is why a second
        // passes before the tap below.
        Assert.False(game.Screen.CanTap("Final rating/Continue"));
        game.Run(1);

        var table = game.Screen.Find("Final rating/Rows");
        var rows = table
            .GetInBranch<FinalRatingItemReferenceHolder>()
            .Select(row =>
                (row.CrownImage.Enabled ? "^" : "") + row.PlaceText.Text + (row.PlayerImageBack.Enabled ? "*" : "")
            );
        Assert.Equal(expected, string.Join(' ', rows));
        Assert.Equal(("12,345", "1.5K"), (game.TextOf("My score/Total"), game.TextOf("Row/Reward")));

        game.Tap("Final rating/Continue");
        game.Run(0.5f);
        Assert.Empty(table.Children);
    }

    private static FinalRatingScreenController ShowStandings(HeadlessGame game, int slimes, int place)
    {
        var standings = game.Resolve<ScreenController>().Show<FinalRatingScreenController>();
        // A place is the position in this list, counted from one. Every slime gets the same
        // figures, so the reward can be read from any row: 1500 is written 1.5K.
        standings.DisplayRating([
            .. Enumerable.Range(1, slimes).Select(at => new RatingSlimeInfo("Slime", at == place, 1500, 12_345)),
        ]);
        return standings;
    }

    private static bool SlatsCoverTheDisplay(HeadlessGame game)
    {
        const int Steps = 20;
        var slats = game.Screen.Find("Time over/Slats").Children.Cast<UiNode>().ToList();
        // A grid of 21 by 21 points with the edges included: x = 0 is the left border, and x = 20
        // gives 20/20 of the width.
        var points = Enumerable
            .Range(0, Steps + 1)
            .SelectMany(_ => Enumerable.Range(0, Steps + 1), (x, y) => Display.Size * new Vector2(x, y) / Steps);
        // Slats may overlap, but a single point under none of them counts as a gap.
        return points.All(point => slats.Any(slat => slat.Covers(point)));
    }
}
