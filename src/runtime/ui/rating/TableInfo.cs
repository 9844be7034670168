namespace Quorrel.Games.Zintar.Runtime.Ui;

/// <summary>A row of the leaderboard. Its place is its index plus one.</summary>
public readonly record struct GlobalRatingTableMember(string Name, int Score, int Index)
{
    public static GlobalRatingTableMember Empty => new("", -1, -1);
}

/// <summary>Three rows that follow each other.</summary>
public readonly record struct TreeOfGlobalRatingMembers(
    GlobalRatingTableMember First,
    GlobalRatingTableMember Second,
    GlobalRatingTableMember Third
)
{
    public static TreeOfGlobalRatingMembers Empty =>
        new(GlobalRatingTableMember.Empty, GlobalRatingTableMember.Empty, GlobalRatingTableMember.Empty);

    public GlobalRatingTableMember[] ToArray() => [First, Second, Third];
}

/// <summary>The stretches of the leaderboard that matter, with the rivals at their indices among rivals alone.</summary>
public readonly record struct TableInfo(
    TreeOfGlobalRatingMembers Leaders,
    TreeOfGlobalRatingMembers TreeBeforeLeaders,
    TreeOfGlobalRatingMembers ThreeWithPlayer,
    GlobalRatingTableMember Player
);

/// <summary>The six rows to show, the player's among them, each at its true place.</summary>
public readonly record struct DisplayTableInfo(
    TreeOfGlobalRatingMembers FirstTree,
    TreeOfGlobalRatingMembers SecondTree,
    GlobalRatingTableMember Player
);
