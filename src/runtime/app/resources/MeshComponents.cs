using Quorrel.Games.Zintar.QuorrelKit.Scripts.Utilities;

namespace Quorrel.Games.Zintar.Runtime;

/// <summary>A component that names its mesh by a resource path.</summary>
public interface IPathToModel
{
    Component Component { get; }
    string PathToModel { get; set; }
}

/// <summary>Gives a view its mesh while it is enabled, so that what is hidden takes no memory.</summary>
public abstract class MeshLoaderComponent : Component, IPathToModel
{
    private string _loadedPath = "";

    public required string PathToModel { get; set; }

    Component IPathToModel.Component => this;

    protected abstract MeshView View { get; }

    protected override void OnEnable()
    {
        _loadedPath = PathToModel;
        View.Mesh = Resources.Load<Mesh>(_loadedPath);
        MeshRefCounterImpl.IncrementStatic(_loadedPath);
    }

    // The path may have been changed meanwhile, and it is the old one that was counted.
    protected override void OnDisable()
    {
        MeshRefCounterImpl.DecrementStatic(View.Mesh, _loadedPath);
        View.Mesh = null;
    }
}

/// <summary>Loads the mesh of the view on its own node.</summary>
public sealed class MeshComponent : MeshLoaderComponent
{
    private MeshView _view = null!;

    protected override MeshView View => _view;

    protected override void OnCreate() => _view = Node.RequireComponent<MeshView>();
}

/// <summary>Loads the mesh of an animated view and announces it, so that whatever animates it can bind again.</summary>
public sealed class SkinnedMeshComponent : MeshLoaderComponent
{
    public event Action<Node>? MeshUpdated;

    public required MeshView SkinnedMeshRenderer { get; init; }

    protected override MeshView View => SkinnedMeshRenderer;

    protected override void OnEnable()
    {
        base.OnEnable();
        MeshUpdated?.Invoke(Node);
    }
}
