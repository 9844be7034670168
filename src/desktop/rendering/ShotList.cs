using System.Runtime.InteropServices;

namespace Dremmick.Desktop;

/// <summary>The order of drawing.</summary>
internal enum Pass
{
    /// <summary>A ground or a sky, under a software renderer: its threads fill it while the rest is being set up.</summary>
    Backdrop,
    Solid,
    Shadows,
    OnGround,
    Transparent,
}

/// <summary>Copies of one mesh in one material, drawn in one call.</summary>
internal readonly record struct Shot(Mesh Mesh, Material Material, Pass Pass, float Distance, Vector4 BlendShares)
    : IComparable<Shot>
{
    public int First { get; init; }
    public int Count { get; init; }

    /// <summary>Holds its copies if they are on the graphics card already.</summary>
    public GpuBuffer? Kept { get; init; }

    // Near solids first, which spares shading what they hide; far glass first, which is how it blends.
    public int CompareTo(Shot other) => Order.CompareTo(other.Order);

    private (int, float, int) Order => ((int)Pass, Pass <= Pass.Solid ? Distance : -Distance, First);
}

/// <summary>What one camera sees of the stage, in the order to draw it.</summary>
internal sealed class ShotList(Gpu gpu)
{
    private const float SmallestBackdrop = 200;

    private readonly List<Shot> _shots = [];
    private readonly List<Instance> _instances = [];
    private readonly List<Instance> _movingShadows = [];
    private readonly GroundShadows _shadows = new();
    private readonly Sighting _sighting = new();
    private Frustum _frustum;
    private Vector3 _eye;
    private int _taken;

    public ReadOnlySpan<Shot> Shots => CollectionsMarshal.AsSpan(_shots);

    private Shot ShadowShot => new(Square.Mesh, _shadows.Material, Pass.Shadows, 0, Vector4.Zero);

    public ReadOnlySpan<Instance> InstancesOf(in Shot shot) =>
        CollectionsMarshal.AsSpan(_instances).Slice(shot.First, shot.Count);

    public void Gather(Stage stage, Camera camera)
    {
        _shots.Clear();
        _instances.Clear();
        _movingShadows.Clear();
        _shadows.Material.Color = stage.ShadowColor;
        (_frustum, _eye, _taken) = (camera.Frustum, camera.Node.Position, 0);

        foreach (var view in stage.Meshes)
        {
            if (view is { Mesh: { } mesh, Material: { } material } && camera.Draws(view.Node))
                AddMeshes(mesh, material, [view.Stance], view.BlendShares);
        }

        stage.Batches.Update();
        foreach (var batch in stage.Batches.All)
        {
            if (!camera.Draws(batch.Layer))
                continue;

            AddMeshes(batch.Mesh, batch.Material, batch.Moving.Stances, Vector4.Zero);
            AddStill(batch, gpu.StillRows[(batch.Still, camera)]);
        }

        foreach (var view in stage.Particles)
        {
            if (view is { Material: { } material } && camera.Draws(view.Node))
                AddParticles(view, material, camera.Node.Rotation);
        }

        _instances.AddRange(_movingShadows);
        Take(ShadowShot);
        _shots.Sort(static (a, b) => a.CompareTo(b));
    }

    private static Pass PassOf(Material material) => material.Transparent ? Pass.Transparent : Pass.Solid;

    private void AddMeshes(Mesh mesh, Material material, ReadOnlySpan<Stance> stances, Vector4 blendShares)
    {
        _sighting.Look(stances, _frustum);
        _instances.AddRange(_sighting.Bodies);
        _movingShadows.AddRange(_sighting.Shadows);
        var isBackdrop = gpu.IsSoftware && !material.Transparent && _sighting.Bounds.Radius > SmallestBackdrop;
        var pass = isBackdrop ? Pass.Backdrop : PassOf(material);
        Take(new Shot(mesh, material, pass, DistanceTo(_sighting.Bounds, material), blendShares));
    }

    private void AddStill(InstanceBatch batch, StillCopies copies)
    {
        copies.CatchUp(batch.Still, _frustum, _sighting);
        var distance = DistanceTo(copies.Bounds, batch.Material);
        Take(new Shot(batch.Mesh, batch.Material, PassOf(batch.Material), distance, Vector4.Zero), copies.Bodies);
        Take(ShadowShot, copies.Shadows);
    }

    // A solid counts by its far side, so that a ground or a sky comes after what stands before it.
    private float DistanceTo(Sphere bounds, Material material) =>
        Vector3.Distance(_eye, bounds.Centre) + (material.Transparent ? 0 : bounds.Radius);

    private void AddParticles(ParticleView view, Material material, Quaternion cameraRotation)
    {
        var particles = view.Particles;
        if (particles.Count == 0)
            return;

        var mesh = view.Mesh ?? Square.Mesh;
        var reach = mesh.Bounds.Centre.Length() + mesh.Bounds.Radius;
        var onGround = view is { Facing: ParticleFacing.Ground, Mesh: null };
        var facing = onGround ? Square.FacingUp : cameraRotation;
        foreach (var (position, size, degrees, color) in particles)
        {
            if (!_frustum.Touches(new Sphere(position, reach * size)))
                continue;

            var turn = view.Mesh is null ? facing * Quaternion.Euler(0, 0, degrees) : Quaternion.Euler(0, degrees, 0);
            _instances.Add(Square.Place(position, turn, size, color));
        }

        var pass = onGround ? Pass.OnGround : PassOf(material);
        Take(new Shot(mesh, material, pass, Vector3.Distance(_eye, particles[0].Position), Vector4.Zero));
    }

    /// <summary>Makes a shot of the instances added since the last one, if there are any.</summary>
    private void Take(Shot shot)
    {
        if (_instances.Count > _taken)
            _shots.Add(shot with { First = _taken, Count = _instances.Count - _taken });
        _taken = _instances.Count;
    }

    private void Take(Shot shot, GpuBuffer kept)
    {
        if (kept.Count > 0)
            _shots.Add(shot with { First = _taken, Count = kept.Count, Kept = kept });
    }
}
