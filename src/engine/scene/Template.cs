namespace Dremmick.Engine;

/// <summary>A recipe for an object made many times. It builds under a fresh root and returns its references.</summary>
public sealed class Template<T>
{
    private readonly Func<Node?, T> _make;

    public Template(string name, Func<Node, T> build)
        : this(parent => build(new Node(name, parent))) { }

    /// <param name="make">Makes its own root, under the parent that it is given.</param>
    public Template(Func<Node?, T> make) => _make = make;

    public T Spawn(Node? parent = null) => Scenes.Assemble(() => _make(parent));
}

public static class Template
{
    /// <summary>A recipe for a piece of a screen: its root is a <see cref="UiNode"/>.</summary>
    public static Template<T> Ui<T>(string name, Func<UiNode, T> build) =>
        new(parent => build(new UiNode(name, parent)));
}
