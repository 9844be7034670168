namespace Dremmick.Engine;

/// <summary>A shape that grows, turns and moves with its node, and meets others on its node's layer.</summary>
/// <remarks>One without a body is scenery. It may be moved freely, but it meets only bodies.</remarks>
public abstract class Collider : Component
{
    /// <summary>Only reports what enters and leaves it, and stops nothing.</summary>
    public bool IsTrigger { get; init; }

    /// <summary>In the node's own space.</summary>
    public Vector3 Centre { get; init; }

    /// <summary>The body that carries it, known from its first step on.</summary>
    public Body? Body { get; internal set; }

    /// <summary>New each time the collider is switched on, so that its old contacts do not count as going on.</summary>
    internal int Serial { get; private set; }

    internal bool AwaitsPlacing { get; set; }
    internal Hull Hull { get; private set; }
    internal Footprint Footprint { get; private set; }

    // The grid chains its members through these, so that moving between cells allocates nothing.
    internal int Cell { get; set; } = SceneryGrid.Nowhere;
    internal Collider? NextInCell { get; set; }

    internal void Measure()
    {
        Hull = HullAt(Node.LocalToWorld(Centre), Vector3.Abs(Node.WorldScale));
        Footprint = Hull.Footprint;
    }

    protected override void OnEnable() => Serial = Physics.Add(this);

    protected override void OnDisable() => Physics.Remove(this);

    protected internal override void OnMoved()
    {
        if (Body is null && IsRunning)
            Physics.PlaceAgain(this);
    }

    private protected abstract Hull HullAt(Vector3 centre, Vector3 scale);
}

/// <summary>A ball, sized by the largest of its node's three scales. It rides on the nearest body at or above it.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius
    {
        get;
        set
        {
            field = value;
            OnMoved();
        }
    } = 0.5f;

    private protected override Hull HullAt(Vector3 centre, Vector3 scale) =>
        new(centre, Radius * Math.Max(scale.X, Math.Max(scale.Y, scale.Z)), Vector3.Zero, Quaternion.Identity);
}

/// <summary>A box for walls and obstacles. It is always scenery.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; init; } = Vector3.One;

    private protected override Hull HullAt(Vector3 centre, Vector3 scale) =>
        new(centre, Radius: 0, Size * scale / 2, Node.Rotation);
}
