using Quorrel.Games.Zintar.Runtime.Localization;
using Quorrel.Games.Zintar.Runtime.Ui;

namespace Quorrel.Games.Zintar.Runtime.Shop;

/// <summary>The catalogue as the shop shows it: a tile for every skin, their images and the live preview.</summary>
public sealed class SkinShopGrid(
    UiReferenceHolder ui,
    SkinShopPricesConfig prices,
    BossFightSkinsConfig bossFightSkins,
    SkinsTexturesController textures,
    ILocalizedGame texts
)
{
    public const int PreviewPixels = 512;

    private readonly SkinShopReferenceHolder _holder = ui.SkinShopReferenceHolder;
    private readonly OrderedDictionary<int, SkinShopItemHolder> _tiles = [];
    private readonly Dictionary<int, SkinPicture> _pictures = [];
    private RenderTexture? _preview;

    /// <summary>By the id of their skin.</summary>
    public IReadOnlyDictionary<int, SkinShopItemHolder> Tiles => _tiles;

    /// <summary>Every tile starts out locked.</summary>
    public void CreateItems(int tab, IEnumerable<int> ids, Action<int> tapped)
    {
        var page = _holder.SkinShopTabReferenceHolderComponents[tab].ItemParent.Node;
        foreach (var id in ids)
        {
            var tile = _tiles[id] = _holder.ItemTemplate.Spawn(page);
            var kind = prices.GetCurrencyType(id);
            _pictures[id] = SkinPicture.Small(tile.SlimeImage, textures);
            tile.Node.Name = $"Skin {id}";
            tile.BuyChoose.SetListener(() => tapped(id));
            tile.GemsPriceText.Text = $"{prices.GetGemsPrice(id)}";
            tile.PlaysText.Text =
                kind == SkinShopCurrency.BossFight ? $"{bossFightSkins.WinsPerSkin} {texts.Wins}" : texts.WinTheBoss;
            ShowPrice(tile, kind);
        }
    }

    /// <summary>The file may name a skin that has no tile.</summary>
    public void ShowOwned(int id)
    {
        if (_tiles.TryGetValue(id, out var tile))
            ShowPrice(tile, kind: null);
    }

    public void ShowChosen(int chosenId)
    {
        foreach (var (id, tile) in _tiles)
            tile.ChosenBorder.Active = id == chosenId;
    }

    public void SetTextures()
    {
        // Images arrive one a frame in the order they were asked for, so the open tab asks first.
        foreach (var (id, _) in _tiles.OrderByDescending(tile => tile.Value.Node.IsActiveInScene))
            _pictures[id].Show(id);
        SetPreview(new RenderTexture(PreviewPixels, PreviewPixels));
    }

    public void ReleaseTextures()
    {
        SetPreview(null);
        foreach (var picture in _pictures.Values)
            picture.Release();
    }

    private static void ShowPrice(SkinShopItemHolder tile, SkinShopCurrency? kind)
    {
        tile.GemsPriceObj.Active = kind is SkinShopCurrency.Gems;
        tile.RewardedPriceObj.Active = kind is SkinShopCurrency.RewardedAd;
        tile.BossFightObj.Active = tile.LockedShadow.Active =
            kind is SkinShopCurrency.BossFight or SkinShopCurrency.BossWon;
    }

    private void SetPreview(RenderTexture? preview)
    {
        _preview?.Dispose();
        _holder.MovingSlimeImage.Texture = _holder.RenderCamera.Target = _preview = preview;
    }
}
