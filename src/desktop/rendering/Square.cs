namespace Dremmick.Desktop;

/// <summary>The unit square that particles and shadows are drawn on. Unturned, it faces a camera looking along z.</summary>
internal static class Square
{
    public static readonly Mesh Mesh = new(
        [Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1)],
        [0, 1, 2, 0, 2, 3]
    );
    public static readonly Quaternion FacingUp = Quaternion.Euler(90, 0, 0);

    public static Instance Place(Vector3 position, Quaternion rotation, float size, Color tint)
    {
        var toWorld = Matrix4x4.CreateFromQuaternion(rotation) * size;
        toWorld.Translation = position;
        return Instance.At(toWorld, tint);
    }

    private static Vertex Corner(float u, float v) =>
        new(new Vector3(u - 0.5f, 0.5f - v, 0), -Vector3.Forward, new Vector2(u, v));
}
