/*
 * Fills and animates one upgrade panel and reports presses on its button. The owner calls
 * Initialize before the first Tick, because the arrow hops around the position stored there.
 * Price, grade and the choice between the paid and the ad view are pushed in from outside.
 */
namespace Quorrel.Games.Zintar.Runtime.Ui;

/// <summary>The menu's panel for one permanent upgrade. One that the scene leaves inactive ignores every call.</summary>
public interface UpgradePanelHandler : Initializable, PerFrame
{
    /// <summary>The button was pressed, whether it shows a price or an ad.</summary>
    event Action? Buy;

    void SetData(int grade, int price, bool available);

    void SetAdsViewEnabled(bool enable);

    void SetActive(bool active);
}

public sealed class UpgradePanelHandlerImpl(UpgradePanelReferenceHolder holder, StringCreator strings)
    : UpgradePanelHandler
{
    private readonly UpgradePanelArrowAnimation _arrow = new(holder.ArrowRectTransform, holder.ArrowAnimationSetting);
    /// <summary>
    /// Read once, at construction, so activating the node later does not bring the panel to life.
    /// </summary>
    private readonly bool _active = holder.Canvas.Node.Active;

    public event Action? Buy;

    public void Initialize()
    {
        if (!_active)
            return;

        holder.BuyButton.SetListener(() => Buy?.Invoke());
        _arrow.Initialize();
    }

    public void Tick()
    {
        if (_active)
            _arrow.Tick();
    }

    public void SetData(int grade, int price, bool available)
    {
        if (!_active)
            return;

        // The text names the next grade: at grade 0 it is built from 1. With nothing left to buy,
        // the text for the highest level stands instead.
        holder.GradeText.Text = available ? strings.ToAddLevelString(grade + 1) : strings.LevelMax;
        holder.PriceText.Text = InlineIcon.Tag + strings.IntToString(price);
        if (!available)
            holder.PriceText.Enabled = false;
    }

    public void SetAdsViewEnabled(bool enable)
    {
        if (!_active)
            return;

        holder.AdsView.Active = enable;
        holder.PayedView.Active = !enable;
    }

    public void SetActive(bool active)
    {
        // The node stays active, so a hidden panel still takes data and ticks its arrow.
        if (_active)
            holder.Canvas.Enabled = active;
    }
}
