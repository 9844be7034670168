/*
 * Holds the two counters of the difficulty that are saved: the streak of rounds with an upgrade,
 * and the try in which a starter pack was bought. DifficultyControllerImpl feeds them events,
 * reads the counts at each choice, and moves their state to and from the save by GetState and
 * SetState.
 */
using Quorrel.Games.Zintar.QuorrelKit.Scripts;
using Quorrel.Games.Zintar.QuorrelKit.Scripts.IAPNamespace;

namespace Quorrel.Games.Zintar.Runtime.Level;

/// <summary>A part of the difficulty's memory that outlasts a launch.</summary>
public interface SavableStateHandler<TData>
    where TData : class
{
    void SetState(TData? data);

    TData GetState();
}

/// <summary>Counts the rounds in a row before which an upgrade was bought.</summary>
public sealed class UpgradesStateHandler : SavableStateHandler<UpgradesStateSaveData>
{
    private bool _upgradedInThisRound;

    public int UpgradesStreak { get; private set; }

    public void OnUpgrade()
    {
        // Several upgrades before one tap count once: three of them take a streak of 1 to 2, not
        // 4.
        if (!_upgradedInThisRound)
            UpgradesStreak++;
        _upgradedInThisRound = true;
    }

    public void OnRoundStart()
    {
        if (!_upgradedInThisRound)
            UpgradesStreak = 0;
    }

    public void ClearForNewGame() => _upgradedInThisRound = false;

    public void SetState(UpgradesStateSaveData? data)
    {
        // Without a save the streak stays as it is, which is 0 after construction.
        if (data is not null)
            (_upgradedInThisRound, UpgradesStreak) = data;
    }

    public UpgradesStateSaveData GetState() => new(_upgradedInThisRound, UpgradesStreak);
}

/// <summary>Counts the tries since a starter pack was bought.</summary>
public sealed class OfferPurchaseSavableStateHandler(GameProperties properties)
    : SavableStateHandler<OfferPurchaseSaveData>
{
    private const int Never = -1;

    private int _offerBoughtTryNumber = Never;

    /// <summary>
    /// MaxValue keeps PurchasedCondition from holding when nothing was bought. After a purchase at
    /// TryNum 10, the count is 3 at 13, which still holds, and 4 at 14, which does not.
    /// </summary>
    public int SessionsAfterOfferPurchase =>
        _offerBoughtTryNumber < 0 ? int.MaxValue : properties.TryNum - _offerBoughtTryNumber;

    public void OnOffer(IAPProduct product)
    {
        if (product is IAPProduct.StarterOffer or IAPProduct.StarterOfferPermanent)
            _offerBoughtTryNumber = properties.TryNum;
    }

    public void SetState(OfferPurchaseSaveData? data) => _offerBoughtTryNumber = data?.OfferBoughtTryNumber ?? Never;

    public OfferPurchaseSaveData GetState() => new(_offerBoughtTryNumber);
}
