using Quorrel.Games.Zintar.Runtime.Ui;

namespace Quorrel.Games.Zintar.Runtime;

public enum CurrencyType
{
    Coins = 0,
    Diamonds = 1,
}

/// <summary>How a change of a balance reaches the HUD.</summary>
public enum NotifyType
{
    Notify = 0,

    /// <summary>Not at all: the caller lets icons fly, and tells the HUD when they land.</summary>
    Mute = 1,
    Instant = 2,
}

/// <summary>One balance. A buyer compares the amount with the price before it removes anything.</summary>
public interface CurrencyStats
{
    event Action? AmountChanged;

    int Amount { get; }

    /// <summary>Stops at the largest amount.</summary>
    void Add(int add, NotifyType notify);

    /// <summary>Stops at 0.</summary>
    void Remove(int remove, NotifyType notify);
}

public sealed class CurrencyStatsImpl(CurrencyType type, ScreenController screens) : CurrencyStats
{
    public event Action? AmountChanged;

    public int Amount { get; private set; }

    private HudScreenController Hud => field ??= screens.GetScreen<HudScreenController>();

    public void Add(int add, NotifyType notify) => Set(int.CreateSaturating((long)Amount + add), notify);

    public void Remove(int remove, NotifyType notify) =>
        Set(int.CreateSaturating(Math.Max((long)Amount - remove, 0)), notify);

    public void Set(int count, NotifyType notify)
    {
        Amount = count;
        AmountChanged?.Invoke();
        if (notify == NotifyType.Notify)
            Hud.SetCurrency(type, Amount);
        else if (notify == NotifyType.Instant)
            Hud.SetInstantCurrency(type, Amount);
    }
}
