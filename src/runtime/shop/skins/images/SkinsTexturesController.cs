namespace Quorrel.Games.Zintar.Runtime.Shop;

/// <summary>The skins' images, loaded on demand. Every get needs its release, whatever comes of the load.</summary>
public interface SkinsTexturesController
{
    Task<RenderTexture> GetBigAsync(int id);

    void ReleaseBig(int id);

    Task<RenderTexture> GetSmallAsync(int id);

    void ReleaseSmall(int id);
}

public sealed class SkinsTexturesControllerImpl(SkinTexturesConfigsHolder holder) : SkinsTexturesController
{
    private readonly SpriteLoader _bigSpritesLoader = new(
        holder.Configs.Select(config => config.BigSpriteAssetReference)
    );

    private readonly SpriteLoader _smallSpritesLoader = new(
        holder.Configs.Select(config => config.SmallSpriteAssetReference)
    );

    public Task<RenderTexture> GetBigAsync(int id) => _bigSpritesLoader.GetAssetAsync(id);

    public void ReleaseBig(int id) => _bigSpritesLoader.ReleaseAsset(id);

    public Task<RenderTexture> GetSmallAsync(int id) => _smallSpritesLoader.GetAssetAsync(id);

    public void ReleaseSmall(int id) => _smallSpritesLoader.ReleaseAsset(id);
}

/// <summary>The skins' images of one size, by the id of their skin.</summary>
public sealed class SpriteLoader(IEnumerable<AssetReference<RenderTexture>> spritesList)
    : AssetLoader<RenderTexture>(spritesList);

/// <summary>Where one skin's two images are found.</summary>
public sealed record SkinTexturesConfig(
    AssetReference<RenderTexture> BigSpriteAssetReference,
    AssetReference<RenderTexture> SmallSpriteAssetReference
);

/// <summary>Every skin's images, in the order of their ids.</summary>
public sealed record SkinTexturesConfigsHolder(IReadOnlyList<SkinTexturesConfig> Configs);
