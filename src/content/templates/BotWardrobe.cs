using Quorrel.Games.Zintar.Runtime;

namespace Dremmick.Content;

/// <summary>Keeps the bots' meshes loaded while nobody wears them, so that no bot is modelled in mid-round.</summary>
public sealed class BotWardrobe : Component
{
    private readonly Dictionary<string, Mesh?> _meshes = [];

    protected override void OnCreate()
    {
        foreach (var skin in Skins.All.Take(Skins.BotCount))
        {
            _meshes.Add(skin.MeshPath, Resources.Load<Mesh>(skin.MeshPath));
            MeshRefCounterImpl.IncrementStatic(skin.MeshPath);
        }
    }

    protected override void OnDestroy()
    {
        foreach (var (path, mesh) in _meshes)
            MeshRefCounterImpl.DecrementStatic(mesh, path);
    }
}
