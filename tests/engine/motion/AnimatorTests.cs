/*
 * Plays one small controller on a curtain of two nodes and checks its poses, transitions and
 * events. The constructor puts the animator and a listener on the root; each test then sends
 * requests, runs the world and compares the cloth's pose, the state's name or the payloads heard.
 * At 64 frames per second a frame's length is a power of two, so times add up exactly and floats
 * need no tolerance.
 */
namespace Dremmick.Tests;

public sealed class AnimatorTests : IDisposable
{
    /// <summary>
    /// Shared by the tests, as it is static. Show is left only when it has ended and Hide has been
    /// triggered, while Relax leads to Idle from whichever state is playing.
    /// </summary>
    private static readonly AnimatorController Curtain = new(
        new AnimatorState("Show", 1)
        {
            Tracks = [Track.Shift(Axis.X, Curve.Linear((0, -8), (1, 0))).On("Cloth")],
            Events = [new(1, "Middle")],
            Transitions = [Transition.AtEndOn("Hide", "Open")],
        },
        new AnimatorState("Open", 1)
        {
            Tracks = [Track.Shift(Axis.X, Curve.Constant(8)).On("Cloth")],
            Events = [new(1, "Hide")],
        },
        new AnimatorState("Idle", 1)
        {
            Loops = true,
            Tracks = [Track.Scale(Curve.Linear((0, 1), (1, 3))).On("Cloth")],
            Events = [new(0.25f, "Breath")],
        }
    )
    {
        FromAnyState = [Transition.On("Relax", "Idle")],
    };

    /// <summary>
    /// Comes before the nodes, since field initialisers run in order and the nodes are made without
    /// naming a world.
    /// </summary>
    private readonly HeadlessWorld _world = new(new HeadlessOptions { FramesPerSecond = 64 });
    private readonly Node _root = new("Curtain");
    private readonly Node _cloth;
    private readonly Animator _animator;
    private readonly List<string> _heard;

    public AnimatorTests()
    {
        _cloth = new Node("Cloth", _root) { LocalPosition = new Vector3(100, 0, 0) };
        _animator = _root.Add(new Animator { Controller = Curtain });
        _heard = _root.Add<Listener>().Heard;
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void The_first_pose_shows_at_once_and_later_ones_blend()
    {
        // There is no earlier pose to blend from, so the cloth is at 100 - 8 at once. A second
        // later Show has brought it to 100, and half of the blend to Open's shift of 8 gives 104.
        _animator.CrossFade("Show", 0.5f);
        Assert.Equal(92, _cloth.LocalPosition.X);

        _world.Run(1);
        _animator.CrossFade("Open", 0.5f);
        _world.Run(0.25f);
        Assert.Equal(104, _cloth.LocalPosition.X);
    }

    [Theory]
    [InlineData(0.25f)]
    [InlineData(3)]
    public void The_curtain_opens_only_when_it_has_closed_and_been_told_to(float toldAfter)
    {
        // Told after 0.25 seconds, the trigger must wait for the end of Show; told after 3, the
        // end has waited for the trigger. The second Play then stays in Show, which proves that
        // the trigger was used up.
        _animator.Play("Show");
        _world.Run(toldAfter);
        Assert.Equal("Show", _animator.State);

        _animator.SetTrigger("Hide");
        _world.Run(3);
        Assert.Equal(["Middle", "Hide"], _heard);

        _animator.Play("Show");
        _world.Run(3);
        Assert.Equal("Show", _animator.State);
    }

    [Fact]
    public void A_state_that_was_left_is_silent_and_a_loop_speaks_every_lap_without_allocating()
    {
        // Open starts 0.1 seconds before its event but is left first. Idle then breathes once a
        // lap, at 0.25, 1.25 and 2.25 seconds. The first breath comes before the measuring and
        // gives the list room for the other two.
        _animator.Play("Open", 0.9f);
        _animator.SetTrigger("Relax");
        _world.Run(1);

        Assert.Equal(0, Allocations.During(() => _world.Run(2)));
        Assert.Equal(["Breath", "Breath", "Breath"], _heard);
        Assert.Equal(100, _cloth.LocalPosition.X);
    }

    [Fact]
    public void An_inactive_animator_ignores_requests()
    {
        _root.Active = false;
        _animator.Play("Open");
        _animator.SetTrigger("Relax");
        _root.Active = true;

        _world.Run(2);

        Assert.Null(_animator.State);
    }

    [Fact]
    public void A_replacement_animator_starts_from_the_resting_pose()
    {
        _animator.Play("Idle", 0.5f);
        _animator.Enabled = false;

        // Halfway through Idle the curve from 1 to 3 gives 2, measured from a resting scale of 1
        // and not from one that the first animator has enlarged.
        _root.Add(new Animator { Controller = _animator.Controller }).Play("Idle", 0.5f);

        Assert.Equal(new Vector3(2), _cloth.LocalScale);
    }

    private sealed class Listener : Component, AnimationListener
    {
        public List<string> Heard { get; } = [];

        public void OnAnimationEvent(string payload) => Heard.Add(payload);
    }
}
