/*
 * Checks what happens within one frame of a headless world: the order of its phases, how real time
 * becomes game time, and how exceptions, waits and random numbers are kept in hand. Scripts and
 * spies record their calls in lists while the tests step the world by hand. Time, chance and waits
 * are reached through static members, so they have to answer for whichever world is being stepped.
 */
namespace Dremmick.Tests;

public sealed class FrameTests
{
    [Fact]
    public void A_frame_runs_its_phases_in_order()
    {
        // At 50 frames a second a frame lasts 0.02 seconds, just one fixed step, so step turns up
        // once in the list.
        using var world = new HeadlessWorld(new() { FramesPerSecond = 50 });
        List<string> calls = [];
        async Task After(Wait wait, string call)
        {
            await wait;
            calls.Add(call);
        }

        var old = new Node("Old").Add(new Spy(calls));
        world.Step();
        new Node("New").Add(new Spy(calls, "new "));
        // Drops what both spies have recorded so far, so that the list starts with the frame under
        // test.
        calls.Clear();
        old.Node.Destroy();
        // This wait is begun first but must end last, so the order comes from the kind of wait and
        // not from when it began.
        After(Wait.EndOfFrame(), "drawn").Forget();
        After(Wait.NextFrame(), "wait").Forget();

        world.Step();

        Assert.Equal(
            "step, new first, tick, new tick, wait, late, new late, drawn, disable, destroy",
            string.Join(", ", calls)
        );
    }

    /// <summary>
    /// Real time is capped at 0.1 and then scaled, and fixed steps of 0.02 are cut from the result.
    /// So 3 seconds count as 0.1 and give 5 steps, while 0.05 at half speed is 0.025 and gives one.
    /// At scale 0 the frame still runs, with a delta of 0.
    /// </summary>
    [Theory]
    [InlineData(0.005f, 1, 0, 0.005f)]
    [InlineData(0.05f, 1, 2, 0.05f)]
    [InlineData(3, 1, 5, 0.1f)]
    [InlineData(0.05f, 0.5f, 1, 0.025f)]
    [InlineData(0.05f, 0, 0, 0)]
    public void Game_time_is_capped_scaled_and_cut_into_fixed_steps(float real, float scale, int steps, float delta)
    {
        using var world = new HeadlessWorld();
        List<float> deltas = [];
        new Node("Clock").Add(
            new Script { EachStep = () => deltas.Add(Time.Delta), EachFrame = () => deltas.Add(Time.Delta) }
        );
        // A first frame of no length gets the script going, and what it records is thrown away.
        world.World.Step(0);
        deltas.Clear();

        Time.Scale = scale;
        world.World.Step(real);

        Assert.Equal([.. Enumerable.Repeat(Clock.FixedStep, steps), delta], deltas);
        // Real time is neither capped nor scaled.
        Assert.Equal(real, Time.RealNow);
    }

    [Fact]
    public void An_exception_is_logged_and_the_frame_goes_on()
    {
        using var world = new HeadlessWorld { ExpectsExceptions = true };
        var ticks = 0;
        new Node("Broken").Add(new Script { EachFrame = () => throw new InvalidOperationException("broken") });
        new Node("Sound").Add(new Script { EachFrame = () => ticks++ });

        world.Step(2);

        Assert.Equal(2, ticks);
        Assert.Equal(["broken", "broken"], world.Logged.Select(entry => entry.Exception?.Message));
        // From here on the world no longer puts up with the exception, and the step itself throws.
        world.ExpectsExceptions = false;
        Assert.Throws<AggregateException>(() => world.Step());
    }

    [Fact]
    public void Two_worlds_on_one_thread_keep_their_own_time_luck_and_waits()
    {
        static async Task Roll(List<float> rolls)
        {
            while (true)
            {
                await Wait.NextFrame();
                rolls.Add(Chance.Value());
            }
        }

        List<float> firstRolls = [];
        List<float> secondRolls = [];
        using var first = new HeadlessWorld(new() { Seed = 5 });
        Roll(firstRolls).Forget();
        using var second = new HeadlessWorld(new() { Seed = 5 });
        Roll(secondRolls).Forget();

        // The worlds take turns, so a shared random source or frame count would mix them up. With
        // the same seed, the three rolls of the second must equal the first three of the five in
        // the first.
        first.Step(2);
        second.Step(3);
        first.Step(3);

        Assert.Equal((5, 3), (first.World.Time.Frame, second.World.Time.Frame));
        Assert.Equal(firstRolls[..3], secondRolls);
    }

    [Fact]
    public void Ticking_and_waiting_allocate_nothing_once_warm()
    {
        static System.Collections.IEnumerator Idle()
        {
            while (true)
                yield return null;
        }

        using var world = new HeadlessWorld();
        var node = new Node("Mover");
        var blinker = new Node("Blinker", node).Add<Script>();
        node.Add(
                new Script
                {
                    EachStep = () => node.Position += Vector3.One,
                    EachFrame = () => blinker.Node.Active = !blinker.Node.Active,
                }
            )
            .StartRoutine(Idle());
        new Node("Camera").Add<Camera>().Node.Add<CameraDirector>();
        node.Add<VirtualCamera>();
        node.Add<MeshView>().VisibilityChanged += _ => { };
        // Lists and caches may grow during these frames, so that only the lasting cost is
        // measured.
        world.Step(10);

        Assert.Equal(0, Allocations.During(() => world.Step(100)));
    }
}
