namespace Dremmick.Engine;

/// <summary>The rectangle of ground under a shape: the quick test that rules most pairs out.</summary>
internal readonly record struct Footprint(Vector2 Min, Vector2 Max)
{
    public static Footprint None => new(new Vector2(float.MaxValue), new Vector2(float.MinValue));

    public Footprint With(Footprint other) => new(Vector2.MinNative(Min, other.Min), Vector2.MaxNative(Max, other.Max));

    public Footprint Shifted(Vector3 offset) => new(Min + offset.Ground, Max + offset.Ground);

    public bool Overlaps(in Footprint other) =>
        Min.X <= other.Max.X && other.Min.X <= Max.X && Min.Y <= other.Max.Y && other.Min.Y <= Max.Y;
}
