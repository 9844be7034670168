namespace Dremmick.Engine;

/// <summary>A scene's name, and the code that makes its nodes.</summary>
public sealed record SceneDefinition(string Name, Action Build);

/// <summary>The nodes that are loaded and unloaded together.</summary>
public sealed class Scene(string name)
{
    /// <summary>Raised when the scene has been disabled and nothing of it is destroyed yet.</summary>
    public event Action<Scene>? Ending;

    public string Name => name;
    public IReadOnlyList<Node> Roots => RootList;

    internal List<Node> RootList { get; } = [];

    public IEnumerable<Node> Nodes() => RootList.SelectMany(root => root.Branch());

    internal void Disable()
    {
        foreach (var root in RootList.ToArray())
            root.Active = false;
    }

    internal void Destroy()
    {
        Guard.Raise(Ending, this);
        while (RootList.Count > 0)
            RootList[0].End();
    }
}
