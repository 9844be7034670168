namespace Dremmick.Playtest;

/// <summary>Reaches into a running game from outside, with or without a window.</summary>
public static class WorldServices
{
    /// <summary>A service of the active scene or the project, or an outside one.</summary>
    public static T Resolve<T>(this World world)
        where T : notnull
    {
        world.MakeCurrent();
        var scene = Scenes.Active.Roots.Select(root => root.Get<SceneContainer>()).OfType<SceneContainer>();
        return (scene.FirstOrDefault()?.Container ?? ProjectContainer.Current!).Resolve<T>();
    }
}
