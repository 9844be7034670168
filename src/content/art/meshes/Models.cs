namespace Dremmick.Content;

/// <summary>Puts meshes into a scene.</summary>
public static class Models
{
    /// <summary>Makes a child that shows a mesh.</summary>
    public static Node AddModel(this Node parent, string name, Mesh mesh, Material? material, float shadow = 0)
    {
        var node = new Node(name, parent) { Layer = parent.Layer };
        node.Add(
            new MeshView
            {
                Mesh = mesh,
                Material = material,
                Shadow = shadow,
            }
        );
        return node;
    }
}
