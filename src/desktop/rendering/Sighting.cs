using System.Runtime.InteropServices;

namespace Dremmick.Desktop;

/// <summary>The copies of a mesh that can be seen, and the shadows that can.</summary>
internal sealed class Sighting
{
    private readonly List<Instance> _bodies = [];
    private readonly List<Instance> _shadows = [];

    public ReadOnlySpan<Instance> Bodies => CollectionsMarshal.AsSpan(_bodies);
    public ReadOnlySpan<Instance> Shadows => CollectionsMarshal.AsSpan(_shadows);

    /// <summary>Around one of the copies, which stands for them all in the order of drawing.</summary>
    public Sphere Bounds { get; private set; }

    public void Look(ReadOnlySpan<Stance> stances, in Frustum frustum)
    {
        _bodies.Clear();
        _shadows.Clear();
        foreach (ref readonly var stance in stances)
        {
            if (GroundShadows.Under(stance, frustum) is { } shadow)
                _shadows.Add(shadow);
            if (!frustum.Touches(stance.Bounds))
                continue;

            _bodies.Add(Instance.At(stance.ToWorld, Color.White));
            Bounds = stance.Bounds;
        }
    }
}
