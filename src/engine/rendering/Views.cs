namespace Dremmick.Engine;

/// <summary>Something that cameras draw.</summary>
public abstract class View : Component
{
    public Material? Material
    {
        get;
        set
        {
            field = value;
            OnChanged();
        }
    }

    private protected virtual void OnChanged() { }
}

/// <summary>Draws a mesh where its node is.</summary>
public sealed class MeshView : View
{
    public const float FullWeight = 100;
    public const int BlendShapes = 4;

    private Vector4 _weights = Vector4.Zero;
    private Action<bool>? _visibilityChanged;

    /// <summary>Raised when the mesh enters or leaves the main camera's sight. Only watched views are tested.</summary>
    public event Action<bool> VisibilityChanged
    {
        add
        {
            if (_visibilityChanged is null)
                World.Current.Stage.Watched.Add(this);
            _visibilityChanged += value;
        }
        remove
        {
            _visibilityChanged -= value;
            if (_visibilityChanged is null)
                World.Current.Stage.Watched.Remove(this);
        }
    }

    public Mesh? Mesh
    {
        get;
        set
        {
            field = value;
            OnChanged();
        }
    }

    /// <summary>The radius, at scale 1, of the soft shadow on the ground under it; 0 for none.</summary>
    public float Shadow { get; init; }

    /// <summary>One of many copies that mostly lie still, drawn together and without blend shapes.</summary>
    public bool Instanced { get; init; }

    /// <summary>Known only while somebody listens to <see cref="VisibilityChanged"/>.</summary>
    public bool IsVisible { get; private set; }

    /// <summary>The weights of all blend shapes, each from 0 to 1.</summary>
    public Vector4 BlendShares => _weights / FullWeight;

    public Sphere WorldBounds
    {
        get
        {
            var (centre, radius) = Mesh?.Bounds ?? default;
            var scale = Vector3.Abs(Node.WorldScale);
            return new Sphere(Node.LocalToWorld(centre), radius * Math.Max(scale.X, Math.Max(scale.Y, scale.Z)));
        }
    }

    public Stance Stance => new(Node.ToWorld, WorldBounds, Shadow * MathF.Abs(Node.WorldScale.X));

    internal Seat Seat { get; set; }

    public float GetBlendWeight(int shape) => _weights[shape];

    public void SetBlendWeight(int shape, float weight) => _weights[shape] = Math.Clamp(weight, 0, FullWeight);

    internal void SetVisible(bool visible)
    {
        if (visible == IsVisible)
            return;

        IsVisible = visible;
        Guard.Raise(_visibilityChanged, visible);
    }

    protected override void OnEnable()
    {
        if (Instanced)
            OnChanged();
        else
            World.Current.Stage.Meshes.Add(this);
    }

    protected override void OnDisable()
    {
        if (Instanced)
            World.Current.Stage.Batches.Review(this);
        else
            World.Current.Stage.Meshes.Remove(this);
        SetVisible(false);
    }

    protected internal override void OnMoved() => OnChanged();

    private protected override void OnChanged()
    {
        if (Instanced && IsRunning)
            World.Current.Stage.Batches.Review(this);
    }
}

/// <summary>One particle as it is drawn, in world space.</summary>
/// <param name="Size">The side of its square, or the scale of its mesh.</param>
/// <param name="Color">Multiplies the material's colour.</param>
public record struct Particle(Vector3 Position, float Size, float Degrees, Color Color);

public enum ParticleFacing
{
    Camera,
    Ground,
}

/// <summary>Draws an emitter's particles, as textured squares or as copies of a mesh.</summary>
public sealed class ParticleView : View
{
    private ParticleEmitter? _emitter;

    public ParticleFacing Facing { get; init; }
    public Mesh? Mesh { get; init; }

    /// <summary>Worked out by the emitter on this node at every asking, so ask once for a drawing.</summary>
    public List<Particle> Particles
    {
        get
        {
            (_emitter ??= Node.Get<ParticleEmitter>())?.Describe(field);
            return field;
        }
    } = [];

    protected override void OnEnable() => World.Current.Stage.Particles.Add(this);

    protected override void OnDisable() => World.Current.Stage.Particles.Remove(this);
}
