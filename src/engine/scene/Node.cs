namespace Dremmick.Engine;

/// <summary>An object of the scene: a name, a place among its relatives, and the components that make it something.</summary>
public partial class Node
{
    private static readonly List<Node> NoChildren = [];

    private readonly List<Component> _components = [];
    private List<Node> _children = NoChildren;
    private Scene? _scene;
    private bool _active = true;

    /// <param name="parent">Without one, the node is a root of the active scene.</param>
    public Node(string name, Node? parent = null)
    {
        Name = name;
        Id = Scenes.NextId();
        Attach(parent, Scenes.Active);
        IsActiveInScene = parent?.IsActiveInScene ?? true;
    }

    /// <summary>Unique in its world, and never used again.</summary>
    public int Id { get; }

    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>From 0 to 31. Decides what the node collides with and which cameras see it.</summary>
    public int Layer { get; set; }

    public Node? Parent { get; private set; }
    public Scene Scene => Parent?.Scene ?? _scene!;

    /// <remarks>Walk it by index in a frame: <c>foreach</c> over the interface allocates.</remarks>
    public IReadOnlyList<Node> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The node's own switch; see <see cref="IsActiveInScene"/>.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            _active = value;
            RefreshActivity();
        }
    }

    /// <summary>The node and all its ancestors are active.</summary>
    public bool IsActiveInScene { get; private set; }

    public bool IsGone { get; private set; }

    /// <summary>Its tweens are chained from here, so that stopping them need not search all the others.</summary>
    internal Playback? FirstTween { get; set; }

    public T Add<T>(T component)
        where T : Component
    {
        component.Node = this;
        _components.Add(component);
        component.Refresh();
        return component;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Moves the node under another, or with none to the root of its scene. It keeps its place in the world.</summary>
    public void SetParent(Node? parent)
    {
        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        MoveTo(parent, Scene);

        Position = position;
        Rotation = rotation;
        LocalScale = scale / (parent?.WorldScale ?? Vector3.One);
    }

    /// <summary>Makes the node the last of its siblings, which on a canvas is the one drawn on top.</summary>
    public void BringToFront()
    {
        if (Siblings.Remove(this))
            Siblings.Add(this);
    }

    /// <summary>Destroys the node and everything under it at the end of the frame. Asking twice is harmless.</summary>
    public void Destroy() => Scenes.Condemn(this);

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void MoveTo(Node? parent, Scene scene)
    {
        if (IsGone)
            return;

        Siblings.Remove(this);
        Attach(parent, scene);
        Moved();
        RefreshActivity();
    }

    internal void End()
    {
        if (IsGone)
            return;

        // Switched off first: a component that hears of it may still move the node.
        Active = false;
        Siblings.Remove(this);
        EndBranch();
    }

    private List<Node> Siblings => Parent?._children ?? _scene!.RootList;

    private void Attach(Node? parent, Scene scene)
    {
        Parent = parent;
        _scene = scene;
        if (parent?._children == NoChildren)
            parent._children = [];
        Siblings.Add(this);
    }

    // By index throughout: a component that wakes may add to either list.
    private void RefreshActivity()
    {
        var active = _active && !IsGone && (Parent?.IsActiveInScene ?? true);
        if (active == IsActiveInScene)
            return;

        IsActiveInScene = active;
        for (var i = 0; i < _components.Count; i++)
            _components[i].Refresh();
        for (var i = 0; i < _children.Count; i++)
        {
            var child = _children[i];
            child.RefreshActivity();

            // It has changed places, so start over. Those that are up to date return at once.
            if (i >= _children.Count || _children[i] != child)
                i = -1;
        }
    }

    private void EndBranch()
    {
        IsGone = true;
        for (var i = 0; i < _components.Count; i++)
            _components[i].End();
        for (var i = 0; i < _children.Count; i++)
            _children[i].EndBranch();
    }
}
