using System.Runtime.CompilerServices;

namespace Dremmick.Engine;

/// <summary>The space that a camera sees, as six planes facing inwards.</summary>
public readonly struct Frustum
{
    private readonly InlineArray6<Plane> _planes;

    public Frustum(Matrix4x4 worldToClip)
    {
        var columns = Matrix4x4.Transpose(worldToClip);
        var (x, y, z, w) = (columns.X, columns.Y, columns.Z, columns.W);
        ReadOnlySpan<Vector4> sides = [w + x, w - x, w + y, w - y, z, w - z];
        for (var i = 0; i < sides.Length; i++)
            _planes[i] = Plane.Normalize(new Plane(sides[i]));
    }

    public bool Touches(Sphere sphere)
    {
        foreach (var plane in _planes)
        {
            if (Plane.DotCoordinate(plane, sphere.Centre) < -sphere.Radius)
                return false;
        }

        return true;
    }
}
