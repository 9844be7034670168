/*
 * Checks when particle emitters emit, how their particles fly and when they end. Each test adds an
 * emitter to one node, moves the node or runs the world, and reads the particles from the view
 * that the constructor put on that node. Nodes rely on the world made just before them, which
 * Dispose ends after each test. At 64 frames per second the frame times are exact in binary.
 */
namespace Dremmick.Tests;

public sealed class ParticleTests : IDisposable
{
    private readonly HeadlessWorld _world = new(new HeadlessOptions { FramesPerSecond = 64 });
    private readonly Node _node = new("Effect");
    private readonly ParticleView _view;

    public ParticleTests() => _view = _node.Add<ParticleView>();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_trail_is_evenly_spaced_and_does_not_cross_a_teleport()
    {
        // Two particles per unit means one every 0.5. The move to 0.75 leaves one at 0.5 and
        // carries 0.25 over, so the move to 2 leaves them at 1, 1.5 and 2.
        _node.Add(new ParticleEmitter { Loops = true, RateOverDistance = 2 }).Play();

        foreach (var x in new[] { 0.75f, 2, 50, 50.5f })
        {
            _node.Position = new Vector3(x, 0, 0);
            // Called after the node has moved and before the step, so that the 48 units just
            // jumped leave no particles; unbroken, they would leave 96.
            if (x == 50)
                ParticleEmitter.BreakTrails(_node);
            _world.Step();
        }

        Assert.Equal(
            [0.5f, 1, 1.5f, 2, 50.5f],
            _view.Particles.Select(particle => MathF.Round(particle.Position.X, 3))
        );
    }

    [Theory]
    [InlineData(VelocitySource.Body, 0)]
    [InlineData(VelocitySource.Node, 2)]
    public void A_resting_body_that_is_carried_leaves_a_trail_only_by_its_node(VelocitySource source, int particles)
    {
        _node.Add(new Body { Kinematic = true });
        _node.Add(new ParticleEmitter { RateOverDistance = 2, VelocitySource = source }).Play();

        // The node is carried one unit, which makes two particles at this rate, while the body's
        // own velocity stays zero and makes none.
        _node.Position = Vector3.Forward;
        _world.Step();

        Assert.Equal(particles, _view.Particles.Count);
    }

    [Fact]
    public void A_burst_plays_once_with_its_children_and_destroys_its_node_when_all_have_landed()
    {
        var burst = new ParticleEmitter
        {
            PlaysOnEnable = true,
            DestroysNode = true,
            Burst = 12,
        };
        new Node("Splat", _node).Add(new ParticleEmitter { Burst = 1, StartLifetime = 2 });
        // Started by being enabled as well as by Play, the burst still gives 12 particles and not
        // 24. At 1.5 seconds they have gone, but the child's particle lives for 2 and holds the
        // node until then.
        _node.Add(burst).Play();

        _world.Run(0.5f);
        Assert.Equal(12, _view.Particles.Count);

        _world.Run(1);
        Assert.Empty(_view.Particles);
        Assert.False(_node.IsGone);

        _world.Run(1);
        Assert.True(_node.IsGone);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 5)]
    public void A_particle_flies_in_the_space_asked_for_and_at_its_nodes_scale(bool follows, float x)
    {
        _node.LocalScale = new Vector3(2);
        var emitter = new ParticleEmitter
        {
            Shape = EmitterShape.Cone(0),
            StartSpeed = 4,
            GravityModifier = 1,
            FollowsNode = follows,
        };
        _node.Add(emitter).Emit(1);

        _node.Position = new Vector3(5, 0, 0);
        _world.Run(0.5f);

        var particle = Assert.Single(_view.Particles);
        Assert.Equal((x, 2f), (particle.Position.X, particle.Size));
        // Without the scale, 4 * 0.5 - 9.81 * 0.5 * 0.5 / 2 gives 0.774; the node's scale of 2
        // doubles it to 1.548. The tolerance covers moving in steps.
        Assert.Equal(1.548f, particle.Position.Y, 0.01f);
    }

    [Fact]
    public void A_steady_stream_allocates_nothing_and_leaves_the_luck_of_the_game_alone()
    {
        var stream = _node.Add(
            new ParticleEmitter
            {
                Loops = true,
                RateOverTime = 96,
                StartSpeed = (1, 2),
            }
        );
        stream.Play();
        // Lets births and deaths balance before the measuring, at about 96 particles, so that the
        // storage no longer has to grow.
        _world.Run(2);
        Assert.InRange(_view.Particles.Count, 95, 97);

        var allocated = Allocations.During(() =>
        {
            _world.Run(2);
            _ = _view.Particles;
        });

        Assert.Equal(0, allocated);
        // The speeds are drawn from a range, yet the game's next number is still the first one of
        // seed 0, so the emitter draws from a source of its own.
        Assert.Equal(new RandomSource(0).Value(), Chance.Value());
    }
}
