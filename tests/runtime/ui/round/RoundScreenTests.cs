/*
 * Checks what the screen of a running round shows: the timer, the rating table and the arrow to
 * the leader. No round is played. The tests push values straight into the screen, with proxies
 * standing in for slimes in the rating and bare nodes for the leader. The constructor shows the
 * screen in a new game for each test, and Dispose ends that game.
 */
using System.Reflection;
using Quorrel.Games.Zintar.Runtime.Slime;
using Quorrel.Games.Zintar.Runtime.Ui;

namespace Dremmick.Tests;

public sealed class RoundScreenTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Launch();
    private readonly GameScreenController _screen;

    public RoundScreenTests() => _screen = _game.Resolve<ScreenController>().Show<GameScreenController>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_big_timer_shows_for_the_last_five_seconds_only()
    {
        (int, string, bool)[] countdown =
        [
            (75, "01:15", false),
            (6, "00:06", false),
            (5, "00:05", true),
            (0, "00:00", true),
            (10, "00:10", false),
        ];
        // The order matters: 10 comes after 0 to prove that the big timer goes away again when
        // time is added.
        foreach (var (seconds, text, isBig) in countdown)
        {
            _screen.SetTimer(seconds);
            Assert.Equal((text, isBig), (_game.TextOf("Round/Timer"), _game.IsShown("Big timer")));
        }
    }

    [Theory]
    [InlineData(2, 1, "1st Player*, 2nd Bot")]
    [InlineData(6, 3, "1st Bot, 2nd Bot, 3rd Player*")]
    [InlineData(6, 5, "1st Bot, 2nd Bot, 3rd Bot, 5th Player*")]
    public void The_rating_lists_three_leaders_and_the_player(int slimes, int playersPlace, string expected)
    {
        // This first field fills all four rows, with the player in the last. The second call must
        // then clear whatever it does not use, or old rows would show up in the result.
        _screen.SetRatings(RankedSlime.Field(count: 9, playersPlace: 9));

        _screen.SetRatings(RankedSlime.Field(slimes, playersPlace));

        var table = _game.Resolve<UiReferenceHolder>().GameScreenReferenceHolder.RatingTableReferenceHolder;
        var rows = new[] { table.FirstItem, table.SecondItem, table.ThirdItem, table.NItem }
            .Where(row => row.Transform.Active)
            .Select(row => $"{row.PlaceText.Text} {row.NameText.Text}{(row.PlayerBack.Enabled ? "*" : "")}");
        Assert.Equal(expected, string.Join(", ", rows));
    }

    /// <summary>
    /// Positions are relative to the camera. In the last case the leader is below and behind it,
    /// where a plain perspective projection would flip the direction, yet the arrow must still
    /// point down.
    /// </summary>
    [Theory]
    [InlineData(-50, 0, 10, -1, 0)]
    [InlineData(50, 0, 10, 1, 0)]
    [InlineData(0, 50, 10, 0, 1)]
    [InlineData(0, -50, -10, 0, -1)]
    public void The_arrow_points_from_the_edge_to_a_leader_out_of_sight(
        float x,
        float y,
        float ahead,
        int right,
        int up
    )
    {
        var arrow = _game.Resolve<UiReferenceHolder>().GameScreenReferenceHolder.LeaderPointerReferenceHolder;
        // As a child of the camera, the leader keeps its place in the view wherever the camera
        // looks.
        var leader = new Node("Leader", Camera.Main!.Node) { LocalPosition = new(x, y, ahead) };
        _screen.LeaderPointerHandler.SetTransform(leader);

        _game.Step();
        Assert.True(_game.IsShown("Leader pointer"));
        // The turned right vector is the direction in which the arrow points; it may be up to 10
        // degrees off.
        Assert.InRange(arrow.ArrowRotationRoot.Rotation.Turn(Vector3.Right).AngleTo(new(right, up, 0)), 0, 10);
        // The intersection equals the rectangle itself only when the arrow lies wholly within the
        // display.
        Assert.Equal(arrow.RectTransform.ScreenRect, arrow.RectTransform.ScreenRect.Intersect(Display.Area));

        leader.LocalPosition = new(0, 0, 10);
        _game.Step();
        Assert.False(_game.IsShown("Leader pointer"));
    }

    [Fact]
    public void The_arrow_goes_with_a_leader_that_is_gone()
    {
        var leader = new Node("Leader", Camera.Main!.Node) { LocalPosition = new(50, 0, 10) };
        _screen.LeaderPointerHandler.SetTransform(leader);
        _game.Step();

        // Nobody tells the handler, so it has to notice the destroyed node by itself within two
        // frames.
        leader.Destroy();
        _game.Step(2);

        Assert.False(_game.IsShown("Leader pointer"));
    }

    /// <summary>A slime that is no more than a line of the rating.</summary>
    public class RankedSlime : DispatchProxy
    {
        private readonly Node _node = new("Slime");
        private bool _isPlayer;

        /// <summary>
        /// The place counts from one and must lie between 1 and count, or the indexer throws.
        /// </summary>
        public static List<SlimeController> Field(int count, int playersPlace)
        {
            // The created object implements SlimeController and derives from RankedSlime, which is
            // why the cast in the next step works. DispatchProxy needs this class to be unsealed
            // and to have a parameterless constructor.
            var slimes = Enumerable.Range(0, count).Select(_ => Create<SlimeController, RankedSlime>()).ToList();
            ((RankedSlime)slimes[playersPlace - 1])._isPlayer = true;
            return slimes;
        }

        /// <summary>
        /// Getters arrive under their compiled names, such as get_Score. Any other member answers
        /// with the node, so a newly used member of another type needs its own case here, or the
        /// call fails on the cast.
        /// </summary>
        protected override object Invoke(MethodInfo? targetMethod, object?[]? args) =>
            targetMethod!.Name switch
            {
                "get_IsPlayer" => _isPlayer,
                "get_Name" => _isPlayer ? "Player" : "Bot",
                "get_Score" => 1,
                _ => _node,
            };
    }
}
