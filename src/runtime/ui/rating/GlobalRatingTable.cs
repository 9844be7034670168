using Quorrel.Games.Zintar.Runtime.Slime.Modules;

namespace Quorrel.Games.Zintar.Runtime.Ui;

/// <summary>The rivals, best first. They never play and are never saved: a curve gives their scores.</summary>
public sealed class GlobalRatingTable(GlobalRatingConfig config)
{
    private const int LastIndex = 999;
    private const int LeaderCount = 3;

    private readonly NamesGenerator _names = NameTexts.GetGenerator();
    private readonly List<int> _scores = new(LastIndex + 1);
    private readonly Dictionary<int, GlobalRatingTableMember> _named = [];

    public TableInfo LastTable { get; private set; }

    public void GenerateScores()
    {
        _scores.Clear();
        for (var i = 0; i < config.MembersCount - 1; i++)
        {
            var share = config.ScoreDistribution.Evaluate(1 - (float)i / config.MembersCount).Clamped01;
            _scores.Add((config.StartMinScore + (config.StartMaxScore - config.StartMinScore) * share).Rounded);
        }
    }

    /// <summary>A tie puts the player ahead.</summary>
    public int PlayerIndex(int score) =>
        _scores.FindIndex(rival => rival <= score) is >= 0 and var index ? index : _scores.Count;

    /// <summary>Raises every rival, so that the player slips about the loss's share of the way to the bottom.</summary>
    /// <returns>The whole shift, the saved one included.</returns>
    public int ApplyGap(int savedGap, float loss, int playerScore)
    {
        var index = PlayerIndex(playerScore);
        var target = LastIndex - ((1 - loss) * (LastIndex - index)).Rounded;
        var gap = ScoreNear(index) - ScoreNear(target) + savedGap;
        for (var i = 0; i < _scores.Count; i++)
            _scores[i] += gap;
        return gap;
    }

    public DisplayTableInfo GenerateTable(string playerName, int playerScore)
    {
        var player = new GlobalRatingTableMember(playerName, playerScore, PlayerIndex(playerScore));
        var (leaders, beforeLeaders) = (RivalsFrom(0), RivalsFrom(LeaderCount));
        NameNeighbours(player.Index);
        var table = LastTable = new TableInfo(leaders, beforeLeaders, Around(player), player);

        GlobalRatingTableMember[] rows =
            player.Index < LeaderCount
                ? [.. table.ThreeWithPlayer.ToArray(), .. RivalsFrom(LeaderCount - 1).ToArray()]
                : [.. table.Leaders.ToArray(), .. table.ThreeWithPlayer.ToArray()];

        // The player takes a rival's place, and pushes everyone below down by one.
        for (var row = Array.IndexOf(rows, player) + 1; row < rows.Length; row++)
            rows[row] = rows[row] with { Index = rows[row].Index + 1 };
        return new DisplayTableInfo(new(rows[0], rows[1], rows[2]), new(rows[3], rows[4], rows[5]), player);
    }

    private TreeOfGlobalRatingMembers Around(GlobalRatingTableMember player) =>
        player.Index switch
        {
            0 or LeaderCount => new(player, TryGetCachedByScore(player.Index), TryGetCachedByScore(player.Index + 1)),
            var i when i == LeaderCount - 1 || i == _scores.Count => new(
                TryGetCachedByScore(i - 2),
                TryGetCachedByScore(i - 1),
                player
            ),
            var i => new(TryGetCachedByScore(i - 1), player, TryGetCachedByScore(i)),
        };

    // Everyone near the player is named at once, above before below, so that the names a seed gives do not depend on
    // which of them the rows happen to show.
    private void NameNeighbours(int playerIndex)
    {
        for (var above = 1; above <= LeaderCount && playerIndex - above >= 0; above++)
            TryGetCachedByScore(playerIndex - above);
        if (playerIndex < _scores.Count)
            TryGetCachedByScore(playerIndex);
        for (var below = 1; below <= 2 && playerIndex + below < _scores.Count - 1; below++)
            TryGetCachedByScore(playerIndex + below);
    }

    private TreeOfGlobalRatingMembers RivalsFrom(int index) =>
        new(TryGetCachedByScore(index), TryGetCachedByScore(index + 1), TryGetCachedByScore(index + 2));

    // A place gets its name when it is first looked at, and keeps it.
    private GlobalRatingTableMember TryGetCachedByScore(int index) =>
        _named.TryGetValue(index, out var rival) ? rival : _named[index] = new(_names.GetNext(), _scores[index], index);

    private int ScoreNear(int index) => _scores[Math.Clamp(index, 0, _scores.Count - 1)];
}
