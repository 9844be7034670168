using System.Runtime.CompilerServices;

namespace Dremmick.Engine;

/// <summary>The space that a camera sees, as six planes facing inwards.</summary>
public readonly struct Frustum
{
    private const int Sides = 6;

    private readonly InlineArray6<Plane> _planes;

    public Frustum(Matrix4x4 worldToClip)
    {
        var columns = Matrix4x4.Transpose(worldToClip);
        var (x, y, z, w) = (columns.X, columns.Y, columns.Z, columns.W);
        ReadOnlySpan<Vector4> sides = [w + x, w - x, w + y, w - y, z, w - z];
        for (var i = 0; i < Sides; i++)
            _planes[i] = Plane.Normalize(new Plane(sides[i]));
    }

    private Frustum(InlineArray6<Plane> planes) => _planes = planes;

    /// <summary>With every side moved outwards.</summary>
    public Frustum Grown(float margin)
    {
        var planes = _planes;
        foreach (ref var plane in planes)
            plane.D += margin;
        return new Frustum(planes);
    }

    /// <summary>Errs towards no: only a frustum that faces the same way is ever said to be inside.</summary>
    public bool Encloses(in Frustum other)
    {
        for (var i = 0; i < Sides; i++)
        {
            if (_planes[i].Normal != other._planes[i].Normal || _planes[i].D < other._planes[i].D)
                return false;
        }

        return true;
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
