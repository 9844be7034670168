namespace Dremmick.Engine;

/// <summary>A recipe for an object made many times. It builds under a fresh root and returns its references.</summary>
public sealed class Template<T>(string name, Func<Node, T> build)
{
    public T Spawn(Node? parent = null) => Scenes.Assemble(() => build(new Node(name, parent)));
}
