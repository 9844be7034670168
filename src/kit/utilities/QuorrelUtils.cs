namespace Quorrel.Games.Zintar.QuorrelKit.Scripts.Utilities;

/// <summary>Lookups among the roots of the active scene. None looks below them.</summary>
public static class QuorrelUtils
{
    public static Node? FindObjectOnRootObjects(string name) =>
        Scenes.Active.Roots.FirstOrDefault(root => root.Name == name);

    public static T? FindComponentOnRootObjects<T>()
        where T : class => Scenes.Active.Roots.SelectMany(root => root.GetAll<T>()).FirstOrDefault();
}
