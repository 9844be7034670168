using Silk.NET.OpenGL;

namespace Dremmick.Desktop;

/// <summary>What one camera sees of a row that lies still, kept on the graphics card from frame to frame.</summary>
/// <remarks>It holds a little more than is in sight, and so lasts until the camera has travelled or the row changes.</remarks>
internal sealed class StillCopies(GL gl) : IDisposable
{
    private const float Margin = 2;

    private Frustum _covered;
    private int? _version;

    public GpuBuffer Bodies { get; } = new(gl, BufferTargetARB.ArrayBuffer);
    public GpuBuffer Shadows { get; } = new(gl, BufferTargetARB.ArrayBuffer);
    public Sphere Bounds { get; private set; }

    public void CatchUp(InstanceRow row, in Frustum frustum, Sighting sighting)
    {
        if (_version == row.Version && _covered.Encloses(frustum))
            return;

        (_version, _covered) = (row.Version, frustum.Grown(Margin));
        sighting.Look(row.Stances, _covered);
        Bodies.Fill(sighting.Bodies);
        Shadows.Fill(sighting.Shadows);
        Bounds = sighting.Bounds;
    }

    public void Dispose()
    {
        Bodies.Dispose();
        Shadows.Dispose();
    }
}
