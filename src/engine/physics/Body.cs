namespace Dremmick.Engine;

/// <summary>Slides its node over the ground, carrying the sphere colliders on it and under it.</summary>
/// <remarks>
/// Nothing falls and nothing spins: a body keeps its height, and only the game turns it. Writing the node's position
/// puts the body there without touching anything on the way.
/// </remarks>
public sealed class Body : Component
{
    private Pose _before;
    private Pose _now;
    private Pose _shown;

    /// <summary>Units a second. The upward part is ignored.</summary>
    public Vector3 Velocity { get; set; }

    /// <summary>Neither moved by its velocity nor pushed, though it still pushes others and meets triggers.</summary>
    public bool Kinematic { get; set; }

    /// <summary>Where the last step left the body, which is a little ahead of the node as it glides between steps.</summary>
    public Vector3 Position
    {
        get => IsRunning && Node.LocalPosition == _shown.Position ? ToWorld(_now.Position) : Node.Position;
        set
        {
            Node.Position = value;
            HoldPosition();
        }
    }

    public Quaternion Rotation
    {
        get => Node.Rotation;
        set => Node.Rotation = value;
    }

    /// <summary>Filled at the next step, which should not have to make room for a slime's few.</summary>
    internal List<Collider> Colliders { get; } = new(4);

    /// <summary>How far the body goes in the running step, pushes included.</summary>
    internal Vector3 Travel { get; private set; }

    /// <summary>The ground that its colliders cover in the running step.</summary>
    internal Footprint Path { get; private set; }

    /// <summary>Brings the body to rest until it is given a velocity again.</summary>
    public void Sleep() => Velocity = Vector3.Zero;

    /// <summary>Takes the node back from its drawn pose, so that fixed ticks see the simulated one.</summary>
    internal void Rewind()
    {
        FollowNode();
        _before = _now;
        Show(_now);
    }

    internal void Plan()
    {
        if (Node.LocalPosition != _shown.Position)
            HoldPosition();
        _now.Rotation = Node.LocalRotation;

        Travel = Kinematic ? Vector3.Zero : Velocity with { Y = 0 } * Clock.FixedStep;
        var covered = Footprint.None;
        foreach (var collider in Colliders)
        {
            collider.Measure();
            covered = covered.With(collider.Footprint);
        }

        Path = covered.With(covered.Shifted(Travel));
    }

    /// <summary>Moves the end of this step along a normal, and takes away the speed that works against it.</summary>
    internal void Push(Vector3 normal, float distance, float speed)
    {
        Travel += normal * distance;
        Velocity += normal * speed;
        Path = Path.With(Path.Shifted(normal * distance));
    }

    internal void Arrive()
    {
        if (Travel != Vector3.Zero)
            _now.Position = Node.Parent?.WorldToLocal(Node.Position + Travel) ?? _now.Position + Travel;
        Show(_now);
    }

    internal void Interpolate(float progress)
    {
        FollowNode();
        Show(Pose.Between(_before, _now, progress));
    }

    protected override void OnEnable()
    {
        _before = _now = _shown = new Pose(Node.LocalPosition, Node.LocalRotation);
        Physics.Bodies.Add(this);
    }

    protected override void OnDisable() => Physics.Bodies.Remove(this);

    private void FollowNode()
    {
        if (Node.LocalPosition != _shown.Position)
            HoldPosition();
        if (Node.LocalRotation != _shown.Rotation)
            _before.Rotation = _now.Rotation = Node.LocalRotation;
    }

    private void HoldPosition() => _before.Position = _now.Position = _shown.Position = Node.LocalPosition;

    private void Show(Pose pose) => (Node.LocalPosition, Node.LocalRotation) = _shown = pose;

    private Vector3 ToWorld(Vector3 point) => Node.Parent?.LocalToWorld(point) ?? point;

    private record struct Pose(Vector3 Position, Quaternion Rotation)
    {
        // Written so that a body at rest keeps its pose to the last bit.
        public static Pose Between(Pose from, Pose to, float share) =>
            new(
                from.Position + (to.Position - from.Position) * share,
                from.Rotation == to.Rotation ? to.Rotation : Quaternion.Lerp(from.Rotation, to.Rotation, share)
            );
    }
}
