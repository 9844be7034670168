/*
 * Checks how routines and awaited waits move on with the frames of a headless world. Each test
 * starts its waiting code, steps the world by hand and then looks at what has run. Nothing resumes
 * between steps, so the frame numbers and completion flags are exact.
 */
using System.Collections;

namespace Dremmick.Tests;

public sealed class WaitTests
{
    [Fact]
    public void A_routine_starts_at_once_runs_nested_ones_and_ends_with_its_node()
    {
        using var world = new HeadlessWorld();
        List<int> frames = [];
        IEnumerator Inner()
        {
            yield return null;
            frames.Add(Time.Frame);
        }

        IEnumerator Outer()
        {
            frames.Add(Time.Frame);
            yield return Inner();
            while (true)
            {
                yield return Wait.Seconds(0.16f);
                frames.Add(Time.Frame);
            }
        }

        // Frame 0 is noted inside StartRoutine, before a step is made. The inner routine ends in
        // frame 1, and the wait of 0.16 seconds ends ten frames later, in frame 11. The next would
        // end in frame 21, within the second run, so its absence shows that switching the node
        // back on does not revive the routine.
        var host = new Node("Host").Add<Script>();
        host.StartRoutine(Outer());
        world.Step(15);
        host.Node.Active = false;
        host.Node.Active = true;
        world.Step(15);

        Assert.Equal([0, 1, 11], frames);
    }

    [Fact]
    public void The_condition_of_an_ended_routine_is_not_asked_again()
    {
        using var world = new HeadlessWorld();
        var asked = 0;
        IEnumerator Watch()
        {
            yield return Wait.Until(() => ++asked < 0);
        }

        var host = new Node("Host").Add<Script>();
        host.StartRoutine(Watch());
        host.Node.Destroy();
        world.Step();
        // Reset only after the step that follows Destroy, so that just the later questions count.
        asked = 0;

        world.Step(3);

        Assert.Equal(0, asked);
    }

    [Fact]
    public void Stopped_game_time_holds_game_waits_but_not_real_ones_nor_cancelling()
    {
        static async Task Await(Wait wait) => await wait;
        using var world = new HeadlessWorld();
        using var cancellation = new CancellationTokenSource();
        var (game, real) = (Await(Wait.Seconds(0.5f)), Await(Wait.RealSeconds(0.5f)));
        var cancelled = Await(Wait.Seconds(0.5f, cancellation.Token));

        // Scale 0 stops game time only: in one second the real wait of 0.5 passes, while the game
        // wait still needs its full half second after the release.
        Time.Scale = 0;
        cancellation.Cancel();
        world.Run(1);
        Assert.Equal((false, true, true), (game.IsCompleted, real.IsCompleted, cancelled.IsCanceled));

        Time.Scale = 1;
        world.Run(0.55f);
        Assert.True(game.IsCompletedSuccessfully);
    }

    [Fact]
    public void A_forgotten_task_logs_its_failure_but_not_its_cancelling()
    {
        static async Task Fail(Exception failure)
        {
            await Wait.NextFrame();
            throw failure;
        }

        using var world = new HeadlessWorld { ExpectsExceptions = true };
        // Both tasks throw only after a frame, when Forget has long returned, so the failure has
        // no awaiting caller to reach.
        Fail(new OperationCanceledException()).Forget();
        Fail(new InvalidOperationException("broken")).Forget();

        world.Step(2);

        Assert.Equal("broken", Assert.Single(world.Logged).Message);
    }

    [Fact]
    public void Work_finished_on_another_thread_resumes_in_the_next_frame_on_ours()
    {
        using var world = new HeadlessWorld();
        var work = new TaskCompletionSource();
        World? resumedIn = null;
        async Task Await()
        {
            await work.Task;
            resumedIn = World.Current;
        }

        Await().Forget();
        var worker = new Thread(work.SetResult);
        worker.Start();
        // Join makes sure that SetResult has returned. Had the continuation run inside it on the
        // worker, resumedIn could already be set here.
        worker.Join();
        Assert.Null(resumedIn);

        world.Step();
        Assert.Same(world.World, resumedIn);
    }
}
