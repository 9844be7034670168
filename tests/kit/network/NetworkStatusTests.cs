/*
 * Checks the polling behind NetworkStatusImpl by changing the host's reachability and letting the
 * world run. The constructor subscribes before any test calls Initialize, so the first
 * announcement is heard too.
 */
using Quorrel.Games.Zintar.QuorrelKit.Scripts;

namespace Dremmick.Tests;

public sealed class NetworkStatusTests : IDisposable
{
    private readonly HeadlessWorld _world = new();
    private readonly NetworkStatusImpl _status = new(new Node("Host").Add<SingletonRoutineHostComponent>());
    private readonly List<bool> _heard = [];

    public NetworkStatusTests() => _status.OnAvailabilityChanged += _heard.Add;

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Every_change_of_kind_that_lasts_until_a_poll_is_announced()
    {
        _status.Initialize();
        Assert.Equal([true], _heard);

        // Half a second falls between two polls: Available turns false at once, yet nothing is
        // announced.
        Be(Reachability.NotReachable, seconds: 0.5f);
        Assert.False(_status.Available);
        Be(Reachability.LocalNetwork, seconds: 1);
        Be(Reachability.CarrierData, seconds: 1);
        Be(Reachability.NotReachable, seconds: 3);

        // The second true marks a change between two kinds of network, though availability stayed
        // the same. Three seconds without a network bring only one false.
        Assert.Equal([true, true, false], _heard);
        Assert.Equal(0, Allocations.During(() => _world.Run(3)));
    }

    [Fact]
    public void Polling_rests_with_game_time_and_ends_with_the_service()
    {
        _world.Host.Reachability = Reachability.NotReachable;
        _status.Initialize();

        Time.Scale = 0;
        Be(Reachability.LocalNetwork, seconds: 3);
        // Starting without a network announces nothing, and at time scale zero no poll sees it
        // return.
        Assert.Empty(_heard);

        Time.Scale = 1;
        _world.Run(1.5f);
        _status.Dispose();
        Be(Reachability.NotReachable, seconds: 3);
        Assert.Equal([true], _heard);
    }

    private void Be(Reachability reachability, float seconds)
    {
        _world.Host.Reachability = reachability;
        _world.Run(seconds);
    }
}
