/*
 * Holds what the shop's tiles share, and the simpler of the two kinds, the coin pack. Initialize
 * turns a press on the buy button into OnBuy with the tile's product, and Deinitialize takes that
 * wiring off. The subclass builds the animation and passes it in, and Tick drives it.
 */
using Quorrel.Games.Zintar.QuorrelKit.Scripts.IAPNamespace;
using Quorrel.Games.Zintar.Runtime.Ui;

namespace Quorrel.Games.Zintar.Runtime.Shop;

/// <summary>What every tile of the shop has: a price, a buy button and a way to pop in.</summary>
public abstract class PackHandler(
    ShopItemReferenceHolder holder,
    BundleShowAnimation animation,
    SoundsController sounds
)
{
    public event Action<IAPProduct>? OnBuy;

    public IAPProduct IAPProduct => holder.Product;

    protected BundleShowAnimation Animation => animation;

    public virtual void Initialize() => holder.BuyButton.SetListener(sounds, () => OnBuy?.Invoke(IAPProduct));

    public void Deinitialize() => holder.BuyButton.RemoveAllListeners();

    public void SetPrice(string price) => holder.PriceText.Text = price;

    /// <summary>
    /// Changes only whether the button can be pressed. The listener stays, so Enable needs no new
    /// Initialize.
    /// </summary>
    public void Disable() => holder.BuyButton.Interactable = false;

    public void Enable() => holder.BuyButton.Interactable = true;

    /// <returns>Whether the tile is there to be shown.</returns>
    public virtual bool Show(float delay)
    {
        // Hidden first, so a tile with a delay is out of sight until its turn comes.
        animation.InstantHide();
        animation.Show(delay);
        return true;
    }

    public void Tick() => animation.Tick();
}

/// <summary>A coin pack's tile.</summary>
public sealed class CoinsPackHandler(CoinsItemReferenceHolder tile, SoundsController sounds, StringCreator strings)
    : PackHandler(tile, new(tile.ScaleTransform, tile.FadeGroup, tile.BundleShowAnimationSetting), sounds)
{
    private readonly Label _reward = tile.RewardText;

    public UiNode CoinFlyStart { get; } = tile.CoinsFlyStart;

    public void SetReward(int count)
    {
        _reward.Text = $"{InlineIcon.Tag} {strings.IntToComaSeparated(count)}";
        CoinFlyStart.MoveUnderIconOf(_reward);
    }
}
