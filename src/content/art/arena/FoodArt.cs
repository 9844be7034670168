namespace Dremmick.Content;

/// <summary>The sweets that lie about the arena.</summary>
public static class FoodArt
{
    public const float Radius = 0.15f;

    private static readonly Color[] Colors = [Palette.Pink, Palette.Blue, Palette.Gold, Palette.Violet, Palette.Orange];

    public static Mesh Mesh { get; } = Mesh.Ball(Vector3.Up * Radius, Radius);

    public static IReadOnlyList<Material> Materials { get; } =
    [.. Colors.Select(color => new Material { Color = color, Gloss = 1.2f })];

    /// <summary>Makes the node a sweet. Its colour comes from its id, and so leaves the game's luck alone.</summary>
    public static MeshView AddTo(Node food) =>
        food.Add(
            new MeshView
            {
                Mesh = Mesh,
                Material = Materials[food.Id % Materials.Count],
                Instanced = true,
                Shadow = Radius * 1.25f,
            }
        );
}
