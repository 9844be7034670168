namespace Quorrel.Games.Zintar.Runtime.Level;

/// <summary>The grounds, in the order in which the levels show them. There is at least one.</summary>
public interface LevelMaterialsHolderConfig
{
    IReadOnlyList<AssetReference<Material>> LevelMaterialsAssetReferences { get; }
}

public sealed class LevelMaterialsHolderConfigSO : LevelMaterialsHolderConfig
{
    public required IReadOnlyList<AssetReference<Material>> LevelMaterialsAssetReferences { get; init; }
}

/// <summary>Loads the grounds by their index, and unloads each after its last user.</summary>
public sealed class MaterialLoader(IEnumerable<AssetReference<Material>> assetReferences)
    : AssetLoader<Material>(assetReferences);

/// <summary>Lends out the ground material of a level number.</summary>
public interface LevelMaterialsHolder
{
    /// <summary>The index of the material that was asked for last, by which to release it; -1 before the first.</summary>
    int CurrentIndex { get; }

    Task<Material> GetMaterialAsync(int level);

    void ReleaseMaterial(int index);
}

public sealed class LevelMaterialsHolderImpl(LevelMaterialsHolderConfig config) : LevelMaterialsHolder
{
    private readonly MaterialLoader _loader = new(config.LevelMaterialsAssetReferences);

    public int CurrentIndex { get; private set; } = -1;

    public Task<Material> GetMaterialAsync(int level) => _loader.GetAssetAsync(CurrentIndex = level % _loader.Count);

    public void ReleaseMaterial(int index) => _loader.ReleaseAsset(index);
}
