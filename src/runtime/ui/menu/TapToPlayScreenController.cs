/*
 * Shows the menu, passes its button presses on as events and keeps it moving. The constructor
 * wraps the scene's upgrade panels, Initialize attaches the listeners, and Tick runs the panels'
 * arrows and the pulse of the text. Subscribers decide what a press does, and the panels get their
 * data through the panel properties.
 */
namespace Quorrel.Games.Zintar.Runtime.Ui;

/// <summary>The menu over the arena. It does not start the round: a press on the joystick beneath it does.</summary>
public interface TapToPlayScreenController : Screen, Initializable, PerFrame
{
    event Action? SettingsPressed;
    event Action? RankingPressed;
    event Action? ShopPressed;
    event Action? SkinShopPressed;
    event Action? NoAdsPressed;
    event Action? Shown;

    bool Showing { get; }
    UpgradePanelHandler SpeedUpgradePanel { get; }
    UpgradePanelHandler LevelUpgradePanel { get; }
    UpgradePanelHandler MagnetUpgradePanel { get; }
    UpgradePanelHandler FoodUpgradePanel { get; }

    /// <summary>The upgrade panels and the side buttons, which a new player's first menu goes without.</summary>
    void SetActiveExtraButtons(bool active);

    void SetActiveNoAdsButton(bool active);

    void SetInteractableNoAdsButton(bool enable);
}

public sealed class TapToPlayScreenControllerImpl
    : PlainScreen<TapToPlayScreenReferenceHolder>,
        TapToPlayScreenController
{
    private readonly SoundsController _sounds;
    private readonly UpgradePanelHandler[] _panels;
    private readonly Cycle _pulse;

    public TapToPlayScreenControllerImpl(UiReferenceHolder ui, SoundsController sounds, StringCreator strings)
        : base(ui.TapToPlayScreenReferenceHolder)
    {
        _sounds = sounds;
        _pulse = new Cycle(Holder.TextScaleDuration);
        // Each assignment also yields its value, so one expression fills the properties and the
        // array. A panel missing from the array would get no listener, no ticks and no switching
        // with the extra buttons.
        _panels =
        [
            SpeedUpgradePanel = new UpgradePanelHandlerImpl(Holder.SpeedUpgradePanel, strings),
            LevelUpgradePanel = new UpgradePanelHandlerImpl(Holder.LevelUpgradePanel, strings),
            MagnetUpgradePanel = new UpgradePanelHandlerImpl(Holder.MagnetUpgradePanel, strings),
            FoodUpgradePanel = new UpgradePanelHandlerImpl(Holder.FoodUpgradePanel, strings),
        ];
    }

    public event Action? SettingsPressed;
    public event Action? RankingPressed;
    public event Action? ShopPressed;
    public event Action? SkinShopPressed;
    public event Action? NoAdsPressed;
    public event Action? Shown;

    public UpgradePanelHandler SpeedUpgradePanel { get; }
    public UpgradePanelHandler LevelUpgradePanel { get; }
    public UpgradePanelHandler MagnetUpgradePanel { get; }
    public UpgradePanelHandler FoodUpgradePanel { get; }

    public override void Initialize()
    {
        // The lambdas read the events at the moment of the press, so a subscriber that joins after
        // Initialize is still reached, and a press with no subscriber does nothing.
        Holder.SettingsButton.SetListener(_sounds, () => SettingsPressed?.Invoke());
        Holder.RankingButton.SetListener(_sounds, () => RankingPressed?.Invoke());
        Holder.ShopButton.SetListener(_sounds, () => ShopPressed?.Invoke());
        Holder.NoAdsButton.SetListener(_sounds, () => NoAdsPressed?.Invoke());
        Holder.SkinShopButton.SetListener(_sounds, () => SkinShopPressed?.Invoke());
        foreach (var panel in _panels)
            panel.Initialize();
        base.Initialize();
    }

    public override void Show()
    {
        base.Show();
        // Raised last, so that subscribers find the screen already shown.
        Shown?.Invoke();
    }

    public void Tick()
    {
        // While the menu is hidden neither the arrows nor the pulse advance; they go on from the
        // same phase when it returns.
        if (!Showing)
            return;

        foreach (var panel in _panels)
            panel.Tick();
        Holder.TapToPlayText.Node.LocalScale = new Vector3(Holder.TextScaleCurve.Evaluate(_pulse.Advance()));
    }

    public void SetActiveExtraButtons(bool active)
    {
        foreach (var panel in _panels)
            panel.SetActive(active);
        // Only the canvas is switched here. The no-ads button's own node keeps the state that
        // SetActiveNoAdsButton gave it.
        Holder.LeftWidgetsCanvas.Enabled = active;
    }

    public void SetActiveNoAdsButton(bool active) => Holder.NoAdsButton.Node.Active = active;

    /// <summary>
    /// Decides whether the button takes presses, apart from whether its node is active.
    /// </summary>
    public void SetInteractableNoAdsButton(bool enable) => Holder.NoAdsButton.Interactable = enable;
}
