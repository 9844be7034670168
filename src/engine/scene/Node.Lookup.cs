namespace Dremmick.Engine;

// Finding components and relatives.
public partial class Node
{
    /// <summary>The node's first component that is a <typeparamref name="T"/>, enabled or not.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (!component.IsGone && component is T found)
                return found;
        }

        return null;
    }

    public IEnumerable<T> GetAll<T>() => _components.Where(component => !component.IsGone).OfType<T>();

    /// <summary>Looks on the node itself first.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The components of the node and everything under it, depth first.</summary>
    public IEnumerable<T> GetInBranch<T>(bool includeInactive = false) =>
        Branch().Where(node => includeInactive || node.IsActiveInScene).SelectMany(node => node.GetAll<T>());

    /// <summary>The node and everything under it, depth first.</summary>
    public IEnumerable<Node> Branch()
    {
        var waiting = new Stack<Node>([this]);
        while (waiting.TryPop(out var node))
        {
            yield return node;
            for (var i = node._children.Count - 1; i >= 0; i--)
                waiting.Push(node._children[i]);
        }
    }

    /// <summary>A child by name, or a descendant by a path such as "Panel/Title".</summary>
    public Node? Find(string path) =>
        path.Split('/').Aggregate((Node?)this, (node, name) => node?._children.Find(child => child.Name == name));
}
