/*
 * Restores both balances from the save when constructed, and packs their current amounts again in
 * CollectSaveData. Changes in between go straight to the CurrencyStats objects.
 */
using Quorrel.Games.Zintar.Runtime.Ui;

namespace Quorrel.Games.Zintar.Runtime;

/// <summary>The player's coins and gems.</summary>
public interface CurrencyController : SaveConsumer
{
    CurrencyStats Diamonds { get; }
    CurrencyStats Coins { get; }
}

public sealed class CurrencyControllerImpl : CurrencyController
{
    public CurrencyControllerImpl(ScreenController screens, SaveReaderController saves)
    {
        var saved = saves.Load<CurrencySaveData>(Key);
        Diamonds = Open(CurrencyType.Diamonds, saved?.DiamondsSave);
        Coins = Open(CurrencyType.Coins, saved?.CoinsSave);

        CurrencyStats Open(CurrencyType type, CurrencySave? save)
        {
            var balance = new CurrencyStatsImpl(type, screens);
            // A missing save, balance or count becomes 0, and so does a count of -5. Instant also
            // shows the amount on the HUD at once.
            balance.Set(Math.Max(save?.Count ?? 0, 0), NotifyType.Instant);
            return balance;
        }
    }

    public CurrencyStats Diamonds { get; }
    public CurrencyStats Coins { get; }
    public string Key => "Currency";

    /// <summary>
    /// Coins go first: both parameters have the same type, so a swap would compile and exchange the
    /// balances.
    /// </summary>
    public SaveData CollectSaveData() => new CurrencySaveData(new(Coins.Amount), new(Diamonds.Amount));
}
