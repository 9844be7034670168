namespace Dremmick.Engine;

/// <summary>The active scene, the nodes that outlive scenes, and the changes that wait for the end of the frame.</summary>
public sealed class SceneGraph(IReadOnlyList<SceneDefinition> definitions)
{
    private readonly Queue<Node> _condemned = [];
    private readonly Queue<Component> _unwoken = [];
    private readonly Scene _kept = new("Kept");
    private SceneDefinition? _next;
    private int _assemblies;
    private int _lastId;

    public event Action<Scene>? Loaded;

    public Scene Active { get; private set; } = new("Empty");

    /// <summary>Replaces the active scene at the end of the frame.</summary>
    public void Load(int index) => _next = definitions[index];

    /// <summary>Makes the node a root that survives every scene change.</summary>
    public void Keep(Node node) => node.MoveTo(null, _kept);

    /// <summary>Every node, kept ones first. It walks the whole world: not for use in a frame.</summary>
    public IEnumerable<Node> Nodes() => _kept.Nodes().Concat(Active.Nodes());

    public Node? Find(string name) => Nodes().FirstOrDefault(node => node.IsActiveInScene && node.Name == name);

    public Node? FindTagged(string tag) => Nodes().FirstOrDefault(node => node.IsActiveInScene && node.Tag == tag);

    /// <summary>Builds something whose components wake only when all of it stands, in the order they were added.</summary>
    public T Assemble<T>(Func<T> build)
    {
        _assemblies++;
        try
        {
            return build();
        }
        finally
        {
            if (--_assemblies == 0)
                WakeAll();
        }
    }

    internal int NextId() => ++_lastId;

    internal bool Postpones(Component component)
    {
        if (_assemblies > 0)
            _unwoken.Enqueue(component);
        return _assemblies > 0;
    }

    internal void Condemn(Node node) => _condemned.Enqueue(node);

    internal void Settle()
    {
        while (_condemned.TryDequeue(out var node))
            node.End();

        if (_next is not null)
            ChangeTo(_next);
    }

    // The kept nodes stay awake for the active scene's last steps, which may still call on them.
    internal void DisableActive() => Active.Disable();

    internal void DestroyAll()
    {
        Active.Destroy();
        _kept.Disable();
        _kept.Destroy();
    }

    private void ChangeTo(SceneDefinition definition)
    {
        _next = null;
        Active.Disable();
        Active.Destroy();
        Active = new Scene(definition.Name);
        Assemble(() =>
        {
            Guard.Run(definition.Build);
            return Active;
        });
        Guard.Raise(Loaded, Active);
    }

    private void WakeAll()
    {
        while (_unwoken.TryDequeue(out var component))
            component.Refresh();
    }
}
