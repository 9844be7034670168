/*
 * Shows the coin and gem balances and offers their icons as targets for flying icons. It neither
 * reads the player's balance nor keeps a count: a caller passes the full new amount, which goes
 * through the matching bar to the label.
 */
namespace Quorrel.Games.Zintar.Runtime.Ui;

/// <summary>The strip with the two balances. It shows what it is told, so that flying icons can land first.</summary>
public interface HudScreenController : Screen, Initializable
{
    HudScreenReferenceHolder HudScreenReferenceHolder { get; }
    UiNode CoinFlyTarget { get; }
    UiNode GemsFlyTarget { get; }

    void SetCurrency(CurrencyType type, int count);

    void SetInstantCurrency(CurrencyType type, int count);
}

public sealed class HudScreenControllerImpl(UiReferenceHolder ui, StringCreator strings)
    : PlainScreen<HudScreenReferenceHolder>(ui.HudScreenReferenceHolder),
        HudScreenController
{
    /// <summary>
    /// Goes through the constructor parameter because a field initializer cannot use the inherited
    /// Holder.
    /// </summary>
    private readonly CurrencyBar _coins = new(ui.HudScreenReferenceHolder.CoinBar, strings);
    private readonly CurrencyBar _gems = new(ui.HudScreenReferenceHolder.GemBar, strings);

    public HudScreenReferenceHolder HudScreenReferenceHolder => Holder;
    public UiNode CoinFlyTarget => Holder.CoinBar.IconAnchor;
    public UiNode GemsFlyTarget => Holder.GemBar.IconAnchor;

    public void SetCurrency(CurrencyType type, int count) => SetInstantCurrency(type, count);

    public void SetInstantCurrency(CurrencyType type, int count)
    {
        // Any other currency type is ignored without an error.
        if (type == CurrencyType.Coins)
            _coins.SetCount(count);
        else if (type == CurrencyType.Diamonds)
            _gems.SetCount(count);
    }
}

/// <summary>One balance of the HUD.</summary>
public sealed class CurrencyBar(CurrencyBarReferenceHolder holder, StringCreator strings)
{
    /// <summary>
    /// Replaces the text, adding nothing to it. Amounts are shortened, so a small change may not
    /// show: 1510 and 1590 both read "1.5K".
    /// </summary>
    public void SetCount(int count) => holder.CountText.Text = strings.IntToString(count);
}
