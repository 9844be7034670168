namespace Dremmick.Engine;

/// <summary>Where about its node a particle is born, and which way it leaves.</summary>
public sealed class EmitterShape
{
    private readonly float _radius;
    private readonly float _lowest;
    private readonly float _highest;
    private readonly bool _filled;

    // Every shape is a band of directions between two heights on the unit sphere.
    private EmitterShape(float radius, float lowest, float highest, bool filled = true) =>
        (_radius, _lowest, _highest, _filled) = (radius, lowest, highest, filled);

    public static EmitterShape Point { get; } = Sphere(0);

    public static EmitterShape Sphere(float radius) => new(radius, -1, 1);

    /// <summary>The upper half of a sphere.</summary>
    public static EmitterShape Hemisphere(float radius) => new(radius, 0, 1);

    /// <summary>The rim of a level circle, which particles leave outward.</summary>
    public static EmitterShape Ring(float radius) => new(radius, 0, 0, filled: false);

    /// <summary>Upward, leaning by at most so many degrees.</summary>
    public static EmitterShape Cone(float degrees, float radius = 0) => new(radius, float.CosPi(degrees / 180), 1);

    internal Ray Draw(RandomSource random)
    {
        var height = random.Range(_lowest, _highest);
        var (sin, cos) = MathF.SinCos(random.Range(0, MathF.Tau));
        var width = MathF.Sqrt(1 - height * height);
        var direction = new Vector3(cos * width, height, sin * width);
        return new Ray(direction * _radius * (_filled ? MathF.Sqrt(random.Value()) : 1), direction);
    }
}
