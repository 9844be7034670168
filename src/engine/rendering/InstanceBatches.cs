using System.Runtime.InteropServices;

namespace Dremmick.Engine;

/// <summary>Where a mesh is drawn, the sphere around it there, and the radius of its shadow.</summary>
public readonly record struct Stance(Matrix4x4 ToWorld, Sphere Bounds, float Shadow);

/// <summary>An instanced view's place, the frame it took that in, and whether it is waiting to be brought up to date.</summary>
internal readonly record struct Seat(InstanceRow? Row, int Index, int Since, bool UnderReview = false);

/// <summary>Instanced views, packed for drawing in one go.</summary>
public sealed class InstanceRow
{
    private readonly List<MeshView> _views = [];
    private readonly List<Stance> _stances = [];

    public ReadOnlySpan<Stance> Stances => CollectionsMarshal.AsSpan(_stances);

    /// <summary>Changes whenever the stances do.</summary>
    public int Version { get; private set; }

    internal ReadOnlySpan<MeshView> Views => CollectionsMarshal.AsSpan(_views);

    internal void Reserve(int views)
    {
        _views.EnsureCapacity(views);
        _stances.EnsureCapacity(views);
    }

    internal void Add(MeshView view)
    {
        view.Seat = new Seat(this, _views.Count, Time.Frame);
        _views.Add(view);
        _stances.Add(view.Stance);
        Version++;
    }

    // The last member takes the vacant seat, so that nobody else has to move.
    internal void RemoveAt(int index)
    {
        var last = _views[^1];
        last.Seat = last.Seat with { Index = index };
        (_views[index], _stances[index]) = (last, _stances[^1]);
        _views.RemoveAt(_views.Count - 1);
        _stances.RemoveAt(_stances.Count - 1);
        Version++;
    }
}

/// <summary>The instanced views that share a mesh, a material and a layer.</summary>
/// <remarks>Those that move are kept apart, so that a renderer can leave the others where it put them.</remarks>
public sealed class InstanceBatch(Mesh mesh, Material material, int layer)
{
    private const int FramesToRest = 10;

    public Mesh Mesh => mesh;
    public Material Material => material;
    public int Layer => layer;
    public InstanceRow Moving { get; } = new();
    public InstanceRow Still { get; } = new();

    internal bool IsEmpty => Moving.Stances.IsEmpty && Still.Stances.IsEmpty;

    // Room is made now, so that coming to rest allocates nothing.
    internal void Admit(MeshView view)
    {
        Moving.Add(view);
        Still.Reserve(Still.Stances.Length + Moving.Stances.Length);
    }

    internal void LayToRest()
    {
        for (var i = Moving.Views.Length - 1; i >= 0; i--)
        {
            var view = Moving.Views[i];
            if (Time.Frame - view.Seat.Since < FramesToRest)
                continue;

            Moving.RemoveAt(i);
            Still.Add(view);
        }
    }
}

/// <summary>Sorts instanced views into batches. A view that lies still is not looked at.</summary>
public sealed class InstanceBatches
{
    private readonly List<InstanceBatch> _batches = [];
    private readonly List<MeshView> _changed = [];

    public ReadOnlySpan<InstanceBatch> All => CollectionsMarshal.AsSpan(_batches);

    /// <summary>Catches up with the views that moved, stopped, came, went, or changed mesh or material.</summary>
    public void Update()
    {
        foreach (var view in _changed)
        {
            view.Seat.Row?.RemoveAt(view.Seat.Index);
            view.Seat = default;
            if (view is { IsRunning: true, Mesh: { } mesh, Material: { } material })
                BatchFor(mesh, material, view.Node.Layer).Admit(view);
        }

        _changed.Clear();
        foreach (var batch in _batches)
            batch.LayToRest();
    }

    internal void Review(MeshView view)
    {
        if (view.Seat.UnderReview)
            return;

        view.Seat = view.Seat with { UnderReview = true };
        _changed.Add(view);
    }

    private InstanceBatch BatchFor(Mesh mesh, Material material, int layer)
    {
        foreach (var batch in _batches)
        {
            if (batch.Mesh == mesh && batch.Material == material && batch.Layer == layer)
                return batch;
        }

        // Only now, so that a batch which empties and fills again keeps its memory.
        _batches.RemoveAll(static batch => batch.IsEmpty);
        _batches.Add(new InstanceBatch(mesh, material, layer));
        return _batches[^1];
    }
}
