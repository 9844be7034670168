namespace Quorrel.Games.Zintar.Runtime;

/// <summary>Keeps a mesh loaded for as long as anything shows it.</summary>
public interface MeshRefCounter
{
    void Increment(string resourcePath);

    void Decrement(Mesh? mesh, string resourcePath);
}

/// <summary>Every instance counts in the world's one table of meshes.</summary>
public sealed class MeshRefCounterImpl : MeshRefCounter
{
    private static ReferenceCounts<Mesh> References => ReferenceCounts<Mesh>.Shared;

    public static void IncrementStatic(string resourcePath) => References.Increment(resourcePath);

    public static void DecrementStatic(Mesh? mesh, string resourcePath) => References.Decrement(mesh, resourcePath);

    public static void Purge() => References.Purge();

    public void Increment(string resourcePath) => IncrementStatic(resourcePath);

    public void Decrement(Mesh? mesh, string resourcePath) => DecrementStatic(mesh, resourcePath);
}
