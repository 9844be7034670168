/*
 * Looks up components and children of a node and ends in RuntimeUtils.LogAndCrash when a required
 * one is absent. Public methods pass the receiver through Present, directly or by way of
 * RequireChild, before they search. A failed search for one component goes to Missing, and an
 * empty result for many goes to AtLeastOne. GetComponentsInDirectChildren is the lenient one and
 * may return an empty list.
 */
namespace Quorrel.Games.Zintar.QuorrelKit.Scripts.Utilities;

/// <summary>Lookups for which finding nothing means that the scene was built wrongly, which ends the process.</summary>
public static class SceneObjectExtensions
{
    /// <summary>
    /// The receiver is nullable because an extension call on null still enters the method, where
    /// Present can report it.
    /// </summary>
    extension(Node? node)
    {
        public T RequireComponent<T>()
            where T : class => Present(node).Get<T>() ?? throw Missing<T>("in", node!);

        public T[] RequireComponents<T>() => AtLeastOne(Present(node).GetAll<T>(), "in", node!);

        public T RequireComponentInParent<T>()
            where T : class => Present(node).GetInParents<T>() ?? throw Missing<T>("in parent of", node!);

        // Takes the first match in the order GetInBranch yields them; further matches are ignored.
        public T RequireComponentInChildren<T>(bool includeInactive = false)
            where T : class =>
            Present(node).GetInBranch<T>(includeInactive).FirstOrDefault() ?? throw Missing<T>("in children of", node!);

        public T[] RequireComponentsInChildren<T>(bool includeInactive = false) =>
            AtLeastOne(Present(node).GetInBranch<T>(includeInactive), "in children of", node!);

        /// <param name="name">A child's name, or a path to a descendant.</param>
        public Node RequireChild(string name) =>
            Present(node, "Transform").Find(name)
            ?? throw RuntimeUtils.LogAndCrash($"{name} is not child in \"{node!.Name}\".");

        // ElementAtOrDefault gives null for a negative index as well as one past the end: with
        // three children, 0 to 2 succeed while -1 and 3 crash.
        public Node RequireChild(int index) =>
            Present(node, "Transform").Children.ElementAtOrDefault(index)
            ?? throw RuntimeUtils.LogAndCrash($"Child with index {index} is not present in {node!.Name}.");

        // Leaves the null check to RequireChild, so a null node is reported here as "Transform",
        // not as "Scene object".
        public T RequireChildAndComponent<T>(string name)
            where T : class => node.RequireChild(name).RequireComponent<T>();

        public T RequireChildAndComponent<T>(int index)
            where T : class => Present(node).RequireChild(index).RequireComponent<T>();

        public void SetLayerToObjAndChildren(int layer)
        {
            foreach (var member in Present(node).Branch())
                member.Layer = layer;
        }

        // Looks one level down and takes at most one component per child; OfType drops the nulls
        // of children that have none.
        public List<T> GetComponentsInDirectChildren<T>()
            where T : class => [.. Present(node).Children.Select(child => child.Get<T>()).OfType<T>()];
    }

    /// <summary>
    /// A node that is gone counts as null and gets the same message.
    /// </summary>
    private static Node Present(Node? node, string role = "Scene object") =>
        node is { IsGone: false } ? node : throw RuntimeUtils.LogAndCrash($"{role} is null.");

    /// <summary>
    /// Returns the exception so that callers can write throw on the right of ??, which runs after
    /// Present has accepted the node; hence their node! is sound.
    /// </summary>
    private static Exception Missing<T>(string where, Node node) =>
        RuntimeUtils.LogAndCrash($"{typeof(T).FullName} is not present {where} \"{node.Name}\".");

    /// <summary>
    /// Copies the sequence once, so the array that is checked is the one returned.
    /// </summary>
    private static T[] AtLeastOne<T>(IEnumerable<T> components, string where, Node node) =>
        components.ToArray() is { Length: > 0 } found
            ? found
            : throw RuntimeUtils.LogAndCrash($"There is no one {typeof(T).FullName} {where} \"{node.Name}\".");
}
