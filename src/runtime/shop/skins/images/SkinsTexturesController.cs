namespace Quorrel.Games.Zintar.Runtime.Shop;

/// <summary>The skins' images, loaded on demand. Every get needs its release, whatever comes of the load.</summary>
public interface SkinsTexturesController
{
    Task<Texture> GetBigAsync(int id);

    void ReleaseBig(int id);

    Task<Texture> GetSmallAsync(int id);

    void ReleaseSmall(int id);
}

public sealed class SkinsTexturesControllerImpl(SkinTexturesConfigsHolder holder) : SkinsTexturesController
{
    private readonly AssetLoader<Texture> _bigSpritesLoader = new(
        holder.Configs.Select(config => config.BigSpriteAssetReference)
    );

    private readonly AssetLoader<Texture> _smallSpritesLoader = new(
        holder.Configs.Select(config => config.SmallSpriteAssetReference)
    );

    public Task<Texture> GetBigAsync(int id) => _bigSpritesLoader.GetAssetAsync(id);

    public void ReleaseBig(int id) => _bigSpritesLoader.ReleaseAsset(id);

    public Task<Texture> GetSmallAsync(int id) => _smallSpritesLoader.GetAssetAsync(id);

    public void ReleaseSmall(int id) => _smallSpritesLoader.ReleaseAsset(id);
}

/// <summary>Where one skin's two images are found.</summary>
public sealed record SkinTexturesConfig(
    AssetReference<Texture> BigSpriteAssetReference,
    AssetReference<Texture> SmallSpriteAssetReference
);

/// <summary>Every skin's images, in the order of their ids.</summary>
public sealed record SkinTexturesConfigsHolder(IReadOnlyList<SkinTexturesConfig> Configs);
