namespace Dremmick.Content;

/// <summary>The whole game as a world needs it, the same in the window and without one.</summary>
public static class DremmickGame
{
    /// <summary>The game opens on the first.</summary>
    public static IReadOnlyList<SceneDefinition> Scenes { get; } = [new("Opening", OpeningScene.Build)];

    public static ResourceCatalog Resources { get; } = new();
}
