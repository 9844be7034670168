/*
 * Finds a skin's animator by the skin's id, and rebinds it when the skin's mesh is updated.
 * Initialize fills the map and subscribes a handler for each skin, so GetById gives null before it
 * and again after Dispose, which unsubscribes and empties the map.
 */
namespace Quorrel.Games.Zintar.Runtime.Slime.Modules;

/// <summary>Knows the animator of each of a slime's skins.</summary>
public sealed class SlimeAnimatorProvider(SlimeReferenceHolder references) : Initializable, IDisposable
{
    private readonly Dictionary<int, SlimeAnimatorHandler> _descriptionsMap = new(references.SkinDescriptions.Count);

    public void Initialize()
    {
        foreach (var description in references.SkinDescriptions)
        {
            var handler = new SlimeAnimatorHandler(description);
            // Add throws on an id already present, so the skins of one slime need ids of their
            // own.
            _descriptionsMap.Add(handler.Id, handler);
            handler.Initialize();
        }
    }

    /// <summary>
    /// Null for an unknown id and for a skin without an animator alike.
    /// </summary>
    public Animator? GetById(int skinId) => _descriptionsMap.GetValueOrDefault(skinId)?.Animator;

    public void Dispose()
    {
        foreach (var handler in _descriptionsMap.Values)
            handler.Deinitialize();
        _descriptionsMap.Clear();
    }
}

/// <summary>Starts a skin's animator afresh whenever the skin's mesh has been loaded.</summary>
public sealed class SlimeAnimatorHandler(SlimeSkinDescription skin)
{
    public Animator? Animator { get; } = skin.Node.Get<Animator>();
    public int Id => skin.IdHolder.Id;

    public void Initialize() => skin.SkinnedMeshComponent.MeshUpdated += Rebuild;

    public void Deinitialize() => skin.SkinnedMeshComponent.MeshUpdated -= Rebuild;

    private void Rebuild(Node _) => Animator?.Rebind();
}
