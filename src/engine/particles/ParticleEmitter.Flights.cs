/*
 * Keeps each particle as the fixed values of its launch, and works out its place, size, angle and
 * colour from its age on demand. Launch draws the random values and queues a Flight, Describe
 * turns the queue into particles, and DropLanded trims its front. The emitting code shares the
 * queue: it counts it to tell whether the emitter is alive, and dequeues from it when a trail is
 * full.
 */
namespace Dremmick.Engine;

// A particle's whole flight follows from its birth, so a frame that nobody draws does no work for it.
public sealed partial class ParticleEmitter
{
    private const float Gravity = 9.81f;

    private readonly Queue<Flight> _flights = [];

    private Pose CurrentPose => new(Node.Position, Node.Rotation, Math.Abs(Node.WorldScale.X));

    /// <summary>Fills the list with the particles as they are now.</summary>
    internal void Describe(List<Particle> particles)
    {
        particles.Clear();
        if (_flights.Count == 0)
            return;

        var now = Time.Now;
        var space = FollowsNode ? CurrentPose : Pose.Identity;
        foreach (var flight in _flights)
        {
            var age = (float)(now - flight.Born);
            // Skips expired flights still queued behind a longer one, which also keeps life below
            // 1 and rules out dividing by a lifetime of 0.
            if (age < flight.Lifetime)
                particles.Add(Describe(flight, age, space));
        }
    }

    private Particle Describe(in Flight flight, float age, in Pose space)
    {
        var life = age / flight.Lifetime;
        // Speed decays by e^(-Drag * age); these are the resulting factors for launch velocity and
        // gravity. With Drag 2 at age 1, coasted is about 0.43 and fallen 0.28, against 1 and 0.5
        // without drag.
        var coasted = Drag > 0 ? (1 - MathF.Exp(-Drag * age)) / Drag : age;
        var fallen = Drag > 0 ? (age - coasted) / Drag : age * age / 2;
        var position = space.Place(flight.Origin + flight.Velocity * coasted);
        // Subtracted after placing, so particles fall along the world's y however the node is
        // turned.
        position.Y -= flight.Gravity * fallen * space.Scale;

        return new Particle(
            position,
            flight.Size * space.Scale * (SizeOverLife?.Evaluate(life) ?? 1),
            flight.Degrees + flight.Spin * age,
            flight.Color.WithAlpha(flight.Color.A * (AlphaOverLife?.Evaluate(life) ?? 1))
        );
    }

    private void Launch(in Pose pose, float age)
    {
        var random = World.Current.Looks;
        // The pose must be applied once: here for particles left in the world, or in Describe,
        // with the node's current pose, for those that follow it.
        var space = FollowsNode ? Pose.Identity : pose;
        var (origin, direction) = Shape.Draw(random);
        _flights.Enqueue(
            new Flight(
                Time.Now - age,
                StartLifetime.Draw(random),
                space.Place(origin),
                space.Rotation.Turn(direction) * StartSpeed.Draw(random) * space.Scale,
                Gravity * GravityModifier * space.Scale,
                StartSize.Draw(random) * space.Scale,
                StartDegrees.Draw(random),
                Spin.Draw(random),
                StartColor.Draw(random)
            )
        );
    }

    // Oldest first only: a short life behind a longer one stays in the queue a while, undrawn.
    private void DropLanded()
    {
        var now = Time.Now;
        while (_flights.TryPeek(out var oldest) && now - oldest.Born >= oldest.Lifetime)
            _flights.Dequeue();
    }

    private readonly record struct Pose(Vector3 Position, Quaternion Rotation, float Scale)
    {
        public static Pose Identity => new(Vector3.Zero, Quaternion.Identity, 1);

        public Vector3 Place(Vector3 point) => Position + Rotation.Turn(point * Scale);
    }

    private readonly record struct Flight(
        double Born,
        float Lifetime,
        Vector3 Origin,
        Vector3 Velocity,
        float Gravity,
        float Size,
        float Degrees,
        float Spin,
        Color Color
    );
}
