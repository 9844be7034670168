using System.Collections.Concurrent;

namespace Dremmick.Content;

/// <summary>A model that comes in a few sizes or colours. Each is built once, and shared by every world.</summary>
public sealed class MeshShelf<TKind>(Func<TKind, Shape> model)
    where TKind : notnull
{
    private readonly ConcurrentDictionary<TKind, Mesh> _meshes = [];

    public Mesh this[TKind kind] => _meshes.GetOrAdd(kind, static (kind, model) => model(kind).ToMesh(), model);
}
