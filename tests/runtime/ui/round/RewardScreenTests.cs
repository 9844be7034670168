/*
 * Drives the reward screen in a headless game and checks its sweeping pointer, its lock and the
 * coins that fly out of its text. xUnit builds a new instance of the class for each test, so the
 * constructor gives every test its own game with the screen already shown. It also subscribes the
 * list of reported sectors before the test body runs, so that the list starts with the first
 * sector of the sweep.
 */
using Quorrel.Games.Zintar.Runtime.Ui;

namespace Dremmick.Tests;

public sealed class RewardScreenTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Launch();
    private readonly RewardScreenController _screen;
    private readonly RewardScreenReferenceHolder _holder;
    private readonly List<int> _sectors = [];

    public RewardScreenTests()
    {
        _screen = _game.Resolve<ScreenController>().Show<RewardScreenController>();
        _holder = _game.Resolve<UiReferenceHolder>().RewardScreenReferenceHolder;
        _screen.SectorChanged += _sectors.Add;
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_pointer_sweeps_there_and_back_and_lights_the_sector_that_it_reports()
    {
        // The check runs inside the event, so the lit mask is compared at the moment of each
        // report. Single also fails when two sectors are lit at once.
        _screen.SectorChanged += sector =>
            Assert.Same(_holder.RouletteLine.Sectors[sector].Mask, _game.Screen.Shown("Lit sector").Single());

        _game.Run(2);

        Assert.Equal([0, 1, 2, 3, 4, 3, 2, 1, 0], _sectors);
    }

    [Fact]
    public void A_lock_stops_the_pointer_and_the_buttons_until_the_next_showing()
    {
        var presses = 0;
        _screen.Skip += () => presses++;
        _screen.AdReward += () => presses++;
        _game.Run(0.5f);

        _screen.LockUntilHide();
        _game.Tap("Multiply");
        _game.Tap("Reward/No thanks");
        _game.Run(1);
        Assert.Equal(0, presses);

        _screen.Hide();
        _game.Run(1);
        _screen.Show();
        _game.Step();
        // The half second before the lock gives 0, 1 and 2, and the locked second adds nothing.
        // The new showing reports its sector again, hence the second 2: the pointer goes on from
        // where it stopped instead of from 0.
        Assert.Equal([0, 1, 2, 2], _sectors);

        _game.Run(0.5f);
        _game.Tap("Multiply");
        _game.Tap("Reward/No thanks");
        Assert.Equal(2, presses);
    }

    [Fact]
    public void Coins_fly_from_the_icon_in_the_text_to_the_counter_and_back_into_their_pool()
    {
        var pool = _game.Resolve<FlightObjectPoolsCollection>().Get(FlightObjectType.Coins).Pool;
        var (flights, idle) = (_game.Resolve<FlightManager>(), pool.IdleCount);
        var counter = _game.Resolve<ScreenController>().Show<HudScreenController>().CoinFlyTarget;
        _screen.SetReward(1500, gemsCount: 0);
        _game.Run(1);

        // The reward was set with no gems, so this flight must show nothing even though 30 are
        // asked for.
        flights.GemFlyFrom(_screen.StartFlyGemsTransform, counter, 30);
        flights.CoinFlyFrom(_screen.StartFlyCoinsTransform, counter, 30);
        // All 30 coins leave the pool at once, yet Single holds only while one of them is on the
        // display.
        var first = _game.Screen.Shown("Flying coin").Single();
        var iconInText = _holder.RewardText.Node.LocalToScreen(_holder.RewardText.FirstSpriteRect!.Value.Centre);
        Assert.Equal(iconInText.X, first.ScreenRect.Centre.X, tolerance: 0.1f);
        Assert.Equal(idle - 30, pool.IdleCount);
        Assert.False(_game.IsShown("Flying gem"));

        // The counter swells as coins arrive. The two seconds after that let the last coin land
        // and the scale return to exactly one.
        _game.RunUntil(() => counter.LocalScale.X > 1.1f);
        _game.Run(2);
        Assert.InRange(Vector2.Distance(counter.ScreenRect.Centre, first.ScreenRect.Centre), 0, 0.1f);
        Assert.Equal((idle, false, Vector3.One), (pool.IdleCount, _game.IsShown("Flying coin"), counter.LocalScale));
    }
}
