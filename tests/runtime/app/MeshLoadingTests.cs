/*
 * Checks that mesh components load a model when their node becomes active and let go of it when it
 * is hidden. The catalog in the headless world offers one mesh under Path, and Resources.IsLoaded
 * shows whether anyone still holds it. Show builds a view and its loader on one active node.
 */
using Quorrel.Games.Zintar.Runtime;

namespace Dremmick.Tests;

public sealed class MeshLoadingTests : IDisposable
{
    private const string Path = "Skins/Plain";

    private readonly HeadlessWorld _world = new(
        new() { Resources = new ResourceCatalog().Add(Path, () => new Mesh([new Vertex()], [])) }
    );

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_mesh_is_shared_and_stays_loaded_until_its_last_user_is_hidden()
    {
        var (first, second) = (Show(Path), Show(Path));
        Assert.Same(first.Mesh, second.Mesh);

        first.Node.Active = false;
        Assert.Null(first.Mesh);
        Assert.True(Resources.IsLoaded(Path));

        // Changing the path while the mesh is held must not confuse the release: hiding has to
        // free what was loaded under the old path, and only the next activation looks up the new
        // one, which finds nothing.
        second.Node.Get<MeshComponent>()!.PathToModel = "Skins/Missing";
        second.Node.Active = false;
        Assert.False(Resources.IsLoaded(Path));

        second.Node.Active = true;
        Assert.Null(second.Mesh);
    }

    [Fact]
    public void A_skin_announces_each_load_once_it_has_its_mesh()
    {
        // The node starts inactive so that the handler is attached before the first load. Two
        // activations then give two entries, and an announcement sent ahead of the mesh would show
        // up as false.
        var view = new Node("Skin") { Active = false }.Add<MeshView>();
        var loader = view.Node.Add(new SkinnedMeshComponent { PathToModel = Path, SkinnedMeshRenderer = view });
        List<bool> hadMesh = [];
        loader.MeshUpdated += node => hadMesh.Add(node.Get<MeshView>()!.Mesh is not null);

        foreach (var active in (bool[])[true, false, true])
            view.Node.Active = active;

        Assert.Equal([true, true], hadMesh);
    }

    private static MeshView Show(string path)
    {
        var view = new Node("Model").Add<MeshView>();
        view.Node.Add(new MeshComponent { PathToModel = path });
        return view;
    }
}
