/*
 * Checks the kit's small helpers for waiting, retrying, finding nodes and hosting routines, in a
 * bare world without the game. xUnit makes a new instance of the class for each case, so each gets
 * its own world and disposes of it afterwards. Time moves only when a test steps or runs that
 * world. A failed requirement shows in three places: an exception, an error in the log and the
 * host's HasCrashed flag.
 */
using System.Collections;
using Quorrel.Games.Zintar.QuorrelKit.Scripts;
using Quorrel.Games.Zintar.QuorrelKit.Scripts.Utilities;

namespace Dremmick.Tests;

public sealed class KitUtilityTests : IDisposable
{
    private readonly HeadlessWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The rows fix the order of precedence: time beats both predicates, and the first predicate
    /// beats the second. The last row stops scaled time, and the wait of half a second never ends,
    /// so the limit is measured in scaled time.
    /// </summary>
    [Theory]
    [InlineData(5, 1, true, true, ExhaustionReason.Predicate1)]
    [InlineData(5, 1, false, true, ExhaustionReason.Predicate2)]
    [InlineData(0.01f, 1, true, true, ExhaustionReason.Time)]
    [InlineData(0.5f, 1, false, false, ExhaustionReason.Time)]
    [InlineData(0.5f, 0, false, false, ExhaustionReason.NotExhausted)]
    public void A_timed_wait_tells_why_it_ended(float limit, float scale, bool one, bool two, ExhaustionReason reason)
    {
        Time.Scale = scale;
        _world.Step();
        var wait = new WaitUntilForSeconds(limit, () => one, () => two);

        new Node("Host").Add<Empty>().StartRoutine(wait);
        // One second is enough for the limits of 0.01 and 0.5 to pass but not for 5, so the rows
        // with 5 can end only through a predicate.
        _world.Run(1);

        Assert.Equal(reason, wait.ExhaustionReason);
    }

    [Fact]
    public void Retries_back_off_in_real_time_up_to_a_limit()
    {
        var delay = new TaskDelay();
        List<int> seconds = [];
        // With scaled time stopped, only a delay that counts real time can run out.
        Time.Scale = 0;

        // All seven are asked for at the same moment, so the results are the delays themselves and
        // not running totals: they double from 2 and stay at 64.
        for (var attempt = 0; attempt < 7; attempt++)
            delay.Delay(() => seconds.Add((int)Time.RealNow));
        _world.Run(65);

        Assert.Equal([2, 4, 8, 16, 32, 64, 64], seconds);
    }

    [Fact]
    public void A_reset_hurries_the_waiting_retry_drops_the_next_and_starts_the_count_again()
    {
        var delay = new TaskDelay();
        List<string> ran = [];
        void Retry(string name) => delay.Delay(() => ran.Add($"{name} at {(int)Time.RealNow}"));

        Retry("hurried");
        // Reset runs the waiting action at once and makes the next Delay do nothing. That dropped
        // call does not advance the count, so "fresh" waits 2 seconds and not 4.
        delay.Reset();
        Retry("dropped");
        Retry("fresh");
        _world.Run(10);

        Assert.Equal(["hurried at 0", "fresh at 2"], ran);
    }

    [Fact]
    public void Lookups_find_what_is_there_and_go_no_deeper_than_they_say()
    {
        var root = new Node("Root");
        var child = new Node("Child", root);
        var marker = new Node("Grandchild", child).Add<Empty>();

        Assert.Same(marker, root.RequireChildAndComponent<Empty>("Child/Grandchild"));
        Assert.Same(marker, child.RequireChildAndComponent<Empty>(0));
        Assert.Same(marker, root.RequireComponentInChildren<Empty>());
        // The marker sits two levels below the root, so it is a direct child's component for
        // "Child" but not for "Root", while RequireComponentInChildren reaches it from the root.
        Assert.Equal([marker], child.GetComponentsInDirectChildren<Empty>());
        Assert.Empty(root.GetComponentsInDirectChildren<Empty>());
        Assert.Same(root, QuorrelUtils.FindObjectOnRootObjects("Root"));
        Assert.Null(QuorrelUtils.FindObjectOnRootObjects("Child"));
        Assert.Null(QuorrelUtils.FindComponentOnRootObjects<Empty>());
        // The Find methods answer a miss with null, and unlike the Require methods they do not
        // crash the host.
        Assert.False(_world.Host.HasCrashed);
    }

    [Fact]
    public void A_broken_set_up_says_what_is_missing_and_crashes()
    {
        var root = new Node("Root");
        (Action Lookup, string Error)[] cases =
        [
            (() => root.RequireComponent<Camera>(), "Dremmick.Engine.Camera is not present in \"Root\"."),
            (() => root.RequireComponents<Camera>(), "There is no one Dremmick.Engine.Camera in \"Root\"."),
            (() => root.RequireChild("Hat"), "Hat is not child in \"Root\"."),
            (() => root.RequireChild(-1), "Child with index -1 is not present in Root."),
            (() => root.Parent.RequireComponent<Camera>(), "Scene object is null."),
            (() => throw RuntimeUtils.LogAndCrash(""), "Unknown error"),
        ];

        foreach (var (lookup, error) in cases)
        {
            // Assert.Throws takes only the exact type, so an exception derived from Exception
            // would fail here.
            Assert.Throws<Exception>(lookup);
            Assert.Equal(new LogEntry(LogLevel.Error, error), _world.Logged[^1]);
        }

        Assert.True(_world.Host.HasCrashed);
    }

    [Fact]
    public void The_routine_host_runs_a_routine_until_it_is_cancelled_and_crashes_once_gone()
    {
        var host = new Node("Project").Add<SingletonRoutineHostComponent>();
        var steps = 0;
        IEnumerator Count()
        {
            // The initialiser counts the start and the iterator counts each later resumption.
            for (steps++; ; steps++)
                yield return null;
        }

        var routine = host.SendRoutine(Count());
        // Cancelling null must leave the running routine alone.
        host.CancelRoutine(null);
        _world.Step();
        host.CancelRoutine(routine);
        host.Node.Destroy();
        _world.Step();

        // One count comes from the start and one from the step before the cancellation. The step
        // after it adds nothing.
        Assert.Equal(2, steps);
        Assert.Throws<Exception>(() => host.SendRoutine(Count()));
        Assert.True(_world.Host.HasCrashed);
    }
}
