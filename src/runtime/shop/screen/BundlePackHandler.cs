/*
 * Runs one bundle's tile: its goods, its skin picture, and its way out of the shop and back.
 * SetReward writes new goods at once or, when animated, through Turn, which pops the tile out,
 * rewrites it and pops it in. HideAndDisable goes through Leave, which ends with the tile inactive
 * until ShowAndEnable. Both paths share PopOut, and their two flags keep a second animated change
 * from starting in the meantime.
 */
using Quorrel.Games.Zintar.QuorrelKit.Scripts.IAPNamespace;
using Quorrel.Games.Zintar.Runtime.Localization;
using Quorrel.Games.Zintar.Runtime.Ui;

namespace Quorrel.Games.Zintar.Runtime.Shop;

/// <summary>A bundle's tile. It can leave the shop and come back, and pops out and in when its goods change.</summary>
public sealed class BundlePackHandler(
    BundleItemReferenceHolder tile,
    SoundsController sounds,
    StringCreator strings,
    ILocalizedGame texts,
    SkinsTexturesController skinImages
)
    : PackHandler(
        tile,
        new(tile.ScaleRectTransform, tile.FadeGroup, tile.BundleShowAnimationSetting, tile.BundleHideAnimationSetting),
        sounds
    ),
        IDisposable
{
    public const string HighlightStyle = "YellowHighlight";

    private readonly BundleItemReferenceHolder _tile = tile;
    /// <summary>
    /// Null when the tile has no slime image, and the picture calls are then skipped.
    /// </summary>
    private readonly SkinPicture? _skin = tile.SlimeImage is { } image ? SkinPicture.Big(image, skinImages) : null;
    private readonly CancellationTokenSource _life = new();
    private bool _active = true;
    private bool _isUpdating;
    private bool _isHidingToDisable;

    public UiNode? CoinsFlyStart => _tile.CoinsRewardReferenceHolder?.RewardFlyStart;
    public UiNode? GemsFlyStart => _tile.GemsRewardReferenceHolder?.RewardFlyStart;

    public override void Initialize()
    {
        base.Initialize();
        // The localized text marks its highlighted words with [{] and [}], which become the
        // opening and closing style tags. A tile without a description label skips the whole
        // assignment.
        if (IAPProduct == IAPProduct.NoAds)
            _tile
                .DescriptionText
                ?.Text = texts.NoAdsDescription.Replace("[{]", $"<Style={HighlightStyle}>").Replace("[}]", "</Style>");
    }

    /// <summary>
    /// Cancels the token that PopOut's wait is given.
    /// </summary>
    public void Dispose() => _life.Cancel();

    public void OnRootHidden() => _skin?.Release();

    /// <summary>
    /// Sets the flag, the node and the canvas together and without animation, so the three cannot
    /// disagree.
    /// </summary>
    public void SetActive(bool active) => _tile.Canvas.Enabled = _tile.Canvas.Node.Active = _active = active;

    /// <summary>An animated change is dropped while the tile is changing already, or leaving.</summary>
    public void SetReward(int coins, int gems, bool noAds, int skinId, bool animate)
    {
        if (!animate)
            UpdateView();
        else if (!_isHidingToDisable && !_isUpdating)
            Turn(UpdateView).Forget();

        void UpdateView()
        {
            _tile.CoinsRewardReferenceHolder?.RewardText.Text = strings.IntToComaSeparated(coins);
            _tile.GemsRewardReferenceHolder?.RewardText.Text = strings.IntToComaSeparated(gems);
            _tile.NoAdsImage?.Enabled = noAds;
            _skin?.Show(skinId);
        }
    }

    /// <summary>
    /// An inactive tile returns false without animating, so the shop's cascade gives its delay to
    /// the next tile.
    /// </summary>
    public override bool Show(float delay) => _active && base.Show(delay);

    public AnimationHandle Hide()
    {
        _skin?.Release();
        return Animation.Hide();
    }

    public void HideAndDisable()
    {
        if (_active && !_isHidingToDisable)
            Leave().Forget();
    }

    public void ShowAndEnable()
    {
        if (_active)
            return;

        SetActive(true);
        Show(delay: 0);
    }

    private async Task Turn(Action updateView)
    {
        _isUpdating = true;
        await PopOut();
        _isUpdating = false;
        // The goods change only after the tile has popped out, so the swap is not seen.
        updateView();
        Show(delay: 0);
        Enable();
    }

    private async Task Leave()
    {
        _isHidingToDisable = true;
        await PopOut();
        _isHidingToDisable = false;
        SetActive(false);
        // PopOut made the button dead and ShowAndEnable does not revive it, so it is made ready
        // here for the tile's return.
        Enable();
    }

    // What the tile shows on its way out is no longer on sale, so it takes no press.
    private Wait PopOut()
    {
        Disable();
        var hiding = Hide();
        return Wait.Until(() => hiding.Finished, _life.Token);
    }
}
