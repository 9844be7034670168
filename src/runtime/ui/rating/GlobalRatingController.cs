namespace Quorrel.Games.Zintar.Runtime.Ui;

/// <summary>The leaderboard that the scores of all the player's rounds add up in.</summary>
public interface GlobalRatingController
{
    void AddPlayerScore(int score);
}
