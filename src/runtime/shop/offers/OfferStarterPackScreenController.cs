/*
 * Drives the starter pack's popup: it fills in prices and goods, wires two buttons and plays the
 * show and hide animations. The texts come from the caller through SetPrice and SetReward, since
 * Show only switches the popup on, wires it and starts the animation. Presses go out through Buy
 * and Close, and neither listener hides the popup, so that is left to the subscriber. Hiding takes
 * two steps: the buttons go dead at once, and the picture and the screen are let go when the
 * animation reports its end.
 */
using Quorrel.Games.Zintar.Runtime.Ui;

namespace Quorrel.Games.Zintar.Runtime.Shop;

/// <summary>The popup that offers the starter pack.</summary>
public interface OfferStarterPackScreenController : Screen, Initializable, PerFrame
{
    event Action? Buy;
    event Action<OfferStarterPackScreenController>? Close;

    UiNode CoinsFlyStart { get; }
    UiNode GemsFlyStart { get; }
    int SkinId { get; }

    void SetPrice(string price, string oldPrice);

    /// <summary>Makes both buttons dead.</summary>
    void Disable();

    void Enable();

    void SetReward(int coins, int gems, bool noAds, int skinId);
}

public sealed class OfferStarterPackScreenControllerImpl
    : PlainScreen<OfferStarterPackScreenReferenceHolder>,
        OfferStarterPackScreenController
{
    private readonly SoundsController _sounds;
    private readonly StringCreator _strings;
    private readonly SkinPicture _skin;
    private readonly ShowHideAnimation _animation;

    public OfferStarterPackScreenControllerImpl(
        UiReferenceHolder ui,
        SoundsController sounds,
        StringCreator strings,
        SkinsTexturesController skinImages
    )
        : base(ui.OfferStarterPackScreenReferenceHolder)
    {
        (_sounds, _strings) = (sounds, strings);
        _skin = SkinPicture.Big(Holder.SlimeImage, skinImages);
        _animation = new(
            Holder.FadeCanvasGroup,
            Holder.PopupCanvasGroup,
            Holder.ShowHideAnimationSetting,
            Holder.ScaleRectTransform
        );
    }

    public event Action? Buy;
    public event Action<OfferStarterPackScreenController>? Close;

    public UiNode CoinsFlyStart => Holder.CoinsFlyStart;
    public UiNode GemsFlyStart => Holder.GemsFlyStart;
    /// <summary>
    /// Keeps the id last given to SetReward, even after the popup is hidden, and is NoSkin before
    /// the first call.
    /// </summary>
    public int SkinId { get; private set; } = SkinReservations.NoSkin;

    public override void Show()
    {
        base.Show();
        Enable();
        _animation.Show();
    }

    public override void Hide()
    {
        Showing = false;
        Disable();
        _animation.Hide(OnHidden);
    }

    public void Tick() => _animation.Tick();

    public void SetPrice(string price, string oldPrice) =>
        (Holder.PriceText.Text, Holder.OldPriceText.Text) = (price, oldPrice);

    public void Disable()
    {
        // Presses are stopped by taking the listeners off, so they come back only when Enable
        // wires them again.
        Holder.BuyButton.RemoveAllListeners();
        Holder.CloseButton.RemoveAllListeners();
    }

    public void Enable()
    {
        Holder.BuyButton.SetListener(_sounds, () => Buy?.Invoke());
        Holder.CloseButton.SetListener(_sounds, () => Close?.Invoke(this));
    }

    public void SetReward(int coins, int gems, bool noAds, int skinId)
    {
        Holder.CoinsText.Text = $"{InlineIcon.Tag} {_strings.IntToComaSeparated(coins)}";
        Holder.GemsText.Text = _strings.IntToComaSeparated(gems);
        Holder.NoAdsRoot.Active = noAds;
        _skin.Show(SkinId = skinId);
        // Must follow the coins' text, because the icon is part of that text and the start point
        // is placed by it.
        CoinsFlyStart.MoveUnderIconOf(Holder.CoinsText);
    }

    /// <summary>
    /// Runs at the end of the hide animation, so the picture does not vanish from a popup that is
    /// still fading.
    /// </summary>
    private void OnHidden()
    {
        _skin.Release();
        SwitchOff();
    }
}
