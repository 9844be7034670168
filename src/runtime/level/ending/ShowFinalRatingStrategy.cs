/*
 * Turns the session's standings into rows with their rewards, reports the player's place, and
 * completes the step when the screen asks to be closed.
 */
using Quorrel.Games.Zintar.QuorrelKit.Scripts.Analytics;
using Quorrel.Games.Zintar.Runtime.Level.Reward;
using Quorrel.Games.Zintar.Runtime.Ui;

namespace Quorrel.Games.Zintar.Runtime.Level.LevelEndStrategy;

/// <summary>Shows the final standings until the player closes them.</summary>
public sealed class ShowFinalRatingStrategy(
    ScreenController screens,
    SessionRating rating,
    RewardProvider rewards,
    DremmickAnalytics analytics
) : StrategyBase
{
    private readonly FinalRatingScreenController _screen = screens.GetScreen<FinalRatingScreenController>();

    public override void Execute()
    {
        var rows = rating.SortedSlimeInfos.Select(Row).ToList();
        // Rows keep the order of the standings, so index 0 is reported as place 1. The player has
        // to be among them, as an index of -1 would throw on the next line.
        var place = rows.FindIndex(row => row.IsPlayer);
        analytics.LeaderBoardScreenShown(rows[place].Score, place + 1, rows[place].Reward);

        _screen.Show();
        _screen.DisplayRating(rows);
        _screen.CloseRequest += Complete;
    }

    public override void OnExit()
    {
        _screen.CloseRequest -= Complete;
        _screen.Hide();
    }

    private RatingSlimeInfo Row(SlimeRatingInfo slime) =>
        new(slime.Name, slime.IsPlayer, rewards.GetRewardByScore(slime.Score), slime.Score);
}
