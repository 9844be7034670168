/*
 * Runs the shop screen: it builds a handler for each tile in the scene, pops the tiles in when the
 * shop opens and fades the whole screen out when it closes. Other code looks up a handler by
 * product to set its price and reward or to hear its purchases. Show wires the tiles and Hide
 * unwires them, so the two are meant to alternate. The close button only raises Closed, and hiding
 * is up to the subscriber.
 */
using Quorrel.Games.Zintar.QuorrelKit.Scripts.IAPNamespace;
using Quorrel.Games.Zintar.Runtime.Localization;
using Quorrel.Games.Zintar.Runtime.Ui;

namespace Quorrel.Games.Zintar.Runtime.Shop;

/// <summary>The shop's scrolling tiles, which pop in one after another.</summary>
public interface ShopScreenController : Screen, Initializable, PerFrame, IDisposable
{
    event Action? Closed;

    CoinsPackHandler? GetCoinsHandlerByType(IAPProduct product);

    BundlePackHandler? GetBundleHandlerByType(IAPProduct product);
}

public sealed class ShopScreenControllerImpl : PlainScreen<ShopScreenReferenceHolder>, ShopScreenController
{
    private const float SecondsBetweenTiles = 0.1f;

    private readonly SoundsController _sounds;
    private readonly List<CoinsPackHandler> _coinPacks;
    private readonly List<BundlePackHandler> _bundles;
    private readonly List<PackHandler> _tiles;
    private readonly FadeOnlyShowHideAnimation _fade;

    public ShopScreenControllerImpl(
        UiReferenceHolder ui,
        SoundsController sounds,
        StringCreator strings,
        ILocalizedGame texts,
        SkinsTexturesController skinImages
    )
        : base(ui.ShopScreenReferenceHolder)
    {
        _sounds = sounds;
        _coinPacks = [.. Holder.CoinsPackReferenceHolders.Select(tile => new CoinsPackHandler(tile, sounds, strings))];
        _bundles =
        [
            .. Holder.BundleItemReferenceHolders.Select(tile => new BundlePackHandler(
                tile,
                sounds,
                strings,
                texts,
                skinImages
            )),
        ];
        // The same handlers as in the two lists, gathered for the work that treats them alike.
        _tiles = [.. _bundles, .. _coinPacks];
        _fade = new(Holder.MainFadeCanvasGroup, Holder.ShowAnimationSetting, Holder.HideAnimationSetting);
    }

    public event Action? Closed;

    /// <summary>
    /// Gives null when no coin pack in the scene sells the product.
    /// </summary>
    public CoinsPackHandler? GetCoinsHandlerByType(IAPProduct product) =>
        _coinPacks.Find(tile => tile.IAPProduct == product);

    public BundlePackHandler? GetBundleHandlerByType(IAPProduct product) =>
        _bundles.Find(tile => tile.IAPProduct == product);

    public override void Show()
    {
        // Set on every opening, so the shop does not reopen where the player last scrolled to.
        Holder.ScrollRect.VerticalPosition = 1;
        base.Show();
        Holder.CloseButton.SetListener(_sounds, () => Closed?.Invoke());
        // The two calls count their delays separately, so the bundles and the coin packs cascade
        // at the same time.
        PopIn(_bundles);
        PopIn(_coinPacks);
        _fade.Show();
    }

    public override void Hide()
    {
        Showing = false;
        _tiles.ForEach(tile => tile.Deinitialize());
        Holder.CloseButton.RemoveAllListeners();
        _fade.Hide(OnFadedOut);
    }

    public void Tick()
    {
        foreach (var tile in _tiles)
            tile.Tick();
        _fade.Tick();
    }

    public void Dispose()
    {
        _tiles.ForEach(tile => tile.Deinitialize());
        _bundles.ForEach(tile => tile.Dispose());
    }

    private static void PopIn(IEnumerable<PackHandler> tiles)
    {
        var delay = 0f;
        foreach (var tile in tiles)
        {
            // Inactive tiles are wired too, so one that comes back while the shop is open can be
            // bought from at once.
            tile.Initialize();
            // Only a tile that shows uses up a step: with the second of three bundles inactive,
            // the first starts at 0 and the third at 0.1 seconds.
            if (tile.Show(delay))
                delay += SecondsBetweenTiles;
        }
    }

    private void OnFadedOut()
    {
        // The skins are released only after the fade has ended and the screen is off, so they stay
        // in the picture until then.
        SwitchOff();
        _bundles.ForEach(tile => tile.OnRootHidden());
    }
}
